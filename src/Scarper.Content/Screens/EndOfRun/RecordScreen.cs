using Scarper.Content.Art;
using Scarper.Game;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

// The new record, over the end of the run: the score in gold, the vehicle turned to show its side on a frame, and any
// touch goes on to the score.
public static partial class EndOfRunScreens
{
    private static readonly Vector2 RecordWindow = new(920f, 1300f);
    private static readonly Vector2 RecordFrame = new(760f, 480f);

    /// <summary>
    /// The vehicle is laid over the frame by the model camera of the front panels, from which a frame of that size
    /// spans about a third of a unit; the holder brings a vehicle some four units long down to fit it.
    /// </summary>
    private const float RecordModelScale = 0.08f;

    /// <summary>How far the two stars stand either side of the score; nine digits still fit between them.</summary>
    private const float StarApart = 300f;

    private static void BuildInfoRecord(ScreenBuild build)
    {
        var gui = build.Gui;
        var panel = build.Panel(ScreenPanel.InfoRecord);
        Fill(panel, "Dim", Dim);
        var window = Panel(panel, "Window", RecordWindow).Node;
        float top = RecordWindow.Y / 2f;
        float inner = RecordWindow.X - 2f * Space.M;

        Sized(Heading(window, "Title", "TEXTOS/RECORD_TITLE", Font.Title), inner, 160f, new Vector2(0f, top - 130f));
        Icon(window, "StarLeft", Art.Icon.Star, 110f, new Vector2(-StarApart, top - 300f));
        Icon(window, "StarRight", Art.Icon.Star, 110f, new Vector2(StarApart, top - 300f));
        var score = Sized(Text(window, "Score", null, Font.Title, Palette.Gold), 2f * StarApart - 130f, 150f, new Vector2(0f, top - 300f));
        score.Weight = FontWeight.Bold;
        score.OutlineWidth = Font.Title / 12f;
        gui.recordLb = score;

        gui.skinRecordBack = Inset(window, "Frame", RecordFrame, new Vector2(0f, -90f));
        Sized(Text(window, "Tap", "TEXTOS/RECORD_TAP", Font.Body), inner, 80f, new Vector2(0f, -top + 110f));

        // The vehicle stands before the front panels' model camera, which draws over every modal panel, so it is there
        // only while this panel is.
        var holder = new Node("RecordVehicle") { Layer = Layers.UiFrontModel, LocalScale = new Vector3(RecordModelScale) };
        gui.skinRecord3D = holder;
        build.Roots.Add(holder);
        panel.Add(new ShowWhileOpen { target = holder });
    }
}
