using Scarper.Content.Art;
using Scarper.Content.Screens;
using Scarper.Content.Vehicles.Robbers;
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using Scarper.Game.Screens.Garage;
using Scarper.Game.Screens.Garage.UI;
using static Scarper.Tests.Content.Screens.Garage.GarageVisit;

namespace Scarper.Tests.Content.Screens.Garage;

/// <summary>The garage in the real game, used as a player uses it: drags over the stage and presses on its buttons.</summary>
public sealed class GarageTests
{
    /// <summary>The middle of the stage, where the carousel takes drags.</summary>
    private static readonly Vector2 Stage = new(0f, 300f);

    private static string VehicleName => Part(ScreenPanel.Player, "VehicleStage").FindChild("Name")!.Require<Label>().Text;

    [Fact]
    public void A_vehicle_and_a_robber_chosen_in_the_garage_are_kept_and_driven_after_a_restart()
    {
        var store = Store();
        using (var garage = Open(store))
        {
            Assert.Equal("Coupe", VehicleName);

            garage.SwipeLeft(Stage);
            Assert.Equal("Muscle Car", VehicleName);
            garage.Tap(Part(ScreenPanel.Car, "CarSelect"));
            Assert.Equal(1, Shop.carIndex);
            Assert.True(Part(ScreenPanel.Car, "CarSelected").IsActive);

            // Home and back again: the models are made anew, and the chosen vehicle is the centred one.
            garage.Tap(Part(ScreenPanel.Player, "BackButton"));
            Assert.False(Gui.IsOpen(ScreenPanel.Player));
            GUICallbacks.Instance!.OnClickOpenPlayer();
            garage.Game.Frames(2);
            Assert.Equal("Muscle Car", VehicleName);
            Assert.Contains(Gui.panelPlayer!.GetInChildren<CircularScroll>()!.SelectedObject.Children,
                static model => model.IsActive && model.Name == "ShopMuscleCar");

            garage.Tap(Gui.buySkinBtt!);
            Assert.True(Gui.IsOpen(ScreenPanel.Skin));
            garage.SwipeLeft(Stage);
            garage.Tap(Part(ScreenPanel.Skin, "SkinSelect"));
            Assert.Equal(1, Shop.skinIndex);
            Assert.Same(Robbers.Skins[1].MainTexture, Robbers.Chosen.MainTexture);
        }

        Robbers.Chosen.MainTexture = Robbers.Skins[0].MainTexture;
        using var again = TestGame.Boot(store: store);
        again.PressPlay();
        again.Until(() => again.Player is not null, seconds: 60f);
        Assert.Equal((1, 1), (Shop.carIndex, Shop.skinIndex));
        Assert.Equal("MuscleCar", again.Player!.Node.Name);
        Assert.Same(Robbers.Skins[1].MainTexture, Robbers.Chosen.MainTexture);

        // The robber at the wheel of the car being driven wears that skin.
        var pilot = again.Player.Node.SelfAndDescendants().Single(static node => node.Name == "Pilot");
        Assert.True(pilot.IsActive);
        Assert.Same(Robbers.Chosen, pilot.Require<MeshRenderer>().Material);
    }

    // A swipe over about a third of the stage, let go while the finger still moves, brings the next vehicle to the
    // middle in either direction: the glide after release settles the carousel rather than carrying it further.
    [Theory]
    [InlineData(-50f, "Muscle Car")]
    [InlineData(50f, "Motorbike")]
    public void A_swipe_let_go_at_speed_moves_the_carousel_by_one_vehicle(float step, string next)
    {
        using var garage = Open(Store());
        garage.Flick(Stage - new Vector2(step * 4f, 0f), step, 8);
        Assert.Equal(next, VehicleName);
    }

