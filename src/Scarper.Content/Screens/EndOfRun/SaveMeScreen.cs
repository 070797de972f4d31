using Scarper.Content.Art;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

// The revive offer over the crashed run: the ring that empties in three seconds, the bucks the player holds, and the
// two ways back onto the road, in bucks or by a video. The bucks button stands beside the video button or, alone, in
// the middle; the screens move its edges.
public static partial class EndOfRunScreens
{
    public const string BucksButtonName = "Bucks", VideoButtonName = "Video";

    private static readonly Vector2 SaveMeWindow = new(960f, 1240f);
    private const float SaveMeWindowY = 40f;
    private const float ChoiceHeight = 200f, ChoiceY = -420f, RingY = 90f;

    private static void BuildSaveMe(ScreenBuild build)
    {
        var gui = build.Gui;
        var callbacks = build.Callbacks;
        var panel = build.Panel(ScreenPanel.SaveMe);
        Fill(panel, "Dim", Dim);
        var window = Panel(panel, "Window", SaveMeWindow, new Vector2(0f, SaveMeWindowY)).Node;
        float top = SaveMeWindow.Y / 2f;
        float inner = SaveMeWindow.X - 2f * Space.M;

        Sized(Heading(window, "Title", "TEXTOS/SAVEME_TITLE", Font.Title), inner, 160f, new Vector2(0f, top - 120f));

        var best = Sized(Text(window, "HighScore", null, Font.Large, Palette.Gold), inner, 170f, new Vector2(0f, top - 275f));
        best.Weight = FontWeight.Bold;
        best.MaxLines = 2;
        gui.saveMeHighscore = best;

        gui.saveMeCountDown = Ring(window, "CountDown", 300f, new Vector2(0f, RingY));
        Icon(window, "Buck", Art.Icon.Buck, 140f, new Vector2(0f, RingY), ContentDepth + 2);

        gui.saveMeTotalBills = Balance(window, "Held", Art.Icon.Buck, new Vector2(0f, -130f), 400f);

        gui.saveMeBucksButtons = Choice(window, BucksButtonName, ButtonColor.Go, Art.Icon.Buck, callbacks.OnClickGPSaveMe, out var price);
        gui.saveMeCostBills = price;

        var video = Choice(window, VideoButtonName, ButtonColor.Move, Art.Icon.Play, callbacks.OnClickGPSaveMeVideo, out var videoCaption);
        video.LeftAnchor.Set(window, 0.5f, 0f);
        video.RightAnchor.Set(window, 0.99f, 0f);
        gui.saveMeVideoCostBills = videoCaption;
        gui.saveMeVideo = video.Node;

        // Says why a press of the bucks button did nothing; the ring keeps running under it.
        var refusal = Sized(Text(window, "Message", null, Font.Body, Color.White, CaptionDepth + 2), inner, 90f,
            new Vector2(0f, -250f));
        refusal.Weight = FontWeight.Bold;
        refusal.OutlineWidth = Font.Body / 8f;
        refusal.OutlineColor = Palette.Leave.Shade(0.5f);
        refusal.Node.SetActive(false);
        gui.saveMeMessage = refusal;
    }

    /// <summary>
    /// A slot of the choice row, anchored to the window by its left and right edges, holding the button named
    /// <paramref name="name"/>, which fills it short of a margin each side so that two slots side by side leave a gap.
    /// </summary>
    private static Widget Choice(Node window, string name, ButtonColor color, Icon icon, Action onClick, out Label caption)
    {
        var slot = window.AddChild(name + "Slot", new Vector3(0f, ChoiceY, 0f)).Add(new Widget { Size = new Vector2(SaveMeWindow.X / 2f, ChoiceHeight) });
        slot.LeftAnchor.Set(window, 0.25f, 0f);
        slot.RightAnchor.Set(window, 0.75f, 0f);
        caption = ValueButton(slot.Node, name, color, icon, new Vector2(SaveMeWindow.X / 2f - 2f * Space.S, ChoiceHeight), Vector2.Zero, onClick);
        caption.Node.Parent!.Get<Sprite>()!.SetAnchor(slot.Node, left: Space.S, right: -Space.S);
        return slot;
    }
}
