/*
 * Builds the options box and hands its switch, rows and version label to the GUIController through
 * fields. Build places the three rows first, then evens out their caption sizes and adds their
 * slides, since both steps need finished buttons. Row and SoundSwitch make the buttons, and both
 * lay out an icon at the left with the caption beside it.
 */
using Scarper.Content.Art;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

/// <summary>The options over the blurred home scene: the sound switch, the leaderboard, rating, the version and the way back.</summary>
internal static class OptionsPanel
{
    private static readonly Vector2 Size = new(880f, 1180f);
    private static readonly Vector2 RowButton = new(680f, 160f);
    /// <summary>
    /// Rows are centred at 300, 100 and -100; being 160 high, they leave gaps of 40.
    /// </summary>
    private const float FirstRowY = 300f, RowStep = 200f;

    /// <summary>The rows slide in from the left, one after the other.</summary>
    private const float SlideDistance = 900f, SlideStagger = 0.07f;

    public static void Build(ScreenBuild build)
    {
        var gui = build.Gui;
        var calls = build.Callbacks;
        var options = build.Panel(ScreenPanel.Options);
        HomeMotions.FadesIn(options);
        Fill(options, "Dim", Palette.Outline.WithAlpha(0.6f)).ReceivesPointer = true;
        var panel = Panel(options, "Panel", Size);
        var heading = Heading(panel.Node, "Heading", HomeTerms.Options);
        heading.Node.LocalPosition = new Vector3(0f, Size.Y / 2f - Space.XL, 0f);
        heading.Size = new Vector2(Size.X - 2f * Space.L, Font.Heading * 1.2f);

        var sound = SoundSwitch(panel.Node, new Vector2(0f, FirstRowY), calls.OnClickSound);
        // Both controller fields point at the same node, so hiding or moving it through one
        // affects the other.
        gui.soundBttMM = sound.Node;
        gui.soundBtt = sound.Node;

        var ranking = Row(panel.Node, "Leaderboard", ButtonColor.Move, HomeTerms.Leaderboard, HomeIcon.Leaderboard, FirstRowY - RowStep, calls.OnClickOMLeaderboard);
        gui.rankingBtt = ranking.Node;
        var rate = Row(panel.Node, "RateUs", ButtonColor.Go, HomeTerms.RateUs, HomeIcon.Rate, FirstRowY - 2f * RowStep, calls.OnClickOMRateUs);
        gui.rateUsBtt = rate.Node;

        // The four captions, the sound switch's two faces among them, keep one size in every language.
        var captions = sound.Node.GetAllInChildren<Label>(includeInactive: true)
            .Concat([ranking.Node.FindChild("Caption")!.Require<Label>(), rate.Node.FindChild("Caption")!.Require<Label>()]);
        panel.Node.Add(new EvenTextSize { labels = [.. captions] });

        // SlideIn takes the button's present position as its end, so the rows must already be in
        // place. They start after 0, 0.07 and 0.14 seconds, from 900 to the left: a row's right
        // edge is then at -560, clear of the box's edge at -440.
        for (int i = 0; i < 3; i++)
            HomeMotions.SlideIn(((Node[])[sound.Node, ranking.Node, rate.Node])[i], new Vector2(-SlideDistance, 0f), SlideStagger * i);

        // One step below the last row, at -300, raised slightly; the version itself goes under
        // this caption.
        float versionY = FirstRowY - 3f * RowStep + Space.S;
        var caption = Text(panel.Node, "VersionCaption", HomeTerms.Version, Font.Small, Palette.NavyRim.Tint(0.5f));
        caption.Node.LocalPosition = new Vector3(0f, versionY, 0f);
        var version = Text(panel.Node, "Version", null, Font.Small, Color.White);
        version.Node.LocalPosition = new Vector3(0f, versionY - Font.Small - Space.XS, 0f);
        gui.versionText = version.Node;

        Button(panel.Node, "Back", ButtonColor.Leave, HomeTerms.Back, ButtonSize.Wide, new Vector2(0f, -Size.Y / 2f + Space.M + ButtonSize.Wide.Y / 2f),
            calls.OnClickOpenIni, Art.Icon.Back);
    }

    private static Button Row(Node panel, string name, ButtonColor color, string term, HomeIcon icon, float y, Action press)
    {
        var button = Button(panel, name, color, term, RowButton, new Vector2(0f, y), press);
        AddIcon(button.Node, icon);
        return button;
    }

    /// <summary>One button with two faces, "ON" and "OFF", of which the screens' controller shows the one that is true.</summary>
    private static Button SoundSwitch(Node panel, Vector2 at, Action press)
    {
        // The button gets no term of its own, because each face brings its caption. Either face
        // showing, a press runs the same action.
        var button = Button(panel, "Sound", ButtonColor.Move, null, RowButton, at, press);
        foreach (var (face, icon, term) in (ReadOnlySpan<(string, Icon, string)>)[("ON", Art.Icon.SoundOn, HomeTerms.SoundOn), ("OFF", Art.Icon.SoundOff, HomeTerms.SoundOff)])
        {
            var group = button.Node.AddChild(face);
            float side = RowButton.Y * 0.55f;
            Icon(group, "Icon", icon, side, new Vector2(-RowButton.X / 2f + Space.M + side / 2f, Buttons.Lip / 2f), ContentDepth + 1);
            var caption = Caption(group, "Caption", term, RowButton.Y * 0.4f, ContentDepth + 2);
            // Anchored to the button, which has the size to measure from, while staying a child of
            // the face so that it shows and hides with it.
            caption.SetAnchor(button.Node, left: Space.M + side + Space.XS, bottom: Buttons.Lip + Space.XS, right: -Space.M, top: -Space.XS);
        }

        return button;
    }

    private static void AddIcon(Node button, HomeIcon icon)
    {
        float side = RowButton.Y * 0.55f;
        // The icon is 88 wide, 0.55 of the row's 160, and raised by half the lip to sit centred on
        // the button's face above it.
        HomeSheet.Icon(button, "Icon", icon, side, new Vector2(-RowButton.X / 2f + Space.M + side / 2f, Buttons.Lip / 2f), ContentDepth + 1);
        // Moves the caption's left edge past the icon so the two do not overlap; a button without
        // a caption just gets the icon.
        if (button.FindChild("Caption")?.Get<Label>() is { } caption)
            caption.SetAnchor(button, left: Space.M + side + Space.XS, bottom: Buttons.Lip + Space.XS, right: -Space.M, top: -Space.XS);
    }
}
