using Scarper.Game.Progress;
using Scarper.Game.Road.Shading;

namespace Scarper.Game.Screens;

// Waking and starting up: every panel hidden, then the home screen, or Play pressed for the tutorial.
public sealed partial class GUIController
{
    /// <summary>The resume countdown and the "go" banner.</summary>
    public Node? countDownAnim;
    public Node? goAnim;

    /// <summary>The home screen's buttons have played their entrance once.</summary>
    public bool animIniDone;

    /// <summary>
    /// Answers true once after an app update, recording the new version as it does (and only records it on a first
    /// launch). Bound to the app's life-cycle hub; until then no news is ever due.
    /// </summary>
    public Func<bool> TakeNewVersion { get; set; } = static () => false;

    /// <summary>Presses Play as the player would: the Play button's handler, unless a scene names another.</summary>
    public Action PressPlay { get; set; } = static () => GUICallbacks.Instance?.OnClickPlay();

    protected override void OnCreated()
    {
        instance = this;
        ShadingHooks.Screens = this;
        BindHud();
        BindShop();
        BindMissions();
        EnableAndroidGUI();
        DisableTweens();
        countDownAnim?.SetActive(false);
        goAnim?.SetActive(false);
        KeepCollectAmountColor();
    }

    protected override void OnStarted()
    {
        HideModelCameras();
        TakeBlurs();
        DisableBlur();
        KeepDialogLayout();
        SetTotalCoins(GameData.LoadCoin());
        SetTotalBills(GameData.LoadBill());
        KeepFloatingTextLayout();
        InitTweens();
        SetHighScore(GameData.LoadHighScore());
        HideAll();

        if (GameData.LoadTutorial())
        {
            // The first run is the tutorial: no home screen, Play is pressed for the player.
            SetSceneIni();
            StartRoutine(PressPlayAfterAStep());
        }
        else
        {
            OpenPanelIni();
            if (GameData.LoadUnopenedBoxes() > 0)
                StartRoutine(OpenLeftoverBox());
        }

        OnLoadScreenDisappeared();
        EnableCameraGUI3D();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
        if (ShadingHooks.Screens == this)
            ShadingHooks.Screens = null;
    }

    private IEnumerable<Wait> PressPlayAfterAStep()
    {
        yield return Wait.Step;

        // Play does nothing before the road has loaded, and no panel is open to press it again: the press waits.
        while (!RoadLoaded())
            yield return Wait.Step;
        PressPlay();
    }

    /// <summary>Lays out the home scene without its panel (the home screen's job).</summary>
    public partial void SetSceneIni();

    /// <summary>Remembers the first collect-mission amount's colour (the missions screens' job).</summary>
    partial void KeepCollectAmountColor();

    /// <summary>Remembers the floating score text's anchors and alpha (the HUD's job).</summary>
    partial void KeepFloatingTextLayout();

    /// <summary>Answers what the missions and the shop ask of the HUD (the HUD's job).</summary>
    partial void BindHud();

    /// <summary>Answers the missions' and the shop's calls to redraw the missions screens (the missions screens' job).</summary>
    partial void BindMissions();
}
