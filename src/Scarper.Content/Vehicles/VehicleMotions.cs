using Scarper.Game.Run;
using static Scarper.Game.Run.AnimatorController;

namespace Scarper.Content.Vehicles;

/// <summary>
/// How a vehicle's body moves in each state the driver can ask for, and how its axles spin. The body turns about its
/// footprint's middle, so a lean keeps the wheels on the road.
/// </summary>
public static class VehicleMotions
{
    /// <summary>Degrees that the body leans and turns into a lane change.</summary>
    private const float Lean = 7f, Steer = 9f;

    /// <summary>Run speed, units a second, at which the rumble plays at its own pace.</summary>
    private const float RumbleSpeed = 15f;

    /// <summary>Seconds for one turn of the wheels; fast enough to read as driving without strobing.</summary>
    private const float WheelTurn = 0.32f;

    public static Animator Animator(Node body, VehicleDesign design)
    {
        float side = design.IsBike ? 2.2f : 1f;
        var animator = new Animator()
            .State("Idle", new AnimationClip("Character_Idle", 1.6f) { Loops = true }
                .Move(body, t => new Vector3(0f, 0.025f * Wave(t), 0f)))
            .State("Run", new AnimationClip("Character_Run", 0.5f) { Loops = true }
                .Move(body, t => new Vector3(0f, 0.018f * MathF.Abs(Wave(t)), 0f))
                .Turn(body, t => new Vector3(0.6f * Wave(t * 2f), 0f, 0.5f * Wave(t))),
                a => Math.Clamp(a.GetFloat(AnimatorSpeed) / RumbleSpeed, 0.6f, 2f))
            .State("SwapLeft", Swerve("Character_SwapLeft", body, -1f, side))
            .State("SwapRight", Swerve("Character_SwapRight", body, 1f, side))
            .State("Hit", new AnimationClip("Character_Hit", 0.4f)
                .Turn(body, t => new Vector3(0f, 6f * Wave(t * 3f) * (1f - t), 4f * Wave(t * 2f) * (1f - t))))
            .State("Jump", new AnimationClip("Character_Jump", 0.8f)
                .Turn(body, t => new Vector3(-9f * MathF.Sin(MathF.PI * t), 0f, 0f)))
            .State("Fall", new AnimationClip("Character_Fall", 0.5f)
                .Turn(body, t => new Vector3(7f * MathF.Sin(MathF.PI * t), 0f, 0f)))
            .State("Roll", new AnimationClip("Character_Roll", 0.8f)
                .Move(body, t => new Vector3(0f, design.RoofHeight * 0.6f * MathF.Sin(MathF.PI * t), 0f))
                .Turn(body, t => new Vector3(0f, 0f, 360f * Maths.Smooth(t))));
        if (design.HasDeathAnimation)
            animator.State("Dead", design.IsBike ? Topple(body, design.Width) : Flip(body, design.RoofHeight));

        (string Parameter, string State)[] states =
        [
            (AnimatorIdle, "Idle"), (AnimatorRun, "Run"), (AnimatorSwapLeft, "SwapLeft"), (AnimatorSwapRight, "SwapRight"),
            (AnimatorHit, "Hit"), (AnimatorJump, "Jump"), (AnimatorFall, "Fall"), (AnimatorRoll, "Roll"),
        ];
        foreach (var (parameter, state) in states)
            animator.When(a => a.GetBool(parameter), state, fade: 0.08f);
        if (design.HasDeathAnimation)
            animator.When(static a => a.GetBool(AnimatorDead), "Dead", fade: 0.05f);
        return animator;
    }

    /// <summary>The axle spins while the vehicle drives and rests when the driver says the vehicle is stopped.</summary>
    public static Animator Wheels(Node axle, float radius) => new Animator()
        .State("Spin", new AnimationClip("Wheels_Spin", WheelTurn * radius / 0.42f) { Loops = true }
            .Turn(axle, static t => new Vector3(360f * t, 0f, 0f)))
        .State("Stop", new AnimationClip("Wheels_Stop", 0f))
        .When(static a => a.GetBool(AnimatorDead), "Stop", fade: 0f)
        .When(static a => !a.GetBool(AnimatorDead), "Spin", fade: 0f);

    // Leans out of the turn and points the nose into it; a bike leans into it, harder.
    private static AnimationClip Swerve(string name, Node body, float toward, float side) =>
        new AnimationClip(name, 0.36f).Turn(body, t =>
        {
            float swing = MathF.Sin(MathF.PI * t);
            return new Vector3(0f, Steer * toward * swing, Lean * toward * side * swing * (side > 1f ? 1f : -1f));
        });

    // Hops, rolls onto its roof and lies there; the roof then rests on the road.
    private static AnimationClip Flip(Node body, float roof) => new AnimationClip(DeadClip, 1.1f).Move(body, t =>
        new Vector3(0f, roof * Maths.Smooth(t) + 1.6f * MathF.Sin(MathF.PI * Math.Min(1f, t * 1.1f)), -0.8f * t))
        .Turn(body, t => new Vector3(0f, 25f * t, 180f * Maths.Smooth(Math.Min(1f, t * 1.15f))));

    // A two-wheeler falls on its side and slides on a little.
    private static AnimationClip Topple(Node body, float width) => new AnimationClip(DeadClip, 0.9f).Move(body, t =>
        new Vector3(0.6f * Maths.Smooth(t), width * 0.4f * Maths.Smooth(t) + 0.5f * MathF.Sin(MathF.PI * t), -1.2f * t))
        .Turn(body, t => new Vector3(0f, 40f * t, -88f * Maths.Smooth(Math.Min(1f, t * 1.3f))));

    private static float Wave(float t) => MathF.Sin(MathF.Tau * t);
}