    // Over an ad banner every camera is given the screen above it; the garage camera still draws only in the stage's
    // frame, with the frame's shape, and the models neither spill past its edges nor stretch.
    [Fact]
    public void The_garage_camera_keeps_to_the_stage_when_the_interface_moves_up_over_a_banner()
    {
        using var garage = Open(Store());
        const float Strip = 0.08f;
        Scarper.Game.Services.Ads.AdsManager.SetViewports(new Rect(0f, Strip, 1f, 1f - Strip));
        garage.Game.Frames(2);

        var camera = Gui.cameraShop!.Require<Scarper.Platform.Camera>();
        var stage = Part<Sprite>(ScreenPanel.Player, "Stage");
        Assert.Equal(stage.Width / stage.Height, camera.Aspect, 2);
        Assert.InRange(camera.Viewport.Y, Strip, 1f);
        Assert.InRange(camera.Viewport.XMax, 0f, 1f);
        Assert.InRange(camera.Viewport.X, 0f, 1f);
    }

    [Fact]
    public void Buying_a_nitro_level_pays_its_coins_lights_the_next_mark_and_offers_the_level_after()
    {
        using var garage = Open(Store(coins: 1000, more: static s => s.SetInt(StoredKeys.NitroLevelPrefix + "0", 1)));
        garage.Tap(Gui.buyUpgradeBtt!);
        Assert.True(Gui.IsOpen(ScreenPanel.Upgrades));
        var tab = Gui.panelPlayer!.GetInChildren<UpgradesController>()!;
        Assert.Equal("150", tab.buyNitroUpgradeReferences.GameCurrencyPriceLabel!.Text);

        garage.Tap(tab.buyNitroUpgradeReferences.Button!.Node);

        Assert.Equal((850, 2, 2), (GameData.LoadCoin(), GameData.LoadNitroLevel(0), Shop.SelectedVehicle.NitroLevel));
        Assert.Equal(2, tab.nitroLevels.Count(static mark => mark.Color == Palette.Play));
        Assert.Equal("300", tab.buyNitroUpgradeReferences.GameCurrencyPriceLabel!.Text);
        Assert.Equal("850", Part(ScreenPanel.Player, "Coins").FindChild("Amount")!.Require<Label>().Text);
    }

    // Level 1 of a track costs coins and level 8 costs bucks (the van's shield goes up to 10): either is refused when its
    // own currency falls short, however much of the other there is.
    [Theory]
    [InlineData(1, 100, 5000, "TEXTOS/GARAGE_NO_COINS")]
    [InlineData(8, 100000, 3, "TEXTOS/GARAGE_NO_BUCKS")]
    public void An_upgrade_is_refused_and_says_why_when_its_own_currency_falls_short(int level, int coins, int bucks, string why)
    {
        const int Van = 2;
        using var garage = Open(Store(coins, bucks, s =>
        {
            s.SetInt(StoredKeys.SelectPlayer, Van);
            s.SetInt(StoredKeys.ShieldLevelPrefix + Van.Text(), level);
        }));
        garage.Tap(Gui.buyUpgradeBtt!);
        var button = Gui.panelPlayer!.GetInChildren<UpgradesController>()!.buyShieldUpgradeReferences;

        garage.Tap(button.Button!.Node);

        Assert.Equal((coins, bucks, level), (GameData.LoadCoin(), GameData.LoadBill(), GameData.LoadShieldLevel(Van)));
        Assert.True(button.RefusalLabel!.Node.IsActive);
        Assert.Equal(TranslationsManager.Instance.GetTranslationWithFullId(why), button.RefusalLabel.Text);
        Assert.True(button.GameCurrencyPriceLabel!.Node.IsActive);
    }

