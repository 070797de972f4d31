/*
 * Builds the screens that LocalProfile opens for its scores and achievements. Leaderboard,
 * Leaderboards and AchievementList each return a function that holds on to its data; the lines are
 * made and the nodes added only when LocalProfile.Open calls it, after checking the sign-in and
 * closing any earlier screen. All three hand their lines to Build, which lays out the panel and
 * returns the record whose Root is destroyed to close it.
 */
using System.Globalization;
using Scarper.Content.Art;
using Scarper.Content.Screens;

namespace Scarper.Desktop;

/// <summary>
/// The plain screen of the local game services: a heading, one line per entry and a close button, on a panel over a
/// veil that keeps presses from the game. Like the placeholder ads, it is the device's and not the game's, so its
/// texts are the stand-in's own.
/// </summary>
internal sealed record ProfileScreen(Node Root, Button Close, IReadOnlyList<Label> Lines)
{
    private static readonly Vector2 PanelSize = new(920f, 1200f);
    private const float LineHeight = 110f;

    /// <summary>
    /// The invariant culture groups digits alike on every system: 12345 reads "12,345".
    /// </summary>
    public static Func<Node, Action, ProfileScreen> Leaderboard(long? best) => (stage, close) =>
        Build(stage, close, "LEADERBOARD", [$"Best distance: {(best is { } score ? score.ToString("N0", CultureInfo.InvariantCulture) : "none yet")}", "Kept on this computer"]);

    /// <summary>
    /// Sorted by id and not by score, so when Build cuts the list short, the entries kept are the
    /// first by name.
    /// </summary>
    public static Func<Node, Action, ProfileScreen> Leaderboards(IReadOnlyDictionary<string, long> scores) => (stage, close) =>
        Build(stage, close, "LEADERBOARDS", scores.Count == 0 ? ["No scores yet"]
            : [.. scores.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Key}: {entry.Value.ToString("N0", CultureInfo.InvariantCulture)}")]);

    /// <summary>
    /// The order is that of the raw ids, settled before Describe rewrites them.
    /// </summary>
    public static Func<Node, Action, ProfileScreen> AchievementList(IReadOnlyCollection<string> unlocked) => (stage, close) =>
        Build(stage, close, "ACHIEVEMENTS", unlocked.Count == 0 ? ["None unlocked yet"]
            : [.. unlocked.Order(StringComparer.Ordinal).Select(id => Describe(id))]);

    /// <summary>"achievement_the_fastest_robber" reads "The fastest robber".</summary>
    public static string Describe(string achievementId)
    {
        // An id without the prefix keeps all its words: "first_run" reads "First run".
        string words = achievementId.StartsWith("achievement_", StringComparison.Ordinal) ? achievementId["achievement_".Length..] : achievementId;
        words = words.Replace('_', ' ');
        // An id that is empty or only the prefix leaves no words, so it is returned as it came;
        // words[0] would throw.
        return words.Length == 0 ? achievementId : char.ToUpperInvariant(words[0]) + words[1..];
    }

    private static ProfileScreen Build(Node stage, Action close, string heading, IReadOnlyList<string> lines)
    {
        // The veil is the panel's sibling, so that its see-through does not pass down to the panel.
        var root = stage.AddChild("Profile").Add(new Widget { Size = new Vector2(Screen.Width, Screen.Height) });
        root.Node.AddChild("Veil").Add(new Sprite
        {
            Atlas = ScreenKit.Atlas,
            SpriteName = ScreenSheet.White,
            Color = Palette.Outline.WithAlpha(0.85f),
            Size = new Vector2(Screen.Width, Screen.Height),
            ReceivesPointer = true,
        });
        var panel = ScreenKit.Panel(root.Node, "Panel", PanelSize);
        var title = ScreenKit.Text(panel.Node, "Title", null, ScreenKit.Font.Heading);
        (title.Text, title.Weight, title.Slanted, title.OutlineWidth) = (heading, FontWeight.Bold, true, 7f);
        title.Size = new Vector2(PanelSize.X - 2f * ScreenKit.Space.L, 140f);
        title.Node.LocalPosition = new Vector3(0f, PanelSize.Y / 2f - 130f, 0f);

        // Measured from the panel's centre, the list spans 390 down to -310, just under the title,
        // whose lower edge is at 470 - 70 = 400.
        var inset = ScreenKit.Inset(panel.Node, "List", new Vector2(PanelSize.X - 2f * ScreenKit.Space.M, 700f), new Vector2(0f, 40f));
        var labels = new List<Label>();
        // The list's top edge is 350 above its centre; the margin and half a line lead down to the
        // middle of the first line.
        float y = 350f - ScreenKit.Space.M - LineHeight / 2f;
        // Six lines take 660 of the list's 700, and a seventh would run past its end. Further
        // entries are dropped without a sign, and Lines holds only the labels made.
        foreach (string line in lines.Take(6))
        {
            var label = ScreenKit.Text(inset.Node, "Line", null, ScreenKit.Font.Body);
            label.Text = line;
            label.Size = new Vector2(PanelSize.X - 2f * ScreenKit.Space.L - 2f * ScreenKit.Space.M, LineHeight - ScreenKit.Space.XS);
            label.Node.LocalPosition = new Vector3(0f, y, 0f);
            labels.Add(label);
            y -= LineHeight;
        }

        // Build only wires close to the button; taking the screen down is left to that action.
        var button = ScreenKit.Button(panel.Node, "Close", ButtonColor.Leave, null, ScreenKit.ButtonSize.Wide, new Vector2(0f, -PanelSize.Y / 2f + 150f), close);
        var caption = ScreenKit.Text(button.Node, "Caption", null, ScreenKit.ButtonSize.Wide.Y * 0.4f);
        (caption.Text, caption.Weight, caption.Slanted, caption.OutlineWidth) = ("CLOSE", FontWeight.Bold, true, 6f);
        caption.Size = ScreenKit.ButtonSize.Wide - new Vector2(60f, 60f);
        caption.Node.LocalPosition = new Vector3(0f, Buttons.Lip / 2f, 0f);
        return new ProfileScreen(root.Node, button, labels);
    }
}
