using Scarper.Game.Run;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

/// <summary>
/// What the guided first run shows over the HUD: a line of text on a dark band, naming the gesture and the key, and a
/// hint for each lesson that slides, rises or blinks over the road ahead of the car. The lessons' hints are handed to
/// the run flow with the triggers the lane lessons wait for.
/// </summary>
internal static class TutorialLayer
{
    /// <summary>Side of a hint; the run flow measures its slides by it.</summary>
    private const float HintSide = 300f;

    /// <summary>The point the hints move about: over the road, a little above the middle of the screen.</summary>
    private static readonly Vector2 HintCentre = new(0f, 120f);

    private static readonly Vector2 BandSize = new(1000f, 170f);
    private const float BandY = 360f;

    /// <summary>Builds the layer and gives back the lessons' hints.</summary>
    public static IReadOnlyCollection<Widget> Build(ScreenBuild build, Node play)
    {
        var gui = build.Gui;
        var layer = Layer(play, "Tutorial");
        gui.tutorial = layer;

        var band = Panel(layer, "Back", BandSize, new Vector2(0f, BandY), PanelDepth + 2);
        band.Alpha = 0.9f;
        gui.tutorialBack = band;
        var text = Text(layer, "Line", null, Font.Large * 0.85f, Color.White, CaptionDepth + 1);
        text.Weight = FontWeight.Bold;
        text.MaxLines = 2;
        text.Node.LocalPosition = new Vector3(0f, BandY, 0f);
        text.Size = BandSize - new Vector2(Space.L * 2f, Space.M);
        gui.tutorialText = text;
        // The HUD opens during the camera's sweep into the run, before any lesson has a line; the band and the line
        // wait hidden until a hint shows them.
        band.Node.SetActive(false);
        text.Node.SetActive(false);

        var centre = layer.AddChild("Hints", new Vector3(HintCentre, 0f)).Add(new Widget { Size = Vector2.Zero });
        var hints = new Dictionary<string, Widget>
        {
            [TutorialStep.Left] = Hint(centre, "Left", HudSheet.HintSideways, new Vector2(HintSide / 2f, 0f)),
            [TutorialStep.Right] = Hint(centre, "Right", HudSheet.HintSideways, new Vector2(-HintSide / 2f, 0f), mirrored: true),
            [TutorialStep.Enemy] = Hint(centre, "Enemy", HudSheet.HintSideways, Vector2.Zero),
            [TutorialStep.Jump] = Hint(centre, "Jump", HudSheet.HintUp, new Vector2(0f, -100f)),
            [TutorialStep.Nitro] = Hint(centre, "Nitro", HudSheet.HintTap, Vector2.Zero),
        };

        var node = new Node("Tutorial");
        node.AddChild(new Node("Triggers")).Add(new TutorialTriggers());
        node.Add(new TutorialWiring { hints = hints, hintWidth = HintSide, screen = new TutorialScreen(gui) });
        build.Roots.Add(node);
        return hints.Values;
    }

    // Drawn pointing left; the run flow turns a hint round by the sign of its scale.
    private static Widget Hint(Widget centre, string name, string picture, Vector2 offset, bool mirrored = false)
    {
        var hint = centre.Node.AddChild(name).Add(new Sprite { Atlas = HudSheet.Atlas, SpriteName = picture, Depth = CaptionDepth });
        HudLayout.AboutMiddle(hint, centre.Node, offset, new Vector2(HintSide));
        if (mirrored)
            hint.Node.LocalScale = new Vector3(-1f, 1f, 1f);
        hint.Node.SetActive(false);
        return hint;
    }
}
