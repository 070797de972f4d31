/*
 * Builds two particle trees for nitro: a one-shot blast and a looping stream that runs until
 * something outside stops it. Each public method returns a new tree from Fx.Emitter, with one
 * style on the root and the rest on child nodes. The blast adapts the shared Fx styles, while the
 * stream's looping styles are written out in full. Flames, sparks and streaks fly along -Z,
 * towards the vehicle's tail.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Effects;

/// <summary>The blast when nitro fires, and the flames and speed lines that stream back while it runs.</summary>
public static class NitroEffects
{
    /// <summary>
    /// Each "with" changes only what it names: the puffs swap the Smoke material for additive
    /// Light, and the sparks narrow from a 180 cone to 50 but keep their speed of 4.5 to 9.
    /// </summary>
    public static Node StartNitro() => Fx.Emitter("StartNitro",
        Fx.Ring(Fx.Nitro, 3.2f, 0.5f) with { Burst = 2, BurstTimes = [0f, 0.12f] }, default,
        Fx.Emitter("Blast", Fx.Puffs(Fx.Nitro.Tint(0.5f), 10, 1.3f, 0.6f) with
        {
            Material = Fx.Light,
            Direction = -Vector3.UnitZ,
            Cone = 40f,
            Speed = (3f, 6f),
        }),
        Fx.Emitter("Sparks", Fx.Sparks(Fx.Nitro, Color.White, 24, 9f, 0.5f) with { Direction = -Vector3.UnitZ, Cone = 50f }));

    /// <summary>The first two children are the flames at the two exhausts; the root trails sparks.</summary>
    public static Node Nitro() => Fx.Emitter("Nitro", Trail(), default, Flame("FlameRight"), Flame("FlameLeft"), SpeedLines());

    /// <summary>
    /// No position is passed, so both flames start at the root's origin and must be moved to the
    /// exhausts by the user of the tree.
    /// </summary>
    private static Node Flame(string name) => Fx.Emitter(name, new ParticleStyle(Fx.Light)
    {
        Regions = Fx.Sprite(EffectSheet.Puff),
        Duration = 1f,
        Loops = true,
        Rate = 70f,
        Direction = -Vector3.UnitZ,
        Cone = 10f,
        Speed = (6f, 8f),
        Lifetime = (0.2f, 0.3f),
        Size = (0.5f, 0.7f),
        SizeOverLife = Curve.Linear((0f, 0.5f), (0.3f, 1f), (1f, 0.3f)),
        Colors = [Fx.Nitro.WithAlpha(0.8f), Fx.Fire.WithAlpha(0.8f)],
        EndTint = Fx.Fire.Shade(0.8f),
        AlphaOverLife = Curve.Linear((0f, 1f), (1f, 0f)),
    });

    /// <summary>
    /// Shrink takes the size down to zero, so the sparks vanish without an alpha curve.
    /// </summary>
    private static ParticleStyle Trail() => new(Fx.Light)
    {
        Regions = Fx.Sprite(EffectSheet.Spark),
        Duration = 1f,
        Loops = true,
        Rate = 24f,
        Area = new Vector3(0.8f, 0.2f, 0.1f),
        Direction = -Vector3.UnitZ,
        Cone = 20f,
        Speed = (3f, 5f),
        Lifetime = (0.3f, 0.5f),
        Size = (0.2f, 0.35f),
        SizeOverLife = Fx.Shrink,
        Spin = (-180f, 180f),
        Colors = [Fx.Nitro, Color.White],
    };

    // Long faint streaks either side of the vehicle, so the speed reads.
    private static Node SpeedLines() => Fx.Emitter("SpeedLines", new ParticleStyle(Fx.Light)
    {
        Regions = Fx.Sprite(EffectSheet.Streak),
        Duration = 1f,
        Loops = true,
        Rate = 16f,
        Area = new Vector3(3.2f, 1.4f, 0.5f),
        Direction = -Vector3.UnitZ,
        Speed = (14f, 18f),
        Lifetime = 0.3f,
        Size = 0.9f,
        Aspect = 0.12f,
        Facing = ParticleFacing.Velocity,
        Stretch = 0.05f,
        Colors = [Color.White.WithAlpha(0.5f), Fx.Nitro.WithAlpha(0.5f)],
    }, new Vector3(0f, 0.6f, 3f));
}
