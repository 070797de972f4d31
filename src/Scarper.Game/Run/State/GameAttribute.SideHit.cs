namespace Scarper.Game.Run;

// The chase window after a side hit, after a run start and after a revive: the police follow for a while, and the speed
// lost to the hit comes back after a few seconds.
public sealed partial class GameAttribute
{
    private const string SideHitWindowRoutine = "SideHitWindow";

    private int windowsOpened;

    /// <summary>Seconds left of the chase.</summary>
    public float SideHitCounterReset { get; set; } = 20f;

    /// <summary>Seconds left until the speed lost to a side hit comes back.</summary>
    public float SideHitCounterSlow { get; set; } = 5f;

    /// <summary>The window is the first after a run start or a revive.</summary>
    public bool FirstTimeHitCounter { get; private set; }

    /// <summary>The speed lost in the newest window has been given back.</summary>
    public bool SpeedRestored { get; private set; }

    public bool SideHitSpeedRestored() => SpeedRestored;

    /// <summary>The follower gave up the chase: the reserve is full again.</summary>
    public void RestoreSideHit() => SideHit = SideHitMax;

    /// <summary>
    /// Opens a chase window that gives <paramref name="restoreSpeed"/> back when the slow-down is over. A window that is
    /// still open keeps running, and both count the same counters down.
    /// </summary>
    public void StartSideHitCounter(float restoreSpeed, bool firstTime)
    {
        FirstTimeHitCounter = firstTime;
        GameController.Instance?.StartFollowerChase(this);
        bool tutorial = GameController.Instance?.Tutorial == true;
        SideHitCounterReset = tutorial ? SideHitCounterSlow
            : firstTime ? StarterFirstSideHitCounterReset
            : StarterSideHitCounterReset;
        SideHitCounterSlow = StarterSideHitCounterSlow;
        StartRoutine(SideHitWindow(restoreSpeed), SideHitWindowRoutine);
    }

    private bool WindowIsOpen =>
        (SideHitCounterReset > 0f || SideHitCounterSlow > 0f) && Life > 0f && !SideHitRestored();

    // Each window gives back its own loss once. Were the flag shared, the run's first window, which has nothing to give,
    // could use it up and a side hit in the first seconds would keep its loss.
    private IEnumerable<Wait> SideHitWindow(float restoreSpeed)
    {
        int window = ++windowsOpened;
        bool given = false;
        SpeedRestored = false;
        while (WindowIsOpen)
        {
            if (IsPlaying && !IsPaused)
            {
                SideHitCounterReset -= Time.Delta;
                SideHitCounterSlow -= Time.Delta;
            }

            if (!given && SideHitCounterSlow <= 0f)
                GiveSpeedBack();
            yield return Wait.Frame;
        }

        GameController.Instance?.StopFollowerChase();

        // A window closed by the follower giving up returns the speed at once; one closed by death returns nothing.
        if (SideHitRestored() && !given)
            GiveSpeedBack();

        void GiveSpeedBack()
        {
            given = true;
            Speed += restoreSpeed;
            if (window == windowsOpened)
                SpeedRestored = true;
        }
    }
}
