using Scarper.Game.Run;

namespace Scarper.Game.Screens;

/// <summary>
/// The HUD's two timer bars: one for the running nitro, one for the timed booster started last. A bar starts full when
/// its time becomes positive and empties with it; the nitro bar's full length grows to the longest time seen while it
/// runs, so a second nitro that adds time shows as a bar that is no longer full.
/// </summary>
public sealed partial class BoosterTimerViewController : Component
{
    public static BoosterTimerViewController? Instance { get; internal set; }

    /// <summary>The look of each kind of booster; each kind at most once.</summary>
    public List<BoosterTimerElements> boosterTimerElements = [];

    public Dictionary<Item.TypeItem, BoosterTimerElements> boosterTimerElementsDictionary = [];

    /// <summary>The row of the booster picked last; null when the table has none for it.</summary>
    public BoosterTimerElements? currentBooster;

    /// <summary>The nitro bar: its fill, its two icons and its spark; whether it runs and the seconds it stands for when full.</summary>
    public ProgressBar? sprintBar;
    public Sprite? sprintIcon, sprintIconMultiplier;
    public Node? sprintSpark;
    public bool nitroEnable;
    public float nitroTime;

    /// <summary>The booster bar, in the same roles.</summary>
    public ProgressBar? boosterBar;
    public Sprite? boosterIcon, boosterIconMultiplier;
    public Node? boosterSpark;
    public bool boosterEnabled;
    public float boosterTime;

    /// <summary>A booster was picked up: its row gives the booster bar its look.</summary>
    public void ChangeIcon(Item.TypeItem typeItem) =>
        currentBooster = boosterTimerElementsDictionary.GetValueOrDefault(typeItem);

    /// <summary>Both sparks rest hidden, unmasked, at the start of their sweep.</summary>
    public void OpenPanelPlay()
    {
        foreach (var spark in new[] { sprintSpark, boosterSpark })
        {
            if (spark is null)
                continue;

            MaskAbove(spark)?.Enabled = false;
            spark.Get<PositionTween>()?.ResetToBeginning();
            spark.SetActive(false);
        }
    }

    public void StartPlaying()
    {
        HideItemBar(boosterBar, boosterIcon);
        HideItemBar(sprintBar, sprintIcon);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        boosterTimerElementsDictionary.Clear();
        foreach (var row in boosterTimerElements)
            boosterTimerElementsDictionary.TryAdd(row.typeItem, row);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void Frame()
    {
        UpdateNitroBar(Controller.Player);
        UpdateBoosterBar(Controller.Player);
    }
}
