using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// The missions count their pop-ups through a hook of their own, the shop holds a charge's use back while the power-up
// panel is open and shows every change of the balances, which the power-up panel's own balance follows; the HUD
// answers all of them once it is made.
public sealed partial class GUIController
{
    partial void BindHud()
    {
        MissionHooks.ShowRewardHud = ShowRewardHud;
        ShopHooks.IsPanelConsumibles = IsPanelConsumibles;
        ShopHooks.SetTotalCoins = SetTotalCoins;
        ShopHooks.SetTotalBills = SetTotalBills;
    }
}
