using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// A bomb dropped by a boss: a hazard that explodes when a vehicle drives into it and throws an unprotected player
/// off the road, dead whatever life was left. The follower police car passes through unharmed.
/// </summary>
public sealed partial class Bomb : ObstacleType
{
    /// <summary>Torque given to a vehicle that a bomb throws.</summary>
    private static readonly Vector3 ExplosionTorque = new(2.5f, 0f, 1f);

    public Node? model;

    /// <summary>Upward force given to the vehicle hit, over one step.</summary>
    public float expansiveForce = 400f;

    public Node? explossionParticles;
    public Node? groundExplossion;
    public Node? shadow;
    public Node? hitGroundParticle;

    /// <summary>Contact is the bomb's own trigger's business, not the item pickup's.</summary>
    public override void ItemGet(Controller controller) { }

    public override void Enable() => Node.SetActive(true);

    protected override void OnEnabled()
    {
        enableExplossionEffects(false);
        hitGroundParticle?.SetActive(false);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<Controller>() is not { } car)
            return;

        if (car is ControllerEnemyFollow follower)
            HitObstacleEnemyF(follower);
        else if (car is ControllerEnemyRandom police)
        {
            HitObstacleEnemyR(police);
            expansiveForceOn(other);
            enableExplossionEffects(true);
        }
        else if (car.IsPlayer)
        {
            if (HitObstaclePlayer(car))
                expansiveForceOn(other);
            enableExplossionEffects(true);
        }
    }

    /// <summary>Throws the vehicle and shows the explosion.</summary>
    public void explode(Collider other)
    {
        expansiveForceOn(other);
        enableExplossionEffects(true);
    }

    private void expansiveForceOn(Collider other)
    {
        bool isPlayer = other.Node.Tag == Tags.Player;
        if (isPlayer)
            other.Node.Get<Controller>()?.EnablePhysics();

        if (other.Body is { } body)
        {
            body.AddForce(Vector3.UnitY * expansiveForce);
            body.AddTorqueImpulse(ExplosionTorque);
        }

        if (isPlayer && Run is { } run)
            run.Life = 0f;
    }
}
