using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>Binds the hooks that the road, items and vehicles left for the hazards. Called once at boot, after the reset.</summary>
public static class HazardBindings
{
    public static void Bind()
    {
        RoadHooks.IsRamp = static node => node.Get<ObstacleType>()?.SetIsRamp() ?? false;
        ItemHooks.HasFallMarker = static node => node.Get<ObstacleFall>() is not null;
        ControllerHooks.EnableRampGround = static node => node?.Get<ObstacleType>()?.EnableRampGround();
    }
}
