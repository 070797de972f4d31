using Scarper.Game.Progress;
using Scarper.Game.Screens;

using Scarper.Game.Run;

namespace Scarper.Playtest;

// The screens between runs, each opened as its own button would open it, and the screens of a run.
public static partial class Tour
{
    private sealed partial class Session
    {
        private static GUICallbacks? Buttons => GUICallbacks.Instance;

        public void Screens()
        {
            if (!ReachHome())
                return;
            Picture("home");

            Screen("options", static (gui, _) => gui.OpenPanelOptions());
            Screen("news", static (gui, _) => gui.OpenPanel(ScreenPanel.News));
            Screen("question", (_, _) => PressBack());
            Screen("leaderboard", static (_, buttons) => buttons?.OnClickOMLeaderboard());
            Screen("garage-vehicles", static (gui, _) => gui.OpenPanelCar());
            Screen("garage-characters", static (gui, _) => gui.OpenPanelSkin());
            Screen("garage-upgrades", static (gui, _) => gui.OpenPanelOffers());
            Screen("missions-multiplier", static (gui, _) => gui.OpenPanelMissionGP(logScreen: true));
            Screen("missions-daily", static (gui, _) => gui.OpenPanelMissionDaily());
            Screen("missions-collect", static (gui, _) => gui.OpenPanelMissionCollect());
            Screen("mission-group-done", static (gui, _) => gui.OpenPanelInfoMission());
            Screen("shop-charges", static (gui, _) => gui.OpenPanelBuyConsum());
            Screen("shop-box", static (gui, _) => gui.OpenPanelBuyBox());
            Screen("shop-box-contents", static (gui, _) =>
            {
                // Its button is on the box tab, which stays under it.
                gui.OpenPanelBuyBox();
                gui.OpenPanelBuyBoxInfo();
            }, close: static gui => gui.ClosePanelBuyBoxInfo());
            Screen("reward-box", static (gui, _) => gui.OpenPanelReward(GUIController.RewardType.Box), settle: 150);
            // These two come at the end of a run, after every other panel has been hidden.
            Screen("reward-daily", static (gui, _) =>
            {
                gui.HideAll();
                gui.OpenPanelReward(GUIController.RewardType.DailyMission);
            });
            // As when the week's last token has been picked up; the week's count goes back for the pictures after it.
            int collected = CollectMission.instance?.currentAmount ?? 0;
            Screen("reward-collect", static (gui, _) =>
            {
                gui.HideAll();
                if (CollectMission.instance is { } collect)
                    collect.currentAmount = collect.GetMissionAmount();
                gui.OpenPanelReward(GUIController.RewardType.Collect);
            }, close: _ => CollectMission.instance?.currentAmount = collected);

            // The screens of a run: the HUD a few seconds in, the power-ups, the pause.
            Buttons?.OnClickPlay();
            if (!WaitFor("hud", () => GameController.Instance?.IsPlaying() == true, 20f))
                return;
            Pass(6f, drive: true);
            Picture("hud");
            Buttons?.OnClickGPOpenConsumibles();
            Picture("hud-power-ups");
            Buttons?.OnClickGPCloseConsumibles();
            Buttons?.OnClickGPPause();
            Picture("pause");
            Buttons?.OnClickGPResume();
            Picture("resume-countdown", settle: 30);
            Pass(4f, drive: true);
        }

        /// <summary>The back key, as Escape gives it: on the home screen it asks whether to quit.</summary>
        private void PressBack()
        {
            Engine.Host.Input.KeyDown(Key.Back);
            Pass(2 * Frame);
            Engine.Host.Input.KeyUp(Key.Back);
        }

        /// <summary>Opens a screen from the home screen, takes its picture, closes it as its own way back would and goes home.</summary>
        private void Screen(string name, Action<GUIController, GUICallbacks?> open, int settle = SettleFrames, Action<GUIController>? close = null)
        {
            if (Gui is not { } gui)
            {
                missed.Add(name);
                return;
            }

            gui.OpenPanelIni();
            Pass(0.5f);
            open(gui, Buttons);
            Picture(name, settle);
            if (gui.IsPanelDialog())
                Dialog.OnDialogCancel();
            close?.Invoke(gui);
            gui.OpenPanelIni();
            Pass(0.5f);
        }
    }
}
