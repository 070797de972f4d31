using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// The missions count their pop-ups through a hook of their own, and the shop holds a charge's use back while the
// power-up panel is open; the HUD answers both once it is made.
public sealed partial class GUIController
{
    partial void BindHud()
    {
        MissionHooks.ShowRewardHud = ShowRewardHud;
        ShopHooks.IsPanelConsumibles = IsPanelConsumibles;
    }
}
