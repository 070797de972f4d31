using Scarper.Game.Run;

namespace Scarper.Playtest;

/// <summary>
/// Drives the player's car as a careful player would, through the keys alone: it looks down each lane for the nearest
/// thing that blocks it, moves to the lane that stays clear longest, and jumps what is low when no lane is clear.
/// </summary>
public sealed class Autopilot(InputQueue input)
{
    /// <summary>Seconds of road ahead that the autopilot reads at the present speed.</summary>
    private const float LookAheadSeconds = 1.4f;
    private const float LookAheadMin = 8f;

    /// <summary>Nearer than this, a blocked lane is a thing to jump rather than to steer round.</summary>
    private const float JumpDistance = 4.5f;
    private const float JumpableHeight = 1.1f;
    private const float LaneHalfWidth = 0.75f;

    private static readonly float[] LaneXs = [-1.8f, 0f, 1.8f];

    private static readonly Item.TypeItem[] Blocking =
    [
        Item.TypeItem.Obstacle, Item.TypeItem.Moving_Obstacle, Item.TypeItem.Obstacle_Barricade,
        Item.TypeItem.Cross_Moving_Obstacle, Item.TypeItem.Vertical_Obstacle, Item.TypeItem.TunnelWall,
    ];

    // Reused every frame, so that looking costs the game's allocation figures nothing.
    private readonly List<Item> items = [];
    private readonly float[] clear = new float[LaneXs.Length];
    private readonly bool[] low = new bool[LaneXs.Length];
    private Key? held;

    /// <summary>Key presses made so far.</summary>
    public int Presses { get; private set; }

    /// <summary>Call once a frame: lets go of last frame's key, then decides this frame's.</summary>
    public void Drive()
    {
        if (held is { } key)
        {
            input.KeyUp(key);
            held = null;
            return;
        }

        if (GameController.Instance is not { } game || !game.PlayerIsRunning() || game.Player is not { } car)
            return;
        if (car.IsChangingLane() || !car.IsCenteredOnLane)
            return;

        if (Choose(car) is { } choice)
            Press(choice);
    }

    private Key? Choose(Controller car)
    {
        var at = car.Node.Position;
        float reach = MathF.Max(LookAheadMin, (GameAttribute.Instance?.Speed ?? 0f) * LookAheadSeconds);
        int lane = NearestLane(at.X);
        items.Clear();
        Scene.FindAll(items);
        for (int i = 0; i < LaneXs.Length; i++)
            (clear[i], low[i]) = Clearance(LaneXs[i], at, reach);

        if (clear[lane] >= reach)
            return null;

        int best = lane;
        for (int i = 0; i < LaneXs.Length; i++)
        {
            // Only the next lane over can be reached in one move; a lane two over needs its neighbour clear too.
            bool reachable = Math.Abs(i - lane) == 1 || (Math.Abs(i - lane) == 2 && clear[1] > JumpDistance);
            if (reachable && clear[i] > clear[best])
                best = i;
        }

        if (best != lane)
            return best < lane ? Key.A : Key.D;
        return clear[lane] < JumpDistance && low[lane] ? Key.W : null;
    }

    private void Press(Key key)
    {
        input.KeyDown(key);
        held = key;
        Presses++;
    }

    // Distance to the nearest blocking thing ahead in the lane, or the full reach; and whether that thing is low.
    private (float Distance, bool Low) Clearance(float laneX, Vector3 at, float reach)
    {
        (float nearest, bool low) = (reach, false);
        foreach (var item in items)
        {
            if (!item.IsItemActive() || Array.IndexOf(Blocking, item.itemType) < 0)
                continue;

            var (min, max) = (item.GetBoxMin(), item.GetBoxMax());
            float ahead = min.Z - at.Z;
            if (max.Z < at.Z - 1f || ahead > nearest || max.X < laneX - LaneHalfWidth || min.X > laneX + LaneHalfWidth)
                continue;

            (nearest, low) = (MathF.Max(ahead, 0f), max.Y - min.Y < JumpableHeight);
        }

        return (nearest, low);
    }

    private static int NearestLane(float x)
    {
        int best = 0;
        for (int i = 1; i < LaneXs.Length; i++)
        {
            if (MathF.Abs(LaneXs[i] - x) < MathF.Abs(LaneXs[best] - x))
                best = i;
        }

        return best;
    }
}
