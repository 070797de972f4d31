using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards;

/// <summary>A police car as the pool makes it: the controller with its hazard face, standing where a test puts it.</summary>
internal static class PoliceCar
{
    /// <summary>
    /// A car at <paramref name="position"/>, running or parked. Its body is the first box; a second, taller volume meets a
    /// car that comes down on its roof while that car is still above the body.
    /// </summary>
    /// <param name="size">The body's size, the test car's unless given; <paramref name="yaw"/> turns the car on the road.</param>
    public static ControllerEnemyRandom Spawn(Vector3 position, bool running, Vector3? size = null, float yaw = 0f)
    {
        var body = size ?? HazardWorld.CarSize;
        var node = new Node("Police") { Tag = Tags.Enemy, Layer = Layers.Player, Position = position };
        node.Rotation = Rotations.Euler(0f, yaw, 0f);
        node.Add(new BoxCollider(new Vector3(0f, body.Y * 0.5f, 0f), body) { IsTrigger = true });
        node.Add(new BoxCollider(new Vector3(0f, (body.Y + 0.5f) * 0.5f, 0f), body + new Vector3(0f, 0.5f, 0f)) { IsTrigger = true });
        node.Add(new RigidBody { IsKinematic = true });
        var police = node.Add(new ControllerEnemyRandom { running = running });
        node.Add(new Enemy { decreaseLife = 1 });
        node.Spawn();
        return police;
    }
}
