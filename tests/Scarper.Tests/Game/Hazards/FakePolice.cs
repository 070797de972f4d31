using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Hazards;

/// <summary>A police car sent ahead, reduced to what the hazards ask of it; it stands still unless a test moves it.</summary>
internal sealed class FakePolice : Controller, IStoppablePolice
{
    public bool IsRunning { get; set; } = true;

    public bool isEnemyRandomXL { get; set; }

    public bool stopByPlayer { get; set; }

    public bool reachingPlayer { get; set; }

    /// <summary>The top corner of the hazard it crashed into, once it has.</summary>
    public Vector3? CrashedAt { get; private set; }

    public int CoinsGiven { get; private set; }

    public void GiveCoin() => CoinsGiven++;

    public void Stop(Vector3 obstacleMax)
    {
        CrashedAt = obstacleMax;
        IsRunning = false;
    }

    /// <summary>Rammed by the player, the car is stopped by the player and is harmless from then on.</summary>
    public override void EnemyHit(Node other)
    {
        if (other.Get<Controller>() is { IsPlayer: true })
            (stopByPlayer, IsRunning) = (true, false);
    }

    /// <summary>
    /// A police car with its hazard face, on the road at <paramref name="position"/>. Its body is the first box; a second,
    /// taller volume meets a car that comes down on its roof while that car is still above the body.
    /// </summary>
    public static FakePolice Spawn(Vector3 position)
    {
        var node = new Node("Police") { Tag = Tags.Enemy, Layer = Layers.Player, Position = position };
        node.Add(new BoxCollider(new Vector3(0f, 0.5f, 0f), HazardWorld.CarSize) { IsTrigger = true });
        node.Add(new BoxCollider(new Vector3(0f, 0.75f, 0f), HazardWorld.CarSize + new Vector3(0f, 0.5f, 0f)) { IsTrigger = true });
        node.Add(new RigidBody { IsKinematic = true });
        var police = node.Add(new FakePolice());
        node.Add(new Enemy { decreaseLife = 1 });
        node.Spawn();
        return police;
    }
}
