using System.Globalization;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// The play panel of a run: opening it, setting it up when a run starts, and the counters it polls.
public sealed partial class GUIController
{
    private const string GameplayScreen = "Gameplay";

    /// <summary>The run's score, coins, bucks and collect-mission progress.</summary>
    public Label? score, coins, bills, collects;

    /// <summary>The counter icons; each pulses by the scale tween on its node.</summary>
    public Sprite? coinIcon, billIcon, collectIcon;

    /// <summary>Sparks that sweep over the bucks and collectible icons by their position tweens.</summary>
    public Node? billIconSpark, collectIconSpark;

    /// <summary>The road's counters, the booster bars and the charges held; the icons rest until something is taken.</summary>
    public void OpenPanelPlay()
    {
        HideAll();
        panelPlay?.SetActive(true);
        foreach (var icon in CounterIcons)
            DisableTween(icon?.Node.Get<ScaleTween>());
        RestSpark(billIconSpark);
        RestSpark(collectIconSpark);
        BoosterTimerViewController.Instance?.OpenPanelPlay();
        PowerUpDisplayController.Instance?.UpdatePowerUps();
        Bridge.logScreenGoogleAnalytics(GameplayScreen);
    }

    /// <summary>A run starts: a clean HUD, zeroed counters, and the daily and weekly missions brought up to date.</summary>
    public void StartPlaying()
    {
        OpenPanelPlay();
        HideConsumiblesBtt();
        panelConsumibles?.SetActive(false);
        missionRewardHub?.Node.SetActive(false);
        dailyMissionHub?.Node.SetActive(false);

        // The tutorial hands the pause button back when it ends.
        if (GameData.LoadTutorial())
            pauseBtt?.Node.SetActive(false);
        else
            DisablePauseBtt();

        ShowScoreReward();
        HideHud();
        GameController.Instance?.TutorialHide();
        textAdd?.Node.SetActive(false);
        BoosterTimerViewController.Instance?.StartPlaying();

        SetText(score, "0");
        SetText(coins, "0");
        SetText(bills, "0");

        DailyMission.instance?.CheckTimeDailyMission();
        CollectMission.instance?.CheckTimeCollectMission();

        // The weekly count is known from the start, so the camera's sweep into the run already shows it.
        ShowCollectCount();
    }

    partial void RefreshHudCounters()
    {
        if (GameAttribute.Instance is { } run)
        {
            ShowCount(score, (int)run.Distance);
            ShowCount(coins, run.Coin);
            ShowCount(bills, run.Bill);
        }

        ShowCollectCount();
    }

    /// <summary>The weekly collect's count and target, or nothing while there is no weekly collect to count.</summary>
    private void ShowCollectCount()
    {
        if (CollectMission.instance is { } collect && collect.GetMissionAmount() > 0)
            ShowCount(collects, collect.currentAmount, collect.GetMissionAmount());
        else if (collects is { Text.Length: > 0 })
            collects.Text = "";
    }

    /// <summary>
    /// Writes a count, or a count out of a goal, on a counter, making its text only when the count has changed: the
    /// counters are refreshed every step, and most steps change none of them.
    /// </summary>
    private static void ShowCount(Label? label, int count, int? goal = null)
    {
        if (label is null)
            return;

        Span<char> text = stackalloc char[24];
        count.TryFormat(text, out int length, default, CultureInfo.InvariantCulture);
        if (goal is int outOf)
        {
            text[length++] = '/';
            outOf.TryFormat(text[length..], out int more, default, CultureInfo.InvariantCulture);
            length += more;
        }

        if (!label.Text.AsSpan().SequenceEqual(text[..length]))
            label.Text = new string(text[..length]);
    }

    private IEnumerable<Sprite?> CounterIcons => [coinIcon, billIcon, collectIcon];

    private static void RestSpark(Node? spark)
    {
        if (spark?.Get<PositionTween>() is { } sweep)
        {
            sweep.ResetToBeginning();
            sweep.Enabled = false;
        }

        spark?.SetActive(false);
    }
}
