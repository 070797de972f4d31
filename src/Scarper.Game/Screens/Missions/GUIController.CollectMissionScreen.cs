using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// The weekly collect chain on its tab: each week's step with its progress and reward, the current one bright, the
// ones gone by dim with their won or lost mark.
public sealed partial class GUIController
{
    private const string WeekTerm = "TEXTOS/TEXTO_91";

    public Label? timeCL, titleTextCL, titleText2CL, titleDescCL;
    public Sprite? titleIconCL;

    /// <summary>Per step of the chain: caption, progress, reward amount.</summary>
    public List<Label> indCL = [], amountCL = [], amountRewardCL = [];

    /// <summary>Per step: arrow, done overlay, won and lost marks, icon, reward icon, rays.</summary>
    public List<Sprite> arrowCL = [], iconCL = [], rewardCL = [];
    public List<Node> doneCL = [], completeCL = [], incompleteCL = [], rayosCL = [];

    /// <summary>Sprite names of the arrow of a step that is not current and of the current step.</summary>
    public string arrowCLgray = "", arrowCLgreen = "";

    /// <summary>The bright progress colour, taken from the first step's label when the controller wakes.</summary>
    public Color amountCLcolor = Color.White;

    /// <summary>The title's model and each step's reward model, laid over their frames while the tab is open.</summary>
    public Node? titleIconCL_3D;
    public Widget? titleIconCL_Back;
    public List<Node> rewardCL_3D = [];
    public List<Widget> rewardCL_Back = [];

    /// <summary>What grows in as the collect tab opens: title icon and texts, time, description, each step's mark frame.</summary>
    public List<Tween> collectEntrance = [];

    partial void KeepCollectAmountColor()
    {
        if (amountCL.Count > 0)
            amountCLcolor = amountCL[0].Color;
    }

    public void UpdateCollectMission()
    {
        if (CollectMission.instance is not { } collect)
            return;

        SetText(timeCL, collect.GetTimeLeftStr());
        var table = Missions.Instance?.GetLanguageSource();
        int current = collect.currentMission;
        for (int step = 0; step < collect.missions.Length; step++)
        {
            var mission = collect.missions[step];
            if (table is not null)
                SetText(At(indCL, step), table.Translate(WeekTerm) + " " + (step + 1).Text());
            if (At(arrowCL, step) is { } arrow)
                arrow.SpriteName = step == current ? arrowCLgreen : arrowCLgray;

            bool gone = step < current || (step == current && collect.IsCollectMissionDone());
            int collected = step == current ? collect.currentAmount : 0;
            SetText(At(amountCL, step), collected.Text() + "/" + mission.amount.Text());
            At(doneCL, step)?.SetActive(gone);
            if (gone)
                ShowStepDim(collect, step);
            else
                ShowStepBright(step, mission);
        }
    }

    private void ShowStepBright(int step, CollectMission.Mission mission)
    {
        At(amountCL, step)?.Color = amountCLcolor;
        At(iconCL, step)?.Color = Color.White;
        At(rewardCL, step)?.Color = Color.White;
        At(rewardCL_3D, step)?.SetActive(true);
        SetText(At(amountRewardCL, step), RewardPrefix + mission.reward.amount.Text());
        At(rayosCL, step)?.SetActive(true);
        At(completeCL, step)?.SetActive(false);
        At(incompleteCL, step)?.SetActive(false);
    }

    private void ShowStepDim(CollectMission collect, int step)
    {
        At(amountCL, step)?.Color = Color.White;
        At(iconCL, step)?.Color = GreyedOut;
        At(rewardCL, step)?.Color = GreyedOut;
        At(rewardCL_3D, step)?.SetActive(false);
        SetText(At(amountRewardCL, step), "");
        At(rayosCL, step)?.SetActive(false);
        bool won = collect.IsMissionSucceed(step);
        At(completeCL, step)?.SetActive(won);
        At(incompleteCL, step)?.SetActive(!won);
    }

    /// <summary>The reward amounts stay back a moment as the tab opens.</summary>
    public IEnumerable<Wait> EnableCollectAmounts()
    {
        foreach (var amount in amountRewardCL)
            amount.Enabled = false;
        foreach (var wait in WaitGameSeconds(RewardDisplayDelay))
            yield return wait;
        foreach (var amount in amountRewardCL)
            amount.Enabled = true;
    }

    public void UpdateCollectMissionGUI()
    {
        if (!IsPanelMissionCollect())
            return;

        PlaceOver(titleIconCL_Back, titleIconCL_3D);
        for (int step = 0; step < rewardCL_3D.Count; step++)
            PlaceOver(At(rewardCL_Back, step), rewardCL_3D[step]);
    }

    partial void UpdateCollectMissionScreen() => UpdateCollectMissionGUI();
}