    // A price the wallet cannot cover is painted grey, the button still takes the press and says why, and the line that
    // says it stays inside its own row, clear of the vehicle's name above the first row and of the row's button.
    [Fact]
    public void An_upgrade_the_wallet_cannot_cover_is_grey_and_its_refusal_stays_in_its_row()
    {
        using var garage = Open(Store(coins: 160, more: static s => s.SetInt(StoredKeys.NitroLevelPrefix + "0", 1)));
        garage.Tap(Gui.buyUpgradeBtt!);
        var tab = Gui.panelPlayer!.GetInChildren<UpgradesController>()!;
        var nitro = tab.buyNitroUpgradeReferences;
        ButtonColor Look(BuyButtonGuiReferences buy) => buy.Button!.Node.Require<PressedLook>().color;

        // Nitro's next level costs 150: it can be paid once, and then the 300 of the level after cannot.
        Assert.Equal(ButtonColor.Go, Look(nitro));
        garage.Tap(nitro.Button!.Node);
        Assert.Equal((10, 2), (GameData.LoadCoin(), GameData.LoadNitroLevel(0)));
        Assert.All(new[] { nitro, tab.buyShieldUpgradeReferences, tab.buyMultiplierUpgradeReferences },
            buy => Assert.Equal(ButtonColor.Disabled, Look(buy)));
        Assert.True(nitro.Button.IsEnabled);

        garage.Tap(nitro.Button.Node);
        var refusal = nitro.RefusalLabel!;
        Assert.True(refusal.Node.IsActive);
        var row = Part<Sprite>(ScreenPanel.Upgrades, "NitroRow");
        var name = Part(ScreenPanel.Player, "VehicleStage").FindChild("Name")!.Require<Label>();
        Assert.True(Inside(Bounds(refusal), Bounds(row)), "the refusal leaves its row");
        Assert.False(Bounds(refusal).Overlaps(Bounds(name)), "the refusal covers the vehicle's name");
        Assert.False(Bounds(refusal).Overlaps(Bounds(nitro.Button.Node.Require<Sprite>())), "the refusal covers the button");
        Assert.False(Part(ScreenPanel.Upgrades, "NitroRow").FindChild("Use")!.IsActive);
    }

    // Zoomed in to be turned by hand, each vehicle must stay whole inside the stage's frame whichever way it faces:
    // the roof's extras (the ice-cream van's cone, loot bags) as well as the longest bodies.
    [Fact]
    public void Zoomed_in_every_vehicle_turns_full_circle_inside_the_stage()
    {
        using var garage = Open(Store());
        var scroll = Gui.panelPlayer!.GetInChildren<CircularScroll>()!;
        var turning = Gui.panelPlayer.GetInChildren<DragRotationController>()!;
        var camera = turning.targetCamera!.Require<Camera>();
        var frame = camera.PixelRect;
        var faults = new List<string>();
        for (int vehicle = 0; vehicle < scroll.scrollSelectorController!.ElementsCount; vehicle++)
        {
            if (vehicle > 0)
                garage.SwipeLeft(Stage);
            turning.EnableRotation();
            garage.Game.Seconds(1f);

            var slot = scroll.SelectedObject;
            var points = slot.GetAllInChildren<MeshRenderer>()
                .Where(static mesh => mesh.Node.Name is not (CircularScrollElement.PedestalName or "Shadow"))
                .SelectMany(static mesh => mesh.Mesh.Data.Vertices.Select(v => mesh.Node.TransformPoint(v.Position)))
                .ToList();
            Assert.NotEmpty(points);
            for (int degrees = 0; degrees < 360; degrees += 15)
            {
                var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Maths.ToRadians);
                var seen = points.Select(p => camera.WorldToScreen(slot.Position + turn.Rotate(p - slot.Position))).ToList();
                float top = seen.Max(static p => p.Y), bottom = seen.Min(static p => p.Y), left = seen.Min(static p => p.X), right = seen.Max(static p => p.X);
                if (top > frame.YMax || bottom < frame.Y || left < frame.X || right > frame.XMax)
                    faults.Add($"{VehicleName} at {degrees} degrees: {left:0}..{right:0} x {bottom:0}..{top:0} in {frame}");
            }

            turning.DisableRotation();
            garage.Game.Seconds(1f);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static Rect Bounds(Widget widget)
    {
        var rect = widget.LocalRect;
        var min = widget.Node.TransformPoint(new Vector3(rect.X, rect.Y, 0f));
        var max = widget.Node.TransformPoint(new Vector3(rect.X + rect.Width, rect.Y + rect.Height, 0f));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;
}
