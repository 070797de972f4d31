using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// The missions and the shop ask for their screens to be redrawn through hooks of their own; the screens answer here.
public sealed partial class GUIController
{
    partial void BindMissions()
    {
        MissionHooks.UpdateMissions = UpdateMissions;
        MissionHooks.ChangeMissionGroup = ChangeMissionGroup;
        MissionHooks.UpdateDailyMission = UpdateDailyMission;
        MissionHooks.UpdateCollectMission = UpdateCollectMission;
        ShopHooks.UpdateMissions = UpdateMissions;
    }
}
