namespace Scarper.Game.Run;

// The bounce after a side hit: a car struck during a lane change goes back where it came from, a car settled in a side
// lane bounces only off a tunnel wall, and for a second afterwards neither reader steers.
public partial class Controller
{
    /// <summary>Seconds that steering stays locked after a bounce.</summary>
    private const float SideHitLockTime = 1f;

    /// <summary>Within this of a side lane's centre, the car counts as settled there.</summary>
    private const float SideLaneSettled = 1.75f;

    /// <summary>Off the middle lane's centre by more than this, the car was on its way out of it.</summary>
    private const float MiddleSettled = 0.05f;

    /// <summary>The side-hit input lock is on.</summary>
    public bool checkSideCollision;

    /// <summary>Seconds that the lock has lasted.</summary>
    public float countDeleyInput;

    public bool IsSideCollision() => sideHit;

    /// <summary>Once a step, before the vehicle moves.</summary>
    public void CheckSideCollision()
    {
        float x = Node.Position.X;
        bool offWall = obstacleHit?.Get<Item>() is { itemType: Item.TypeItem.TunnelWall };
        if (positionStand == Position.Right && sideHit)
        {
            if ((x < SideLaneSettled || offWall) && !checkSideCollision)
                Bounce(Position.Middle);
            sideHit = false;
        }

        if (positionStand == Position.Left && sideHit)
        {
            if ((x > -SideLaneSettled || offWall) && !checkSideCollision)
                Bounce(Position.Middle);
            sideHit = false;
        }

        if (positionStand == Position.Middle && sideHit)
        {
            if (x < -MiddleSettled && !checkSideCollision)
                Bounce(Position.Left);
            else if (x > MiddleSettled && !checkSideCollision)
                Bounce(Position.Right);
            sideHit = false;
        }

        if (checkSideCollision)
        {
            countDeleyInput += Time.Delta;
            if (countDeleyInput >= SideHitLockTime)
                SideCollisionLock(false);
        }
    }

    private void Bounce(Position target)
    {
        positionStand = target;
        SideCollisionLock(true);
        RemoveInput();
    }

    private void SideCollisionLock(bool on)
    {
        checkSideCollision = on;
        if (!on)
            countDeleyInput = 0f;
    }

    /// <summary>The follower police car replays the player's lane changes and recorded jumps.</summary>
    public void SendInput()
    {
        if (IsPlayer)
            FollowerPolice()?.PushInput(directInput);
    }

    public void RemoveInput()
    {
        if (IsPlayer)
            FollowerPolice()?.PopInput();
    }

    private static IFollowerPolice? FollowerPolice() =>
        Game?.Follower() is { } node ? node.Components.OfType<IFollowerPolice>().FirstOrDefault() : null;
}
