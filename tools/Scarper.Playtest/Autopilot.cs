using Scarper.Game.Run;

namespace Scarper.Playtest;

/// <summary>
/// Drives the player's car as a careful player would, through the keys alone. It looks down each lane for the first
/// thing that would hurt the car by the time the car gets there (standing or driving traffic, cars crossing, wrecked
/// police cars, falling crates, bombs and the lane behind a boss), weighs each lane by how long it stays clear, with
/// something extra for coins and ramps and less for the tail of a police car, and moves one lane at a time toward the
/// best; it jumps what is low when that is the better way, rams a police car level with it, steers onto police cars
/// while on nitro, and fires nitro when nothing else is left.
/// </summary>
public sealed partial class Autopilot(InputQueue input)
{
    /// <summary>Seconds of road ahead that are weighed; a lane clear for this long is as good as clear.</summary>
    private const float Horizon = 3f;

    /// <summary>Seconds a lane change keeps the car in both lanes, with a margin.</summary>
    private const float LaneChangeSeconds = 0.28f;

    /// <summary>Half the width that a car in a lane takes up, with a margin for its sway.</summary>
    private const float LaneHalf = 0.9f;

    /// <summary>
    /// A box that reaches no further than this into a lane's edge leaves the lane free: a crossing car waiting with its
    /// front on a lane border stands beside the lane, not in it.
    /// </summary>
    private const float EdgeSlack = 0.05f;

    /// <summary>
    /// Half the width the car's box takes up while it turns from one lane into the next: it swings its nose one way and
    /// its tail the other, out past a lane's edge and into a crossing car waiting there, though not as far as a car kept
    /// to the middle of the next lane.
    /// </summary>
    private const float TurningHalf = 0.98f;

    /// <summary>A lane must be better by this many seconds before the car leaves a lane that is not in danger.</summary>
    private const float Hysteresis = 0.25f;

    /// <summary>Seconds before a ramp in which the car keeps straight, so that it rides the ramp instead of its side.</summary>
    private const float RampSteady = 0.5f;

    /// <summary>Height the car's bottom keeps over what it jumps.</summary>
    private const float JumpSpare = 0.03f;

    /// <summary>Closer than this many seconds behind a police car, the car would have no time to steer round its wreck.</summary>
    private const float TailSeconds = 0.6f;

    /// <summary>Seconds of nitro left below which the car drives with care again.</summary>
    private const float NitroCareful = 1f;

    /// <summary>Seconds between a key going down and the car acting on it.</summary>
    private const float Lag = 1f / 60f;

    private static readonly float[] LaneXs = [-1.8f, 0f, 1.8f];

    private readonly Outlook[] lanes = new Outlook[LaneXs.Length];
    private Key? held;

    /// <summary>How a lane looks from the car, in seconds: when it first hurts, when it hurts if the car jumps what is
    /// low, when it first brushes a car turning through it, when its next ramp comes, what it pays, and how near the tail
    /// of a police car is; whether a jump now clears its first low thing, and whether a police car drives level with the
    /// car in it.</summary>
    private struct Outlook
    {
        public float Danger, DangerJumping, Brush, RampAt, Worth, Tail;
        public bool JumpNow, PoliceBeside;
    }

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

        if (GameController.Instance is not { } game || !game.PlayerIsRunning() || game.Player is not { updateAction: true } car)
            return;
        if (car.IsChangingLane() || !car.IsCenteredOnLane)
            return;

