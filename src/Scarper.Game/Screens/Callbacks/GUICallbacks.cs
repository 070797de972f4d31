using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

/// <summary>
/// The handlers the screens' buttons call when clicked; which button calls which is scene data. Most do nothing until
/// the road has loaded, and the tab buttons also ignore the very touch that opened their screen.
/// </summary>
public sealed partial class GUICallbacks : Component
{
    public static GUICallbacks? instance { get; private set; }

    public static GUICallbacks? Instance => instance;

    /// <summary>
    /// Game time of the last press that opened the garage, the missions or the shop from the home screen's bar. The tab
    /// shown under the finger by that press must not take the same touch.
    /// </summary>
    public float clicIniDB = float.NegativeInfinity;

    /// <summary>The road has finished loading; until then the gated buttons do nothing.</summary>
    public Func<bool> RoadLoaded { get; set; } = static () => PatternSystem.Instance is { loadingComplete: true };

    private static GUIController? Screens => GUIController.Instance;

    /// <summary>The road has loaded and this is not the touch that has just opened a screen with tabs.</summary>
    public bool IsCorrectTouch() => RoadLoaded() && clicIniDB != Time.Now;

    /// <summary>A screen with tabs was opened from the home screen's bar in this very game time.</summary>
    public bool ClicOnDownbarIni() => clicIniDB == Time.Now;

    protected override void OnCreated()
    {
        instance = this;
        ShopHooks.SaveMeVideoComplete = OnGPSaveMeVideoComplete;
        BindScreens();
        BindButtons();
    }

    // The screens may wake after this component (they press Play for the tutorial only after a step); binding again
    // is harmless.
    protected override void OnStarted()
    {
        BindScreens();
        BindButtons();
    }

    protected override void OnDestroyed()
    {
        UnbindButtons();
        if (instance != this)
            return;
        instance = null;
        ShopHooks.SaveMeVideoComplete = static () => { };
        Screens?.PressPlay = static () => { };
    }

    internal static void ResetStatics() => instance = null;

    private void BindScreens() => Screens?.PressPlay = OnClickPlay;

    private void MarkDownbarTouch() => clicIniDB = Time.Now;

    /// <summary>Runs <paramref name="open"/> once the road has loaded, when the screens exist.</summary>
    private void Loaded(Action<GUIController> open)
    {
        if (RoadLoaded() && Screens is { } screens)
            open(screens);
    }

    /// <summary>A tab button: not on the opening touch, and not while its own tab is already open.</summary>
    private void Tab(ScreenPanel tab, Action<GUIController> open)
    {
        if (IsCorrectTouch() && Screens is { } screens && !screens.IsOpen(tab))
            open(screens);
    }
}
