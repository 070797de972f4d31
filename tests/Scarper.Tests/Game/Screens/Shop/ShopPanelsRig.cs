/*
 * Puts a GUIController and bare nodes for the shop and reward screens into a ShopWorld, which owns
 * the engine, the save and the clock. The world calls Build for its scene; Build makes the nodes,
 * assigns them to the controller, attaches it, and lets the test add nodes of its own through
 * addToScene. Tests then act through Gui and let time pass with Seconds or World.Frames. Disposing
 * drops the report handler and then the world.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using Scarper.Tests.Game.Progress.Shop;

namespace Scarper.Tests.Game.Screens.Shop;

/// <summary>
/// The shop world with the shop and reward screens over it: bare panels, price and count labels, the tab buttons, the
/// reward panel's captions and prize models, and a mystery box whose "Open" clip lasts <see cref="OpenClipLength"/>.
/// Texts come back as their terms, since no translation table is loaded.
/// </summary>
internal sealed class ShopPanelsRig : IDisposable
{
    /// <summary>
    /// Tests wait by this constant, so a changed clip length carries over to them.
    /// </summary>
    public const float OpenClipLength = 2f;

    /// <param name="saved">Fills the store first, as a save from an earlier start.</param>
    public ShopPanelsRig(Action<Node>? addToScene = null, Action<KeyValueStore>? saved = null) =>
        World = new ShopWorld(saved, scene: () => Build(addToScene));

    public ShopWorld World { get; }

    /// <summary>
    /// Assigned at the end of Build, so it is not yet usable inside the addToScene callback.
    /// </summary>
    public GUIController Gui { get; private set; } = null!;

    /// <summary>
    /// Created by its initializer, which runs before the constructor body, so the list is there
    /// when Build subscribes it.
    /// </summary>
    public List<string> Screens { get; } = [];

    /// <summary>
    /// Rounds up to whole frames, so a wait is not cut short when the time does not divide evenly.
    /// </summary>
    public void Seconds(float seconds) => World.Frames((int)MathF.Ceiling(seconds / ShopWorld.Frame));

    public void Dispose()
    {
        // The bridge event is static and would otherwise keep this rig's list subscribed into
        // later tests.
        Scarper.Game.Services.Veltrix.Bridge.ScreenReported -= Screens.Add;
        World.Dispose();
    }

    private Node Build(Action<Node>? addToScene)
    {
        Scarper.Game.Services.Veltrix.Bridge.ScreenReported += Screens.Add;
        var root = new Node("UI");
        // The placeholder in ownText takes the number owned.
        var gui = new GUIController { ownText = "Owned: {0}" };
        // Returns the new node, so calls can be nested: each price label below sits under a buy
        // node made in the same expression.
        Node Child(Node parent, string name) => parent.AddChild(new Node(name));
        Label Text(Node parent, string name) => Child(parent, name).Add(new Label());

        gui.panelIni = Child(root, "Ini");
        gui.panelShop = Child(root, "Shop");
        // The two tabs are children of the shop panel and so go out of view with it, while the box
        // info and reward panels stand directly under the root.
        gui.panelBuyConsum = Child(gui.panelShop, "Consum");
        gui.panelBuyBox = Child(gui.panelShop, "BoxTab");
        gui.panelBuyBoxInfo = Child(root, "BoxInfo");
        gui.panelReward = Child(root, "Reward");
        // The setters let one loop build both buttons with the same parts, a sprite and an
        // "Active" child, though each ends up in a different field.
        foreach (var (name, set) in new (string, Action<Node>)[] { ("ConsumBtt", n => gui.buyConsumBtt = n), ("BoxBtt", n => gui.buyBoxBtt = n) })
        {
            var button = Child(root, name);
            button.Add(new Sprite());
            Child(button, "Active");
            set(button);
        }

        gui.impulsePrice = Text(Child(root, "ImpulseBuy"), "Price");
        gui.shieldPrice = Text(Child(root, "ShieldBuy"), "Price");
        gui.fullMultiplyPrice = Text(Child(root, "MultBuy"), "Price");
        gui.boxPrice = Text(Child(root, "BoxBuy"), "Price");
        gui.shieldCoinPrice = Child(root, "ShieldCoin");
        gui.shieldBillPrice = Child(root, "ShieldBill");
        gui.boxCoinPrice = Child(root, "BoxCoin");
        gui.boxBillPrice = Child(root, "BoxBill");
        gui.impulseAmount = Text(root, "ImpulseOwned");
        gui.shieldAmount = Text(root, "ShieldOwned");
        gui.fullMultiplyAmount = Text(root, "MultOwned");
        gui.shopMessage = Text(root, "Message");
        gui.box3D = Child(root, "Box3D");

        var reward = gui.panelReward;
        // This field holds the node and not the label, since the text is shown and hidden by its
        // node. Also adds the label and still returns the node.
        gui.textBoxOpen = Child(reward, "Open").Also(n => n.Add(new Label()));
        gui.textBoxClose = Text(reward, "Close");
        gui.textBoxItem = Text(reward, "Item");
        gui.textRewardClItem = Text(reward, "ClItem");
        gui.textRewardClDesc = Text(reward, "ClDesc");
        gui.textRewardClNum = Text(reward, "ClNum");
        gui.cameraItemBox = Child(root, "ItemCamera");
        gui.boxInfoButton = Child(reward, "Info");
        gui.box = Child(root, "Box");
        // "Idle" loops until the box is opened; "Open" runs once, for two seconds, and its length
        // sets how long the opened box stays on screen.
        gui.box.Add(new ClipPlayer(new AnimationClip("Idle", 1f) { Loops = true }, new AnimationClip("Open", OpenClipLength)));
        gui.boxParticles = Child(root, "Particles");
        gui.boxInParticles = Child(root, "InParticles");
        gui.boxItemBack = Child(root, "Back1");
        gui.boxItemBack2 = Child(root, "Back2");
        // The prize models hang from the root and not from the reward panel, and tests find them
        // there by these names.
        gui.boxImpulse = Child(root, "PrizeImpulse");
        gui.boxShield = Child(root, "PrizeShield");
        gui.boxFullMultiply = Child(root, "PrizeMult");
        gui.boxCoin = Child(root, "PrizeCoin");
        gui.boxBill = Child(root, "PrizeBill");
        gui.boxPackCoin = Child(root, "PrizePackCoin");
        gui.boxPackBill = Child(root, "PrizePackBill");
        gui.vehicleTransformInPanelReward = Child(root, "VehicleHolder");
        gui.characterTransformInPanelReward = Child(root, "CharacterHolder");

        // The controller is attached once its fields are filled, so it does not start on empty
        // references.
        Child(root, "Screens").Add(gui);
        // Runs before the root is handed to the world, so nodes a test adds, such as a mission or
        // a sound manager, are in the scene from its start.
        addToScene?.Invoke(root);
        Gui = gui;
        return root;
    }
}
