using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// The missions open the reward panel through their hook and the wallet redraws the owned counts through its own; the
// free-box button belongs to the home screen.
public sealed partial class GUIController
{
    public void EnableFreeBoxBtt() => SetFreeBoxButton(true);

    public void DisableFreeBoxBtt() => SetFreeBoxButton(false);

    partial void BindShop()
    {
        MissionHooks.OpenPanelReward = panel => OpenPanelReward(panel switch
        {
            RewardPanel.Box => RewardType.Box,
            RewardPanel.Collect => RewardType.Collect,
            _ => RewardType.DailyMission,
        });
        ShopHooks.SetImpulseAmount = SetImpulseAmount;
        ShopHooks.SetShieldAmount = SetShieldAmount;
        ShopHooks.SetFullMultiplyAmount = SetFullMultiplyAmount;
    }

    /// <summary>Shows or disables the home screen's free-box button (the home screen's job).</summary>
    partial void SetFreeBoxButton(bool enabled);

    partial void BindShop();
}
