using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// What a crossing car runs into: vehicles through their own contact rule, and on its own account blocking items, light
// objects it knocks away, and wrecks thrown into its path.
public sealed partial class CrossMovingObstacle
{
    /// <summary>Seconds after a knock during which this car knocks nothing else away.</summary>
    private const float KnockPause = 1f;

    public override void ItemGet(Controller controller)
    {
        base.ItemGet(controller);
        if (controller is ControllerEnemyRandom police && !NearPlayer(police))
            return;
        Crash();
    }

    protected override void OnContactEnter(Collider col)
    {
        if (!IsItemActive() || !crossMovingItem)
            return;

        var other = col.Node;
        if (other.Get<ControllerEnemyRandom>() is { } police && !NearPlayer(police))
        {
            return;
        }

        if (other.Tag == Tags.Item)
        {
            if (other.Get<Item>() is not { } item || (int)item.itemType > (int)TypeItem.TunnelWall)
                return;
            if (IsBlocking(item.itemType))
                Crash();
            else if (item is Throw thrown && Time.Now - throwTime > KnockPause)
                thrown.ThrowItem((thrown.Node.Position - Node.Position).Normalized(), null);
        }
        else if (other.Parent is { Tag: Tags.Item } parent)
        {
            if (parent.Get<Item>() is { } owner && IsBlocking(owner.itemType))
                Crash();
        }
        else if (IsWreck(other))
            Crash();
    }

    /// <summary>A vehicle in crash physics: its body is thrown, no longer driven.</summary>
    internal static bool IsWreck(Node other)
    {
        bool vehicle = other.Tag == Tags.Player
            || (other.Tag == Tags.Enemy && other.Get<ControllerEnemyRandom>() is not null);
        return vehicle && other.Get<RigidBody>() is { IsKinematic: false };
    }

    private bool NearPlayer(Controller car) =>
        car.Node.Position.Z - (Controller.Player?.Node.Position.Z ?? car.Node.Position.Z) < distEnemyCrash;
}
