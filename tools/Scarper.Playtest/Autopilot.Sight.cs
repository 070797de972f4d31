using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Playtest;

// What the autopilot sees on the road each frame: every thing that would hurt the car, as a box with the speed it
// moves at, and the coins and ramps that are worth a lane change. Only what a player could see is read.
public sealed partial class Autopilot
{
    /// <summary>How a thing on the road meets the car.</summary>
    private enum Meets
    {
        /// <summary>Kills or costs the reserve from the front and the side.</summary>
        Solid,

        /// <summary>Solid, but low enough that a jump clears it.</summary>
        Low,

        /// <summary>Ridden from its near end; a car changing lanes onto it bumps its side.</summary>
        Ramp,

        /// <summary>Worth picking up.</summary>
        Coin,

        /// <summary>A police car driving on: harmless to touch, but it may crash just ahead, so its tail is no place to be.</summary>
        Tail,
    }

    /// <summary>A thing's box on the road now, with its speeds along and across the road, in units a second, and whether
    /// it is a crossing car, which waits with its end right on a lane's edge.</summary>
    private readonly record struct Thing(Meets Meets, float MinX, float MaxX, float MinZ, float MaxZ, float Top, float AlongSpeed = 0f, float AcrossSpeed = 0f, bool Crossing = false);

    /// <summary>Things further ahead than this are not looked at.</summary>
    private const float SightDistance = 90f;

    /// <summary>A thing lower than this above the road is cleared by a jump.</summary>
    private const float JumpableHeight = 1.1f;

    /// <summary>Bombs fall here once the boss is this far along its lane behind its tail: the danger of being behind it.</summary>
    private const float BossShadowLength = 30f;

    private static readonly Item.TypeItem[] Blocking =
    [
        Item.TypeItem.Obstacle, Item.TypeItem.Moving_Obstacle, Item.TypeItem.Obstacle_Barricade,
        Item.TypeItem.Cross_Moving_Obstacle, Item.TypeItem.Vertical_Obstacle, Item.TypeItem.TunnelWall,
    ];

    // Reused every frame, so that looking costs the game's allocation figures nothing.
    private readonly List<Item> items = [];
    private readonly List<Thing> things = [];

    private void Look(Vector3 car, float carBottom, float carFront, bool onDeck)
    {
        things.Clear();
        items.Clear();
        Scene.FindAll(items);
        foreach (var item in items)
        {
            if (!item.Node.IsActive)
                continue;
            var (min, max) = (item.GetBoxMin(), item.GetBoxMax());
            if (max.Z < car.Z - 8f || min.Z > car.Z + SightDistance)
                continue;
            if (item is CrossMovingObstacle crossing && crossing.IsItemActive())
                things.Add(new Thing(Meets.Solid, min.X, max.X, min.Z, max.Z, max.Y, AcrossSpeed: Watch(crossing), Crossing: true));
            else if (Sees(item, min, max, carBottom, carFront, onDeck) is { } thing)
                things.Add(thing);
            else if (item.Node.Get<ControllerEnemyRandom>() is { running: true } police && min.Z > car.Z)
                things.Add(new Thing(Meets.Tail, min.X, max.X, min.Z, max.Z, max.Y, police.speedMove));
        }

        LookAtTheBoss();
    }

