using Scarper.Game.Progress;
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// Leaving a run from the pause panel, and what the screens drop whenever a run ends.
public sealed partial class GUIController
{
    /// <summary>Back to the home screen. The run's coins, bucks and score are not banked.</summary>
    public void Home()
    {
        SoundListener.Volume = 1f;
        var game = GameController.Instance;
        if (game is { Tutorial: true })
        {
            game.StopRoutines(GameController.EndTutorialRoutine);
            game.TutorialInit();
            goAnim?.SetActive(false);
        }

        game?.Player?.ResetImpulses();
        var run = GameAttribute.Instance;
        int runBills = run?.Bill ?? 0;
        run?.IsPlaying = false;

        OpenPanelIni();
        game?.EndPlaying();
        SettingMaterial.Instance?.ResetCurve();

        SetTotalBills(GameData.LoadBill());
        if (runBills > 0)
            Bridge.logEventGoogleAnalytics("BucksBalanceChange", "Gameplay-" + runBills.Text(), GameData.LoadBill().Text());

        GameData.SaveMissionsAttributes();
        if (DailyMission.instance is { } daily && daily.IsDailyMissionDone() && !daily.IsDailyMissionRewardDone())
            daily.GiveReward();
    }

    /// <summary>The run flow has ended a run: no countdown or count-up may go on sounding.</summary>
    public void StopPlaying()
    {
        if (IsCountDownEnabled())
            AbortCountDown();
        SoundManager.Instance?.Stop(SoundNames.Score);
        ShopCharacter.Instance?.Init();
    }
}
