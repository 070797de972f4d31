using Scarper.Content.Art;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

// The pause panel: the run stands still behind it, its missions are on show, and the player goes on, goes home or
// switches the sound.
public static partial class EndOfRunScreens
{
    /// <summary>The node the pause panel's missions are laid into.</summary>
    public const string PauseMissionsName = "Missions";

    public const string ResumeName = "Resume", PauseHomeName = "Home", PauseSoundName = "Sound";

    private static readonly Vector2 PauseWindow = new(960f, 1600f);

    private static void BuildPause(ScreenBuild build)
    {
        var gui = build.Gui;
        var callbacks = build.Callbacks;
        var panel = build.Panel(ScreenPanel.Pause);
        Fill(panel, "Dim", Dim);
        var window = Panel(panel, "Window", PauseWindow).Node;

        float top = PauseWindow.Y / 2f;
        Sized(Heading(window, "Title", "TEXTOS/PAUSE_TITLE", Font.Title), 560f, 160f, new Vector2(-40f, top - 120f));

        // The switch shows what the sound is now: its "ON" child while it plays, its "OFF" child while it is muted.
        var sound = Button(window, PauseSoundName, ButtonColor.Move, null, ButtonSize.Square,
            new Vector2(PauseWindow.X / 2f - Space.M - ButtonSize.Square.X / 2f, top - 120f), callbacks.OnClickSound);
        float iconSide = ButtonSize.Square.Y * 0.6f;
        foreach (var (state, icon) in (ReadOnlySpan<(string, Art.Icon)>)[("ON", Art.Icon.SoundOn), ("OFF", Art.Icon.SoundOff)])
            Icon(sound.Node, state, icon, iconSide, new Vector2(0f, Buttons.Lip / 2f), ContentDepth + 1);
        gui.soundBttGP = sound.Node;

        // The missions and the daily symbols are laid into this frame by the missions screens.
        Inset(window, PauseMissionsName, new Vector2(PauseWindow.X - 2f * Space.M, 880f), new Vector2(0f, 150f));

        Button(window, ResumeName, ButtonColor.Go, "TEXTOS/PAUSE_RESUME", ButtonSize.Main, new Vector2(0f, -420f),
            callbacks.OnClickGPResume, Art.Icon.Play);
        Button(window, PauseHomeName, ButtonColor.Leave, "TEXTOS/PAUSE_HOME", ButtonSize.Wide, new Vector2(0f, -640f),
            callbacks.OnClickGPHome, Art.Icon.Home);
    }
}
