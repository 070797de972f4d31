using Scarper.Game.Road.Scenery;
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
        SceneryHooks.EnableWheels = static (node, speed) => Wheels(node, wheel => wheel.EnableRotation(speed));
        SceneryHooks.DisableWheels = static node => Wheels(node, static wheel => wheel.DisableRotation());

        // The crossroad that a crossing car reports to a police car near it.
        PoliceHooks.CrossExtent = static crossroad => crossroad is Building building
            ? (building.GetCrossMin().Z, building.GetCrossMax().Z)
            : (0f, 0f);
    }

    private static void Wheels(Node node, Action<WheelRotation> action)
    {
        foreach (var wheel in node.GetAllInChildren<WheelRotation>(includeInactive: true))
            action(wheel);
    }
}
