using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// Pop-ups over the HUD when a mission moves on: one for a finished mission, one for the daily mission's four symbols.
// Their slide in and out is the position tween each carries in the scene.
public sealed partial class GUIController
{
    /// <summary>The finished-mission pop-up and its three marks: the daily mission, a score-multiplier group, the collect mission.</summary>
    public Sprite? missionRewardHub;
    public Node? missionRewardDM, missionRewardM, missionRewardCL;

    /// <summary>The daily mission's pop-up: a label and a done mark for each of its four symbols.</summary>
    public Sprite? dailyMissionHub;
    public Label? dailyMissionHubText1, dailyMissionHubText2, dailyMissionHubText3, dailyMissionHubText4;
    public Node? dailyMissionHubDone1, dailyMissionHubDone2, dailyMissionHubDone3, dailyMissionHubDone4;

    /// <summary>The pop-up shown last.</summary>
    public Sprite? showingHud;

    /// <summary>The sparks that sweep over the two pop-ups.</summary>
    public Node? rewardHubSpark, dailyHubSpark;

    public void ShowRewardHud(bool isDailyMission, bool isGPMission, bool isCollectMission)
    {
        HideHud();
        ShowPopUp(missionRewardHub);
        missionRewardDM?.SetActive(isDailyMission);
        missionRewardM?.SetActive(isGPMission);
        missionRewardCL?.SetActive(isCollectMission);
        PlayTween(rewardHubSpark?.Get<PositionTween>());
    }

    /// <summary>A daily symbol was picked up: the four symbols, with a mark on those already taken.</summary>
    public void ShowSymbolsHud()
    {
        ShowPopUp(dailyMissionHub);
        if (DailyMission.instance is { } daily)
        {
            string[] symbols = [daily.GetSymbol1(), daily.GetSymbol2(), daily.GetSymbol3(), daily.GetSymbol4()];
            bool[] done = [daily.GetSymbolDone1(), daily.GetSymbolDone2(), daily.GetSymbolDone3(), daily.GetSymbolDone4()];
            Label?[] texts = [dailyMissionHubText1, dailyMissionHubText2, dailyMissionHubText3, dailyMissionHubText4];
            Node?[] marks = [dailyMissionHubDone1, dailyMissionHubDone2, dailyMissionHubDone3, dailyMissionHubDone4];
            for (int slot = 0; slot < symbols.Length; slot++)
            {
                SetText(texts[slot], symbols[slot]);
                marks[slot]?.SetActive(done[slot]);
            }
        }

        PlayTween(dailyHubSpark?.Get<PositionTween>());
    }

    /// <summary>Both pop-ups back where their slide begins.</summary>
    public void HideHud()
    {
        missionRewardHub?.Node.Get<PositionTween>()?.ResetToBeginning();
        dailyMissionHub?.Node.Get<PositionTween>()?.ResetToBeginning();
    }

    private void ShowPopUp(Sprite? popUp)
    {
        showingHud = popUp;
        if (popUp is null)
            return;

        popUp.Node.SetActive(true);
        PlayTween(popUp.Node.Get<PositionTween>());
    }
}
