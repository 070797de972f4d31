using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// The missions open the reward panel through their hook and the wallet redraws the owned counts through its own.
public sealed partial class GUIController
{
    partial void BindShop()
    {
        MissionHooks.OpenPanelReward = panel => OpenPanelReward(panel switch
        {
            RewardPanel.Box => RewardType.Box,
            RewardPanel.Collect => RewardType.Collect,
            _ => RewardType.DailyMission,
        });
        ShopHooks.SetTotalCoins = SetTotalCoins;
        ShopHooks.SetTotalBills = SetTotalBills;
        ShopHooks.SetImpulseAmount = SetImpulseAmount;
        ShopHooks.SetShieldAmount = SetShieldAmount;
        ShopHooks.SetFullMultiplyAmount = SetFullMultiplyAmount;
    }

    partial void BindShop();
}
