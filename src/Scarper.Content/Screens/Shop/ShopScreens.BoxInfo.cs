using Scarper.Content.Art;
using Scarper.Content.Items;
using Scarper.Content.Items.Shop;
using Scarper.Content.Vehicles;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

// What a box may hold, over the blur: coins and the three charges, bucks, a vehicle, and the two super packs, each
// kind in a frame of its own with its model standing over it.
public static partial class ShopScreens
{
    private static readonly Vector2 InfoPanelSize = new(1000f, 1520f);

    private static void BuildBoxInfo(ScreenBuild build)
    {
        var gui = build.Gui;
        var panel = build.Panel(ScreenPanel.BuyBoxInfo);
        Fill(panel, "Dim", Palette.Outline.WithAlpha(0.6f)).ReceivesPointer = true;
        var body = Panel(panel, "Body", InfoPanelSize).Node;
        var heading = Heading(body, "Heading", "SHOP/INFO_HEADING");
        heading.Node.LocalPosition = new Vector3(0f, 670f, 0f);

        // Within the panel's rim in every language: a long title shrinks rather than reach the edges.
        heading.Size = new Vector2(InfoPanelSize.X - 2f * Space.L, Font.Heading * 1.4f);
        heading.MaxLines = 1;

        var coins = Frame(body, "CoinsAndCharges", "SHOP/INFO_COINS", new Vector2(440f, 560f), new Vector2(-240f, 320f));
        var bucks = Frame(body, "Bucks", "SHOP/INFO_BUCKS", new Vector2(440f, 260f), new Vector2(240f, 460f));
        var vehicles = Frame(body, "Vehicles", "SHOP/INFO_VEHICLES", new Vector2(440f, 260f), new Vector2(240f, 180f));
        var packs = Frame(body, "Packs", "SHOP/INFO_PACKS", new Vector2(940f, 440f), new Vector2(0f, -230f));
        (gui.boxInfoReward1Back, gui.boxInfoReward2Back, gui.boxInfoReward3Back, gui.boxInfoReward4Back) = (coins, bucks, vehicles, packs);

        gui.boxInfoReward13D = Model(coins, "Coins", PrizeModels.Coins, 0.5f);
        gui.boxInfoReward13D_2 = Model(coins, "Nitro", PrizeModels.Nitro, 0.7f);
        gui.boxInfoReward13D_3 = Model(coins, "Shield", PrizeModels.Shield, 0.7f);
        gui.boxInfoReward13D_4 = Model(coins, "Multiplier", PrizeModels.Multiplier, 0.7f);
        gui.boxInfoReward23D = Model(bucks, "Bucks", PrizeModels.Bucks, 0.42f);
        gui.boxInfoReward33D = ShowroomVehicle(vehicles);
        gui.boxInfoReward43D = Model(packs, "CoinPack", PrizeModels.CoinPack, 0.7f);
        gui.boxInfoReward43D_2 = Model(packs, "BuckPack", PrizeModels.BuckPack, 0.75f);

        Button(body, "Close", ButtonColor.Leave, "SHOP/CLOSE", ButtonSize.Wide, new Vector2(0f, -610f), build.Callbacks.OnClickMMCloseBoxInfo, Art.Icon.Back);
    }

    private static Sprite Frame(Node body, string name, string term, Vector2 size, Vector2 at)
    {
        var frame = Inset(body, name, size, at);
        var caption = Caption(frame.Node, "Caption", term, Font.Small);
        caption.SetAnchor(frame.Node, left: Space.S, bottom: Space.XS, right: -Space.S, top: -(size.Y - Font.Small * 1.5f));
        return frame;
    }

    /// <summary>
    /// A model over a frame of the panel, its middle on the place it is given whatever the model's own origin, so that
    /// a pair stands level; <paramref name="size"/> shrinks the model within the scale it is given.
    /// </summary>
    private static Node Model(Sprite frame, string name, Mesh mesh, float size)
    {
        var node = frame.Node.AddChild(name);
        var spin = node.AddChild("Model");
        spin.LocalScale = new Vector3(size);
        spin.LocalEuler = new Vector3(10f, -20f, 0f);
        spin.Draw("Mesh", mesh, -mesh.Data.Bounds.Center);
        node.SetLayerOfAll(Layers.UiFrontModel);
        return node;
    }

    /// <summary>The vehicle shown for the box's rarest prize: the hot rod, parked three-quarters on.</summary>
    private const string ShowroomVehicleId = "HotRod";

    private static Node ShowroomVehicle(Sprite frame)
    {
        var entry = VehicleCatalogue.Vehicles.FirstOrDefault(v => v.Id == ShowroomVehicleId) ?? VehicleCatalogue.Vehicles[0];
        var node = frame.Node.AddChild("Vehicle");
        var built = VehicleModel.Build(entry.Design, new VehicleModel.Meshes(entry.Design));
        // Parked: no siren, and no lamps to dazzle from so close.
        built.LightBar?.Node.SetActive(false);
        foreach (var lamp in built.HeadLights)
            lamp.SetActive(false);
        var model = built.Model;
        node.AddChild(model);
        model.LocalEuler = new Vector3(12f, 215f, 0f);
        model.LocalPosition = new Vector3(0f, -0.1f, 0f);
        model.LocalScale = new Vector3(0.4f);
        node.SetLayerOfAll(Layers.UiFrontModel);
        return node;
    }
}