    private static Thing? Sees(Item item, Vector3 min, Vector3 max, float carBottom, float carFront, bool onDeck)
    {
        // The follower keeps behind the car and only repeats its moves.
        if (item.Node.Get<ControllerEnemyFollow>() is not null)
            return null;
        if (item.itemType is Item.TypeItem.Coin or Item.TypeItem.Bill or Item.TypeItem.Vertical_Coins)
            return item.IsItemActive() ? new Thing(Meets.Coin, min.X, max.X, min.Z, max.Z, max.Y) : null;

        switch (item)
        {
            // A dropped bomb waits where it fell for a car to drive into it, the truck's barrels at the height of its
            // tail; one that has gone off is harmless. No jump is sure to clear one.
            case Bomb bomb:
                if (bomb.model is not { IsActive: true } || bomb.Node.Parent?.Get<BombLauncher>() is not null)
                    return null;
                return new Thing(Meets.Solid, min.X, max.X, min.Z, max.Z, float.PositiveInfinity);

            // A police car on the road is only touched, or rammed for its reward; one crashed into a hazard is a wreck.
            case Enemy when item.Node.Get<ControllerEnemyRandom>() is { } police:
                return police.running || police.stopByPlayer || !item.Node.IsActive ? null
                    : new Thing(Meets.Solid, min.X, max.X, min.Z, max.Z, max.Y);
        }

        if (!item.IsItemActive() || Array.IndexOf(Blocking, item.itemType) < 0)
            return null;

        switch (item)
        {
            case Obstacle { IsRamp: true }:
                return new Thing(Meets.Ramp, min.X, max.X, min.Z, max.Z, max.Y);
            case MovingObstacle moving:
                return new Thing(Meets.Solid, min.X, max.X, min.Z, max.Z, max.Y, moving.movingItem ? moving.randSpeed : 0f);
            // A falling crate lands where it hangs; it is a danger from the moment the player is near enough to see it.
            case VerticalObstacle:
                return new Thing(Meets.Solid, min.X, max.X, min.Z, max.Z, float.PositiveInfinity);
        }

        // What the car is already above (a container's roof under a car that rode the ramp) is not in the way; what
        // lies further on may be, once the car comes down.
        if (max.Y <= carBottom + 0.3f && (min.Z <= carFront || onDeck))
            return null;
        return new Thing(max.Y - MathF.Max(min.Y, 0f) < JumpableHeight ? Meets.Low : Meets.Solid, min.X, max.X, min.Z, max.Z, max.Y);
    }

    /// <summary>Units a second at which a crossing car crosses the road, a little over its cruising speed.</summary>
    private const float CrossingSpeed = 7f;

    /// <summary>Seen again within this many seconds, a crossing car's speed is read from how far it went.</summary>
    private const float WatchGap = 0.25f;

    // Where each crossing car was last seen, when, and how fast it went across the road.
    private readonly Dictionary<CrossMovingObstacle, (float X, float At, float Speed)> crossings = [];

    // How fast a crossing car goes across the road, as the eye reads it: a car that brakes for its line or waits there
    // is slow or still, one just come into sight goes at cruising speed if it drives at all.
    private float Watch(CrossMovingObstacle car)
    {
        float x = car.Node.Position.X, now = Time.Now;
        float guess = car.crossMovingItem && !car.crossStopped ? CrossingSpeed * MathF.Sign(car.Node.Forward.X) : 0f;
        float speed = guess;
        if (crossings.TryGetValue(car, out var seen) && now - seen.At is > 0f and < WatchGap)
        {
            float moved = (x - seen.X) / (now - seen.At);
            // A car that went round to the back of its queue jumped; keep what was read before.
            speed = MathF.Abs(moved) <= 2f * CrossingSpeed ? moved : seen.Speed;
        }
        else if (now - seen.At == 0f)
            return seen.Speed;

        crossings[car] = (x, now, speed);
        return speed;
    }

    // Driving behind a boss is driving into its bombs: the lane it is in, and the lane it is heading for, are blocked
    // from its tail back for a stretch.
    private void LookAtTheBoss()
    {
        if (BossManager.Instance?.SelectedBoss is not BomberBossBehaviour { BossStarted: true, BossDefeatedFlag: false } boss)
            return;

        var at = boss.Node.Position;
        float tail = at.Z - 4f;
        const float half = 0.6f;
        if (boss.Node.Get<MovementController>() is { } mover)
        {
            float target = mover.CurrentLane.CentralLanePosition;
            things.Add(new Thing(Meets.Solid, target - half, target + half, tail - BossShadowLength, tail, float.PositiveInfinity, GameAttribute.Instance?.Speed ?? 0f));
        }

        things.Add(new Thing(Meets.Solid, at.X - half, at.X + half, tail - BossShadowLength, tail, float.PositiveInfinity, GameAttribute.Instance?.Speed ?? 0f));
    }
}
