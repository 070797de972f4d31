using Scarper.Content.Art;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

// The reward panel: a screen-wide backdrop that hides the one beneath and takes every tap, the balances, the captions under the 3D stage, and the
// button to what a box may hold. The stage itself, with the box and the prizes, is seen by its own camera.
public static partial class ShopScreens
{
    private const float PromptY = -470f, PrizeY = -450f, CloseY = -590f, CollectNumY = -570f, InfoY = -740f;

    /// <summary>The collect reward's title stands where the shop's headings do, clear of the rays turning behind the prize.</summary>
    private const float CollectDescY = HeadingY;

    /// <summary>
    /// The reward panel opens over the screen it was called from (the shop, the home screen, the end of a run), so its
    /// parts draw above every other panel's.
    /// </summary>
    private const int Over = 20;

    /// <summary>How far the open prompt bobs, in pixels.</summary>
    private const float PromptBob = 24f;

    private static void BuildReward(ScreenBuild build)
    {
        var gui = build.Gui;
        var panel = build.Panel(ScreenPanel.Reward);
        // Opaque, and past the screen's edges where the fill's soft rim cannot be seen: the buttons and captions of the
        // screen beneath would otherwise still read beside the prompts.
        var dim = Fill(panel, "Tap", Palette.Outline, Over);
        dim.SetAnchor(panel, -Space.L, -Space.L, Space.L, Space.L);
        var dimColor = dim.Color;
        var tap = dim.Node.Add(new Button { DefaultColor = dimColor, PressedColor = dimColor, PressedScale = 1f });
        tap.Clicked += gui.OnPlayerTapsBoxRewardPanel;

        build.Gui.totalCoins.Add(Balance(panel, "Coins", Art.Icon.Coin, new Vector2(-110f, TopRowY), 400f, Over + ContentDepth));
        build.Gui.totalBills.Add(Balance(panel, "Bucks", Art.Icon.Buck, new Vector2(306f, TopRowY), 400f, Over + ContentDepth));

        // The balances stand where the shop has its own; the home screen has them elsewhere, and they would show
        // through the dim beside these, so they step aside while a free box opens over it.
        if (gui.Panel(ScreenPanel.Ini) is { } home)
            panel.Add(new HideWhileShown { other = [.. home.Children.Where(static node => node.Name is "Coins" or "Bucks")] });

        var prompt = Shout(panel, "OpenPrompt", Font.Heading);
        Place(prompt, PromptY, 140f);
        prompt.Node.Add(new PositionTween
        {
            From = prompt.Node.LocalPosition,
            To = prompt.Node.LocalPosition + new Vector3(0f, PromptBob, 0f),
            Duration = 0.6f,
            Style = TweenStyle.PingPong,
            Curve = Curve.Eased((0f, 0f), (1f, 1f)),
        }).Enabled = false;
        gui.textBoxOpen = prompt.Node;

        gui.textBoxItem = Place(Shout(panel, "Prize", Font.Heading), PrizeY, 140f);
        gui.textBoxItem.Color = Palette.Gold;
        gui.textBoxClose = Place(Text(panel, "ClosePrompt", null, Font.Large, Color.White, Over + CaptionDepth), CloseY, 90f);
        gui.textRewardClItem = Place(Shout(panel, "CollectPrize", Font.Heading), PrizeY, 140f);
        gui.textRewardClItem.Color = Palette.Gold;
        gui.textRewardClDesc = Place(Shout(panel, "CollectAbout", Font.Large), CollectDescY, 100f);
        gui.textRewardClNum = Place(Text(panel, "CollectCount", null, Font.Large, Color.White, Over + CaptionDepth), CollectNumY, 90f);

        var info = Button(panel, "BoxInfo", ButtonColor.Move, "SHOP/BOX_INFO", ButtonSize.Wide, new Vector2(0f, InfoY), build.Callbacks.OnClickMMOpenBoxInfo, Art.Icon.Box, Over + ContentDepth);
        gui.boxInfoButton = info.Node;

        build.Roots.Add(RewardStage.Build(gui));
    }

    /// <summary>A heading whose text the rules write: bold, slanted and outlined, shrunk to fit.</summary>
    private static Label Shout(Node parent, string name, float size)
    {
        var label = Text(parent, name, null, size, Color.White, Over + CaptionDepth);
        label.Weight = FontWeight.Bold;
        label.Slanted = true;
        label.OutlineWidth = size / 12f;
        return label;
    }

    /// <summary>Widest a caption may be: the screen less a margin at each side, where a long caption shrinks.</summary>
    private const float CaptionWidth = 1080f - 2f * Space.L;

    private static Label Place(Label label, float y, float height)
    {
        label.Node.LocalPosition = new Vector3(0f, y, 0f);
        label.Size = new Vector2(CaptionWidth, height);
        return label;
    }
}
