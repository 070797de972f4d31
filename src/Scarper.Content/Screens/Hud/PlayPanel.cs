using Scarper.Content.Art;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

/// <summary>
/// The HUD of a run. Top left: the pause button and the score multiplier badge, with the charges held and the booster
/// bars below them. Top right: the score, then the coins, bucks and collect-mission counters. The floating score text
/// rises over the road ahead; the mission pop-ups rise into the road behind the car, and the button that offers the
/// power-up panel sits in the bottom left corner.
/// </summary>
internal static partial class PlayPanel
{
    private const float Margin = HudLayout.Margin;

    /// <summary>Half the interface's width and height: the panel's edges, from its middle.</summary>
    private const float HalfWidth = 540f, HalfHeight = 960f;

    private static readonly Vector2 PauseSize = new(150f, 150f);
    private static readonly Vector2 ScoreSize = new(420f, 120f);
    private static readonly Vector2 BalanceSize = new(380f, 100f);
    private static readonly Vector2 CollectSize = new(300f, 90f);
    private const float BadgeSide = 136f;
    private const float ColumnGap = Space.XS;

    /// <summary>How much a counter's icon swells when something is taken, and how long it takes to settle.</summary>
    private const float PulseScale = 1.45f, PulseSeconds = 0.3f;

    /// <summary>Seconds the glint takes to cross an icon.</summary>
    private const float GlintSeconds = 0.6f;

    public static void Build(ScreenBuild build, Node play)
    {
        var gui = build.Gui;
        var pause = Button(play, "Pause", ButtonColor.Move, null, PauseSize,
            new Vector2(-HalfWidth + Margin + PauseSize.X / 2f, HalfHeight - Margin - PauseSize.Y / 2f), icon: Art.Icon.Pause);
        gui.pauseBtt = pause;

        BuildBadge(gui, play);
        BuildCounters(gui, play);
        BuildFloatingText(gui, play);
        BuildPowerUps(build, play);
        BuildPopUps(gui, play);
        BuildBanners(gui, play);
    }

    private static void BuildBadge(GUIController gui, Node play)
    {
        var badge = play.AddChild("Multiplier").Add(new Sprite { Atlas = ScreenSheet.Atlas, SpriteName = ScreenSheet.Badge, Depth = ContentDepth });
        HudLayout.FromTopLeft(badge, play, Margin + PauseSize.X + Space.S, Margin + (PauseSize.Y - BadgeSide) / 2f - Space.XS, new Vector2(BadgeSide));
        var value = Shout(badge.Node, "Value", Font.Large, ContentDepth + 1);
        value.SetAnchor(badge.Node, left: Space.XS, bottom: Space.S, right: -Space.XS, top: -Space.S);
        value.Text = "X1";
        gui.x2score = value;
    }

    private static void BuildCounters(GUIController gui, Node play)
    {
        var score = Pill(play, "Score");
        HudLayout.FromTopRight(score, play, Margin, Margin, ScoreSize);
        gui.score = Number(score.Node, Font.Title * 0.7f, Color.White, left: Space.L, right: -Space.L);

        float top = Margin + ScoreSize.Y + Space.S;
        (gui.coins, gui.coinIcon) = Counter(play, "Coins", Art.Icon.Coin, Palette.Gold, top, BalanceSize);
        top += BalanceSize.Y + ColumnGap;
        (gui.bills, gui.billIcon) = Counter(play, "Bills", Art.Icon.Buck, Palette.BuckGreen, top, BalanceSize);
        gui.billIconSpark = Glint(gui, gui.billIcon);
        top += BalanceSize.Y + ColumnGap;
        (gui.collects, gui.collectIcon) = Counter(play, "Collects", Art.Icon.Star, Color.White, top, CollectSize);
        gui.collectIconSpark = Glint(gui, gui.collectIcon);
    }

    // Event points and coin rewards rise from just above the car's path into the road ahead, and fade.
    private static void BuildFloatingText(GUIController gui, Node play)
    {
        var text = Shout(play, "TextAdd", Font.Heading * 0.8f, CaptionDepth);
        text.MaxLines = 2;
        text.LeftAnchor.Set(play, 0.5f, -340f);
        text.RightAnchor.Set(play, 0.5f, 340f);
        text.BottomAnchor.Set(play, 0.5f, 60f);
        text.TopAnchor.Set(play, 0.5f, 260f);
        gui.textAdd = text;
        gui.scoreAddColor = Color.White;
        gui.coinsAddColor = Palette.Gold;
    }

    /// <summary>Bold slanted outlined text, as a heading, that code fills.</summary>
    internal static Label Shout(Node parent, string name, float size, int depth)
    {
        var label = Text(parent, name, null, size, Color.White, depth);
        label.Weight = FontWeight.Bold;
        label.Slanted = true;
        label.OutlineColor = HeadingOutline;
        label.OutlineWidth = size / 12f;
        return label;
    }

    /// <summary>An inset pill for a number.</summary>
    private static Sprite Pill(Node parent, string name, int depth = ContentDepth) =>
        parent.AddChild(name).Add(new Sprite { Atlas = ScreenSheet.Atlas, SpriteName = ScreenSheet.Bar, Kind = SpriteKind.Sliced, Depth = depth });

    private static Label Number(Node pill, float size, Color color, float left, float right)
    {
        var label = Text(pill, "Amount", null, size, color, ContentDepth + 2);
        label.Weight = FontWeight.Bold;
        label.MaxLines = 1;
        label.SetAnchor(pill, left: left, bottom: Space.XS, right: right, top: -Space.XS);
        label.Text = "0";
        return label;
    }

    /// <summary>A counter down the right-hand column: its icon over the pill's left end, its number to the right.</summary>
    private static (Label Amount, Sprite Icon) Counter(Node play, string name, Icon icon, Color color, float top, Vector2 size)
    {
        var pill = Pill(play, name);
        HudLayout.FromTopRight(pill, play, Margin, top, size);
        float side = size.Y * 1.1f;
        var picture = Icon(pill.Node, "Icon", icon, side, new Vector2(-size.X / 2f + size.Y * 0.45f, 0f), ContentDepth + 1);
        picture.Node.Add(new ScaleTween
        {
            From = new Vector3(PulseScale, PulseScale, 1f),
            To = Vector3.One,
            Duration = PulseSeconds,
            Curve = Curve.Eased((0f, 0f), (1f, 1f)),
            Enabled = false,
        });
        picture.Node.Add(new PulseRest());
        var amount = Number(pill.Node, size.Y * 0.6f, color, left: size.Y, right: -Space.S);
        amount.Alignment = TextAlignment.Right;
        return (amount, picture);
    }

    /// <summary>A glint that crosses an icon, seen only through the icon's own shape.</summary>
    private static Node Glint(GUIController gui, Sprite icon)
    {
        icon.Node.Add(new StencilMask());
        float side = icon.Width;
        var glint = icon.Node.AddChild("Glint").Add(new Sprite { Atlas = HudSheet.Atlas, SpriteName = HudSheet.Glint, Depth = icon.Depth + 1 });
        glint.Size = new Vector2(side * 0.9f, side * 1.4f);
        glint.Node.Add(new PositionTween { From = new Vector3(-side, 0f, 0f), To = new Vector3(side, 0f, 0f), Duration = GlintSeconds, Enabled = false });
        glint.Node.SetActive(false);
        gui.sparkSweeps.Add(glint.Node);
        return glint.Node;
    }
}
