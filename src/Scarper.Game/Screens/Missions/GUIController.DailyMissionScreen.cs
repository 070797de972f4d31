using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// The daily mission on its tab and on the pause panel: the four symbols with their marks, the time left, the reward
// calendar, and the next reward that the pause panel promises.
public sealed partial class GUIController
{
    private const string TodayTerm = "TEXTOS/TEXTO_85", DayTerm = "TEXTOS/TEXTO_86", LastRewardTerm = "TEXTOS/TEXTO_95";

    /// <summary>Seconds for which the reward displays stay back after a tab or the pause panel opens.</summary>
    private const float RewardDisplayDelay = 0.5f;

    private static readonly Color GreyedOut = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The four symbols of the tab and of the pause panel, their done marks, and their time labels.</summary>
    public List<Label> symbolDMLabels = [], symbolDM2Labels = [];
    public List<Node> symbolDMCompletes = [], symbolDM2Completes = [];
    public Label? titleDMText, timeDM, titleDM2Text, timeDM2;

    /// <summary>Colour of the symbols once the day's mission is paid, when they read "0".</summary>
    public Color symbolPaidColor = GreyedOut;

    /// <summary>The calendar, one entry per rung of the ladder: day captions, amounts, icons and marks.</summary>
    public List<Label> dayDM = [], rewardDM = [];
    public List<Sprite> iconDM = [];
    public List<Node> completeDM = [], currentDM = [], doneDM = [];

    /// <summary>The tab's two reward displays, held back a moment as the tab opens; models are laid over the backs.</summary>
    public Node? rewardDM1, rewardDM2;
    public Widget? rewardDM1_Back, rewardDM2_Back;

    /// <summary>The pause panel's next reward: its amount and icon, and the display of an ordinary and of the last rung's reward.</summary>
    public Label? amountDMpause;
    public Sprite? rewardDMpause;
    public string spriteRewardName1 = "", spriteRewardName2 = "";
    public Node? reward3D, reward23D;

    /// <summary>What grows in as the daily tab opens: title, symbol frames, time label, day frames, reward frames.</summary>
    public List<Tween> dailyEntrance = [];

    private static DailyMission? Daily => DailyMission.instance;

    public void UpdateDailyMission()
    {
        if (Daily is not { } daily)
            return;

        string[] symbols = [daily.GetSymbol1(), daily.GetSymbol2(), daily.GetSymbol3(), daily.GetSymbol4()];
        bool[] done = [daily.GetSymbolDone1(), daily.GetSymbolDone2(), daily.GetSymbolDone3(), daily.GetSymbolDone4()];
        bool finished = daily.IsDailyMissionDone();
        bool paid = finished && daily.IsDailyMissionRewardDone();
        for (int slot = 0; slot < symbols.Length; slot++)
        {
            // Paid: the day is over for the player, the symbols read 0. Done but unpaid: all four shine, the clock hides.
            string text = paid ? "0" : symbols[slot];
            var color = paid ? symbolPaidColor : Color.White;
            bool mark = !paid && (finished || done[slot]);
            foreach (var label in (Label?[])[At(symbolDMLabels, slot), At(symbolDM2Labels, slot)])
            {
                if (label is null)
                    continue;
                label.Text = text;
                label.Color = color;
            }

            At(symbolDMCompletes, slot)?.SetActive(mark);
            At(symbolDM2Completes, slot)?.SetActive(mark);
        }

        bool clock = !finished || paid;
        timeDM?.Node.SetActive(clock);
        timeDM2?.Node.SetActive(clock);
        UpdateDailyMissionReward();
    }

    public void UpdateDailyMissionReward()
    {
        UpdateDailyMissionRewardMM();
        UpdateDailyMissionRewardPause();
    }

    private static bool DailyFinished => Daily is { } daily && daily.IsDailyMissionDone() && daily.IsDailyMissionRewardDone();

