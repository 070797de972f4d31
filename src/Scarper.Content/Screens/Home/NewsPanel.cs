/*
 * Builds the news box once, under the panel node that ScreenBuild supplies: a dimmed backdrop,
 * then a box with a heading, an inset frame holding a star and the message, and a close button
 * wired to the callbacks.
 */
using Scarper.Content.Art;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

/// <summary>What is new, shown over the home screen the first time the game starts after an update.</summary>
internal static class NewsPanel
{
    private static readonly Vector2 Size = new(880f, 1000f);

    public static void Build(ScreenBuild build)
    {
        var news = build.Panel(ScreenPanel.News);
        HomeMotions.FadesIn(news);
        Fill(news, "Dim", Palette.Outline.WithAlpha(0.6f)).ReceivesPointer = true;
        var panel = Panel(news, "Panel", Size);

        var heading = Heading(panel.Node, "Heading", HomeTerms.NewsTitle);
        heading.Node.LocalPosition = new Vector3(0f, Size.Y / 2f - Space.XL, 0f);
        heading.Size = new Vector2(Size.X - 2f * Space.L, Font.Heading * 1.2f);

        var frame = Inset(panel.Node, "Frame", new Vector2(Size.X - 2f * Space.L, 520f), new Vector2(0f, 40f));
        // The frame is 520 high, so its top edge is 260 above its centre; taking off the margin
        // and half the star's 150 leaves the star one margin below that edge. The message's top
        // offset repeats the 150 to begin beneath it.
        Icon(frame.Node, "Star", Art.Icon.Star, 150f, new Vector2(0f, 260f - Space.M - 75f), ContentDepth);
        var message = Text(frame.Node, "Message", HomeTerms.NewsMessage, Font.Body);
        message.MaxLines = 5;
        message.SetAnchor(frame.Node, left: Space.M, bottom: Space.M, right: -Space.M, top: -Space.M - 150f - Space.S);

        Button(panel.Node, "Close", ButtonColor.Go, HomeTerms.NewsClose, ButtonSize.Wide, new Vector2(0f, -Size.Y / 2f + Space.M + ButtonSize.Wide.Y / 2f),
            build.Callbacks.OnClickMMCloseNews, Art.Icon.Check);
    }
}
