using Scarper.Game.Run;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

// Over the road ahead: the countdown before a paused run goes on, and the "go" banner that sends the player off once
// the tutorial's lessons are over.
internal static partial class PlayPanel
{
    private const float BannerY = 240f;
    private const float CountDownSize = 300f, GoSize = 260f;

    /// <summary>The banner lands big and settles, and fades in as it does.</summary>
    private const float LandScale = 1.6f, LandSeconds = 0.35f;

    private static void BuildBanners(GUIController gui, Node play)
    {
        var count = Shout(play, "CountDown", CountDownSize, CaptionDepth + 2);
        count.Size = new Vector2(800f, CountDownSize * 1.3f);
        count.Node.LocalPosition = new Vector3(0f, BannerY, 0f);
        count.Color = Palette.Gold;
        count.Node.Add(new CountDownNumbers());
        Landing(count.Node);
        gui.countDownAnim = count.Node;

        var go = Layer(play, "Go");
        var word = Heading(go, "Word", "TEXTOS/HUD_GO", GoSize, CaptionDepth + 2);
        word.Size = new Vector2(900f, GoSize * 1.3f);
        word.Node.LocalPosition = new Vector3(0f, BannerY, 0f);
        word.Color = Palette.Gold;
        Landing(word.Node);
        var line = Heading(go, "Line", TutorialTerms.Finished, Font.Large, CaptionDepth + 2);
        line.Size = new Vector2(960f, Font.Large * 1.4f);
        line.Node.LocalPosition = new Vector3(0f, BannerY - GoSize * 0.7f, 0f);
        gui.goAnim = go;
    }

    private static void Landing(Node node)
    {
        node.Add(new ScaleTween { From = new Vector3(LandScale, LandScale, 1f), To = Vector3.One, Duration = LandSeconds, Curve = Curve.Eased((0f, 0f), (1f, 1f)) });
        node.Add(new AlphaTween { From = 0f, To = 1f, Duration = LandSeconds * 0.6f });
        node.Add(new ReplayOnShow());
    }
}
