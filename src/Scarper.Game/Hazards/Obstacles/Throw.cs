using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>A light object (a cone, a bin) that is knocked away by whatever touches it, and never hurts or pays.</summary>
public sealed class Throw : ObstacleType
{
    private const float KnockPause = 1f;

    /// <summary>The smallest sideways part of a knock, so that nothing flies straight up the road.</summary>
    private const float SidewaysKick = 0.1f;

    // Hit by traffic or a police car far ahead: tossed high and left to physics for a long while. Hit by a vehicle
    // near the player: a short, flat flight.
    private const float PhysicsRise = 2f, PhysicsMagnitude = 8f, PhysicsLifetime = 30f;
    private const float FlightRise = 0.85f, FlightMagnitude = 10f, FlightLifetime = 5f;
    private const float KnockTorque = -10f;

    public override void SetItemType() => itemType = TypeItem.Throw;

    public override void ItemGet(Controller controller)
    {
        if (controller is Controller car && Time.Now - throwTime > KnockPause)
            ThrowItem(GetHitDir(car), car);
    }

    public void ThrowItem(Vector3 hitDirection, Controller? controller)
    {
        MoveItem(hitDirection, controller);
        bool audible = controller is { IsPlayer: true } || (Controller.Player is { } player
            && SoundManager.Instance is { } sounds
            && Vector3.Distance(player.Node.Position, Node.Position) < sounds.MaxAudibleEnemyDistance);
        if (audible)
            SoundManager.Instance?.Play(SoundNames.HitThrowObj);
    }

    public void MoveItem(Vector3 dir, Controller? controller)
    {
        if (dir.X == 0f)
            dir.X = Rng.Int(0, 2) == 0 ? -SidewaysKick : SidewaysKick;

        bool byPhysics = controller is null or ControllerEnemyRandom { reachingPlayer: true };
        if (byPhysics)
            ThrowClon(this, new Vector3(dir.X, PhysicsRise, 1f), PhysicsMagnitude, KnockTorque, PhysicsLifetime, true);
        else
            ThrowClon(this, new Vector3(dir.X, FlightRise, 1f), FlightMagnitude, KnockTorque, FlightLifetime, false);
    }
}