        if (Choose(car, game) is { } choice)
            Press(choice);
    }

    private Key? Choose(Controller car, GameController game)
    {
        var at = car.Node.Position;
        var (min, max) = (car.GetBoxMin(), car.GetBoxMax());
        float speed = MathF.Max(GameAttribute.Instance?.Speed ?? 0f, 0.5f);
        bool grounded = car.isGrounded && !car.isJump;
        Look(at, min.Y, max.Z, grounded && min.Y > 0.5f);
        for (int i = 0; i < LaneXs.Length; i++)
            lanes[i] = Read(LaneXs[i], min, max, speed, car.jumpValue, car.gravity);

        int lane = NearestLane(at.X);
        var here = lanes[lane];

        // On nitro nothing on the road hurts the car and a police car smashed pays: steer for the nearest one ahead.
        if (car.sprintTime > NitroCareful)
        {
            int target = lane;
            foreach (int next in (int[])[lane - 1, lane + 1])
            {
                if (next >= 0 && next < LaneXs.Length && lanes[next].Tail < lanes[target].Tail)
                    target = next;
            }

            return target == lane ? null : target < lane ? Key.A : Key.D;
        }

        float stay = Value(here, grounded);

        // A lane change is open only into a lane that no danger reaches before the car is over, and not just before a
        // ramp in either lane, where the car would bump the ramp's side.
        (int Lane, float Score) best = (lane, stay);
        foreach (int next in (int[])[lane - 1, lane + 1])
        {
            if (next < 0 || next >= LaneXs.Length || !Open(here, lanes[next]))
                continue;
            float score = Value(lanes[next], grounded) - 0.05f;
            int beyond = next + (next - lane);
            if (beyond >= 0 && beyond < LaneXs.Length && lanes[next].Danger > 1.6f * LaneChangeSeconds && Open(lanes[next], lanes[beyond]))
                score = MathF.Max(score, Value(lanes[beyond], grounded) - 0.15f);
            if (score > best.Score)
                best = (next, score);
        }

        bool inDanger = here.Danger < Horizon;
        if (best.Lane != lane && best.Score > stay + (inDanger && here.DangerJumping < Horizon ? 0.05f : Hysteresis))
            return best.Lane < lane ? Key.A : Key.D;

        if (grounded && here.JumpNow && here.DangerJumping > here.Danger)
            return Key.W;

        // A police car level with the car in the next lane is rammed from the side: it pays, and its wreck is harmless.
        if (!inDanger && grounded)
        {
            foreach (int next in (int[])[lane - 1, lane + 1])
            {
                if (next >= 0 && next < LaneXs.Length && lanes[next].PoliceBeside && Open(here, lanes[next]) && lanes[next].Danger > 0.6f)
                    return next < lane ? Key.A : Key.D;
            }
        }

        // Cornered: nothing left but to smash through, if there is a charge.
        if (here.Danger < 0.35f && best.Score < 0.35f && !here.JumpNow && game.RaceTapTurbo > 0 && !car.IsSprintActive())
            return Key.Q;
        return null;
    }

    // Seconds the lane stays good, with what it pays on top.
    private static float Value(Outlook lane, bool grounded)
    {
        float clear = lane.Danger >= Horizon ? Horizon : grounded && lane.DangerJumping > lane.Danger ? lane.DangerJumping - 0.1f : lane.Danger;
        float ramp = lane.RampAt > RampSteady && lane.RampAt < Horizon ? 0.3f : 0f;
        float value = MathF.Min(clear, Horizon) + (clear >= Horizon ? ramp + lane.Worth : 0f);
        return lane.Tail < TailSeconds ? MathF.Min(value, 1f + lane.Tail) : value;
    }

    // Neither lane may have anything at its edge by the time the car would pass it still turning.
    private static bool Open(Outlook from, Outlook to) =>
        to.Danger > LaneChangeSeconds && from.Brush > LaneChangeSeconds && to.Brush > LaneChangeSeconds
        && !(from.RampAt < RampSteady) && !(to.RampAt < RampSteady);

    private Outlook Read(float laneX, Vector3 min, Vector3 max, float speed, float jumpSpeed, float gravity)
    {
        var lane = new Outlook { Danger = Horizon, DangerJumping = Horizon, Brush = Horizon, RampAt = float.PositiveInfinity, Tail = float.PositiveInfinity };
        float firstLow = float.PositiveInfinity;
        bool clears = true;
        var (deckFrom, deckTo, deckTop) = Deck(laneX, min);
        foreach (var thing in things)
        {
            // Seconds to a police car's tail were it to stop dead now.
            if (thing.Meets == Meets.Tail)
            {
                if (InLane(thing, laneX))
                {
                    lane.Tail = MathF.Min(lane.Tail, MathF.Max(thing.MinZ - max.Z, 0f) / speed);
                    lane.PoliceBeside |= thing.MinZ < max.Z - 0.5f && thing.MaxZ > min.Z + 0.5f;
                }

                continue;
            }

            if (Meeting(thing, min, max, speed) is not var (enter, exit, left, right))
                continue;

            if (thing.Crossing && right > laneX - TurningHalf && left < laneX + TurningHalf)
                lane.Brush = MathF.Min(lane.Brush, enter);
            if (!Reaches(left, right, laneX))
                continue;

            switch (thing.Meets)
            {
                case Meets.Coin:
                    if (enter < 1.5f)
                        lane.Worth = MathF.Min(lane.Worth + 0.05f, 0.25f);
                    continue;
                case Meets.Ramp:
                    lane.RampAt = MathF.Min(lane.RampAt, enter);
                    continue;
            }

            // A ramp carries the car onto the roofs that follow it.
            if (thing.MinZ >= deckFrom && thing.MaxZ <= deckTo && thing.Top <= deckTop)
                continue;

            lane.Danger = MathF.Min(lane.Danger, enter);
            bool cleared = thing.Meets == Meets.Low && Clears(enter, exit, thing.Top - min.Y, jumpSpeed, gravity, now: false);
            if (!cleared)
                lane.DangerJumping = MathF.Min(lane.DangerJumping, enter);
            else if (enter < firstLow)
            {
                firstLow = enter;
                clears = Clears(enter, exit, thing.Top - min.Y, jumpSpeed, gravity, now: true);
            }
        }

        lane.JumpNow = firstLow < Horizon && firstLow <= lane.Danger && clears;
        return lane;
    }

    // The stretch of this lane from the next ramp over the roofs that follow it end to end, and the height that the
    // ramp lifts the car to: what is no higher along it is driven over, not into.
    private (float From, float To, float Top) Deck(float laneX, Vector3 min)
    {
        var deck = (From: float.PositiveInfinity, To: float.NegativeInfinity, Top: 0f);
        foreach (var thing in things)
        {
            if (thing.Meets == Meets.Ramp && thing.MaxZ > min.Z && thing.MinZ < deck.From && InLane(thing, laneX))
                deck = (thing.MinZ, thing.MaxZ, thing.Top + 0.35f);
        }

        for (bool grew = deck.To > deck.From; grew;)
        {
            grew = false;
            foreach (var thing in things)
            {
                if (thing.Meets is Meets.Solid or Meets.Low && thing.Top <= deck.Top && thing.MaxZ > deck.To
                    && thing.MinZ < deck.To + 1.5f && thing.MinZ >= deck.From && InLane(thing, laneX))
                    (deck.To, grew) = (thing.MaxZ, true);
            }
        }

        return deck;
    }

    private static bool InLane(Thing thing, float laneX) => Reaches(thing.MinX, thing.MaxX, laneX);

    private static bool Reaches(float minX, float maxX, float laneX) =>
        maxX > laneX - LaneHalf + EdgeSlack && minX < laneX + LaneHalf - EdgeSlack;

    // When the car, driving on down the road, would first come level with the thing and when it would be past it, in
    // seconds, and how far across the road the thing reaches meanwhile.
    private static (float Enter, float Exit, float Left, float Right)? Meeting(Thing thing, Vector3 min, Vector3 max, float speed)
    {
        float closing = speed - thing.AlongSpeed;
        float gap = thing.MinZ - max.Z;
        float length = thing.MaxZ - min.Z;
        float enter, exit;
        if (gap <= 0f && length >= 0f)
            (enter, exit) = (0f, closing > 0.01f ? length / closing : Horizon);
        else if (gap > 0f && closing > 0.01f)
            (enter, exit) = (gap / closing, length / closing);
        else
            return null;
        if (enter >= Horizon)
            return null;

        // A car crossing the road sweeps across the lanes while the car comes up to it, and may stop anywhere on the
        // way: it covers all it passes from where it is now.
        float sweep = thing.AcrossSpeed * MathF.Min(exit, Horizon);
        return (enter, exit, thing.MinX + MathF.Min(sweep, 0f), thing.MaxX + MathF.Max(sweep, 0f));
    }

    // Whether a jump pressed now (or, with now false, at the best moment) carries the car over something of the given
    // height above the car's bottom that it reaches after enter seconds and leaves after exit.
    private static bool Clears(float enter, float exit, float height, float jumpSpeed, float gravity, bool now)
    {
        // The car's bottom is above the height between these two times after the jump starts.
        float lift = jumpSpeed * jumpSpeed - 2f * gravity * (height + JumpSpare);
        if (lift <= 0f)
            return false;
        float root = MathF.Sqrt(lift);
        float rise = (jumpSpeed - root) / gravity, fall = (jumpSpeed + root) / gravity;
        float over = exit - enter;
        float slack = fall - rise - over - Lag;
        if (slack <= 0f)
            return false;
        if (!now)
            return true;

        // Pressed now, the thing comes at this time into the jump; the best is with the slack shared on both sides.
        float into = enter - Lag;
        return into >= rise && into <= rise + slack / 2f + Lag;
    }

    private void Press(Key key)
    {
        input.KeyDown(key);
        held = key;
        Presses++;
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