    /// <summary>Rungs already earned are greyed and ticked; today's carries the marker until it is earned.</summary>
    public void UpdateDailyMissionRewardMM()
    {
        if (Daily is not { } daily)
            return;

        int today = GameData.LoadDailyMissionReward();
        bool finished = DailyFinished;
        var table = Missions.Instance?.GetLanguageSource();
        string Term(string term) => table?.Translate(term) ?? term;
        for (int rung = 0; rung < daily.rewards.Length; rung++)
        {
            bool last = rung == daily.rewards.Length - 1;
            bool earned = rung < today || (rung == today && finished);
            if (!last && At(dayDM, rung) is { } caption)
                caption.Text = rung == today ? Term(TodayTerm) : Term(DayTerm) + " " + (rung + 1).Text() + ":";
            if (At(rewardDM, rung) is { } amount)
                amount.Text = last ? Term(LastRewardTerm) : daily.rewards[rung].amount.Text();
            if (At(iconDM, rung) is { } icon)
                icon.Color = earned ? GreyedOut : Color.White;
            At(completeDM, rung)?.SetActive(earned);
            At(doneDM, rung)?.SetActive(earned);
            At(currentDM, rung)?.SetActive(rung == today && !finished);
        }
    }

    /// <summary>What the pause panel promises next: the next rung's amount, or the last rung's prize without one.</summary>
    public void UpdateDailyMissionRewardPause()
    {
        if (Daily is not { } daily)
            return;

        int index = GameData.LoadDailyMissionReward();
        int labels = rewardDM.Count;
        bool finished = DailyFinished;
        bool lastNext = index + 1 == labels || (finished && index + 2 == labels);
        if (lastNext)
        {
            SetText(amountDMpause, "");
            rewardDMpause?.SpriteName = spriteRewardName2;
        }
        else
        {
            int next = finished && index < daily.rewards.Length - 1 ? index + 1 : index;
            SetText(amountDMpause, next >= 0 && next < daily.rewards.Length ? daily.rewards[next].amount.Text() : "");
            rewardDMpause?.SpriteName = spriteRewardName1;
        }

        reward3D?.SetActive(!lastNext);
        reward23D?.SetActive(lastNext);
    }

    public IEnumerable<Wait> EnableDMRewards()
    {
        rewardDM1?.SetActive(false);
        rewardDM2?.SetActive(false);
        foreach (var wait in WaitGameSeconds(RewardDisplayDelay))
            yield return wait;
        rewardDM1?.SetActive(true);
        rewardDM2?.SetActive(true);
    }

    public IEnumerable<Wait> EnableDM2Rewards()
    {
        reward3D?.SetActive(false);
        reward23D?.SetActive(false);
        SetText(amountDMpause, "");
        foreach (var wait in WaitGameSeconds(RewardDisplayDelay))
            yield return wait;
        UpdateDailyMissionRewardPause();
    }

    partial void StartPauseDailyReward() => StartRoutine(EnableDM2Rewards());

    /// <summary>The time left counts down on whichever of the tab or the pause panel shows it.</summary>
    public void UpdateDailyMissionGUI()
    {
        if (Daily is not { } daily)
            return;

        if (IsPanelMissionDaily() && timeDM is { Node.IsActive: true })
        {
            timeDM.Text = daily.GetTimeLeftStr();
            PlaceOver(rewardDM1_Back, rewardDM1);
            PlaceOver(rewardDM2_Back, rewardDM2);
        }
        else if (IsPanelPause() && timeDM2 is { Node.IsActive: true })
            timeDM2.Text = daily.GetTimeLeftStr();
    }

    partial void UpdateDailyMissionScreen() => UpdateDailyMissionGUI();

    /// <summary>A 3D model stands over its 2D frame; a display without a frame is a widget already in place.</summary>
    private void PlaceOver(Widget? back, Node? model)
    {
        if (back is not null && model is not null && cameraGUI is not null && cameraGUI3D is not null)
            Set3D(back.Node.Position, model);
    }

    /// <summary>Checks the game clock once a frame until the seconds have passed; the run's pause does not hold it.</summary>
    private static IEnumerable<Wait> WaitGameSeconds(float seconds)
    {
        float end = Time.Now + seconds;
        while (Time.Now < end)
            yield return Wait.Frame;
    }
}
