using Scarper.Content.Art;
using Scarper.Content.Items.Shop;
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

// The box tab: its title, the 3D box in a frame, the big green button with the box's price, what a box may hold, and
// the free box with the time until the next.
public static partial class ShopScreens
{
    private const float BoxTitleY = 520f, BoxAboutY = 418f, BoxFrameY = 70f, BoxBuyY = -330f, BoxRowY = -520f;

    private static readonly Vector2 BoxFrameSize = new(720f, 560f);
    private static readonly Vector2 BoxRowButton = new(470f, 150f);

    /// <summary>The box model is built a unit high; this puts its middle at the frame's point, in the box's own units.</summary>
    private const float BoxModelScale = 0.72f;

    private static readonly Vector3 BoxModelOffset = new(0f, -0.62f, 0f);

    private static void BuildBox(ScreenBuild build)
    {
        var gui = build.Gui;
        var tab = build.Panel(ScreenPanel.BuyBox);

        var title = Heading(tab, "Title", "SHOP/BOX_TITLE");
        title.Node.LocalPosition = new Vector3(0f, BoxTitleY, 0f);
        title.Size = new Vector2(980f, 130f);
        var about = Text(tab, "About", "SHOP/BOX_ABOUT", Font.Body, Palette.LaneMark);
        about.Node.LocalPosition = new Vector3(0f, BoxAboutY, 0f);
        about.Size = new Vector2(980f, 70f);
        gui.boxTitle = Grows(title.Node);
        gui.boxTitleText = Grows(about.Node);

        var frame = Inset(tab, "Frame", BoxFrameSize, new Vector2(0f, BoxFrameY));
        var glow = frame.Node.AddChild("Glow").Add(new Sprite { Atlas = ScreenSheet.Atlas, SpriteName = ScreenSheet.Glow, Depth = InsetDepth + 1 });
        glow.Size = new Vector2(620f);
        glow.Color = PrizeModels.BoxPurple.Tint(0.4f).WithAlpha(0.6f);
        gui.boxBack = frame;

        var box3D = tab.AddChild("Box3D");
        var model = box3D.AddChild(MysteryBoxModel.Build("Model"));
        model.LocalPosition = BoxModelOffset;
        model.LocalScale = new Vector3(BoxModelScale);
        box3D.LocalEuler = new Vector3(12f, -24f, 0f);
        box3D.SetLayerOfAll(Layers.UiModel);
        gui.box3D = box3D;

        var buy = Button(tab, "Buy", ButtonColor.Go, null, ButtonSize.Main, new Vector2(0f, BoxBuyY), build.Callbacks.OnClickMMBuyBox);
        buy.Node.Add(new GreyWhenShort { item = static shop => shop.box });
        (gui.boxPrice, gui.boxCoinPrice, gui.boxBillPrice) = PriceOn(buy.Node, ButtonSize.Main, Font.Heading * 0.8f);
        Shine(buy.Node.Require<Sprite>(), rest: 2.5f);

        var info = Button(tab, "Info", ButtonColor.Move, "SHOP/BOX_INFO", BoxRowButton, new Vector2(-255f, BoxRowY), build.Callbacks.OnClickMMOpenBoxInfo, Art.Icon.Box);
        info.Node.Name = "InfoButton";
        FreeBoxButton(tab, build);
    }

    /// <summary>A widget that grows in from nothing each time the tab opens.</summary>
    private static Node Grows(Node node)
    {
        var grow = node.Add(new ScaleTween { From = Vector3.Zero, To = Vector3.One, Duration = 0.35f, Curve = Curve.Eased((0f, 0f), (0.7f, 1.1f), (1f, 1f)) });
        grow.Enabled = false;
        return node;
    }

    /// <summary>
    /// The free box: pressable while one is there to take; otherwise grey, with the time until the next below its
    /// caption.
    /// </summary>
    private static void FreeBoxButton(Node tab, ScreenBuild build)
    {
        var button = Button(tab, "FreeBox", ButtonColor.Play, null, BoxRowButton, new Vector2(255f, BoxRowY), build.Callbacks.OnClickMMFreeBox);
        var node = button.Node;
        float side = BoxRowButton.Y * 0.55f, left = Space.S + side + Space.XS;
        Icon(node, "Icon", Art.Icon.Box, side, new Vector2(-BoxRowButton.X / 2f + Space.S + side / 2f, Buttons.Lip / 2f), ContentDepth + 1);
        var caption = Caption(node, "Caption", "SHOP/FREE_BOX", BoxRowButton.Y * 0.3f);
        caption.SetAnchor(node, left: left, bottom: BoxRowButton.Y * 0.45f, right: -Space.S, top: -Space.XS);
        var timer = Text(node, "Timer", null, BoxRowButton.Y * 0.3f, Color.White, CaptionDepth);
        timer.Weight = FontWeight.Bold;
        timer.SetAnchor(node, left: left, bottom: Buttons.Lip + Space.XS, right: -Space.S, top: -BoxRowButton.Y * 0.5f);
        timer.Node.Add(new BoxTimer());
        // The button can be pressed only while a box waits.
        Sparkle(node.Require<Sprite>(), () => button.IsEnabled);
        node.Add(new FreeBoxButtonState
        {
            caption = caption,
            left = left,
            right = -Space.S,
            top = -Space.XS,
            readyBottom = Buttons.Lip + Space.XS,
            waitingBottom = BoxRowButton.Y * 0.45f,
        });
    }
}
