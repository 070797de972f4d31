using Scarper.Game.Hazards;

namespace Scarper.Game.Run;

// What the body volume touches is sorted by tag and by layer. Two volumes of one car overlap the vehicle together,
// so a car touched again within a moment counts once.
public partial class Controller
{
    /// <summary>Seconds within which the same car touching again is the same contact.</summary>
    private const float EnemyHitRepeat = 0.1f;

    private const string TutorialFirstTrigger = "1";
    private const string TutorialSecondTrigger = "2";

    protected override void OnContactEnter(Collider col)
    {
        var other = col.Node;
        if (other.Tag == Tags.Item)
        {
            obstacleHit = other;
            if (other.Get<Item>() is { } item)
                GetItem(item);
        }
        else if (other.Tag == Tags.Ramp)
        {
            if (!changeLane1Half && !changeLaneDetected && !PhysicsEnabled() && RampOf(other) is { } hit)
                EnterRampTrigger(hit);
        }
        else if (other.Tag is Tags.Player or Tags.Enemy)
        {
            if (Time.Now - enemyHitTime > EnemyHitRepeat || other.Name != enemyHit)
            {
                enemyHit = other.Name;
                enemyHitTime = Time.Now;
                EnemyHit(other);
            }
        }

        if (other.Layer == Layers.Tutorial && IsPlayer)
        {
            if (other.Name == TutorialFirstTrigger)
                Game?.PassFirstStep();
            else if (other.Name == TutorialSecondTrigger)
                Game?.PassSecondStep();
        }
    }

    protected override void OnContactStay(Collider col)
    {
        var other = col.Node;

        // A police car still running is struck every step; it stops running when hit.
        if (IsPlayer && RandomPolice(other) is { IsRunning: true })
        {
            enemyHit = other.Name;
            enemyHitTime = Time.Now;
            EnemyHit(other);
        }

        if (other.Layer == Layers.TunnelEntry)
            EnterTunnel(other.Parent?.Parent?.Get<Item>()?.itemType ?? Item.TypeItem.Null);
        else if (other.Layer == Layers.TunnelExit)
            isTunnel = false;
    }

    protected override void OnContactExit(Collider col)
    {
        if (FallMarker(col.Node) is { } marker && !PhysicsEnabled())
            ObstacleFall(marker);
    }

    // Start trigger: a ramp other than the one being ridden. End trigger: also the same ramp, until it is left.
    private void EnterRampTrigger(Ramp hit)
    {
        bool otherRamp = ramp is null || ramp.GetRamp()?.Position != hit.GetRamp()?.Position;
        if (hit.ini)
        {
            if (otherRamp)
                TriggerRampIn(hit);
        }
        else if (hit.fin && (otherRamp || !rampOut))
            TriggerRampOut(hit);
    }

    private static Ramp? RampOf(Node node) => node.Get<Ramp>();

    private static Hazards.ObstacleFall? FallMarker(Node node) => node.Get<Hazards.ObstacleFall>();

    private static IRandomPolice? RandomPolice(Node node) => node.Get<IRandomPolice>();

    /// <summary>The car is in the mouth of a tunnel of the given kind; raised every step while it overlaps it.</summary>
    public void EnterTunnel(Item.TypeItem kind)
    {
        isTunnel = true;
        tunnelType = kind;
        OnEnterTunnel();
    }
}
