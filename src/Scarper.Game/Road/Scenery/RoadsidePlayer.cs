using Scarper.Game.Run;

namespace Scarper.Game.Road.Scenery;

/// <summary>Where the roadside props find the player's car.</summary>
internal static class RoadsidePlayer
{
    public static Node? Car => GameController.Instance?.PlayerNode is { IsDestroyed: false } car ? car : null;

    /// <summary>The node lies ahead of the player's car along the road, by no more than <paramref name="distance"/>.</summary>
    public static bool IsAheadBy(Node node, float distance) =>
        Car is { } car && node.Position.Z > car.Position.Z && node.Position.Z <= car.Position.Z + distance;
}
