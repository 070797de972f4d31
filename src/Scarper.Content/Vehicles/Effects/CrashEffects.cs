using Scarper.Content.Art;
using Scarper.Game;

namespace Scarper.Content.Vehicles.Effects;

/// <summary>Sparks, smoke and a starburst where the vehicle strikes something; the nitro crash is an explosion.</summary>
public static class CrashEffects
{
    public static Node SidecrashObstacle() => Fx.Emitter("SidecrashObstacle",
        Fx.Sparks(Fx.HotFire, Fx.Fire, 30, 8f, 0.7f), default,
        Fx.Emitter("Smoke", Fx.Puffs(Fx.Soot, 7, 1.1f, 0.7f)),
        Fx.Emitter("Flash", Fx.Ring(Color.White, 2f, 0.25f)));

    /// <summary>The starburst child is tagged, so the rules can push it out to the side of the hit.</summary>
    public static Node SidecrashCar() => Fx.Emitter("SidecrashCar",
        Fx.Sparks(Fx.HotFire, Color.White, 26, 8f, 0.8f), default,
        Fx.Emitter("Smoke", Fx.Puffs(Fx.Soot, 5, 0.9f, 0.7f)),
        StarBurst());

    public static Node CrashNitro() => Fx.Emitter("CrashNitro",
        Fx.Puffs(Fx.Fire, 14, 1.6f, 0.9f) with { Material = Fx.Light, Cone = 180f, Speed = (2f, 5f), EndTint = Fx.Soot }, default,
        Fx.Emitter("Sparks", Fx.Sparks(Fx.Nitro, Fx.HotFire, 40, 12f, 0.8f)),
        Fx.Emitter("Shock", Fx.Ring(Fx.HotFire, 5f, 0.45f)),
        Fx.Emitter("Smoke", Fx.Puffs(Fx.Soot, 8, 1.6f, 0.9f) with { Speed = (1f, 3f) }),
        StarBurst());

    /// <summary>A police car's crash: the same sparks and smoke, and its own starburst.</summary>
    public static Node PoliceCrash() => Fx.Emitter("PoliceCrash",
        Fx.Sparks(Fx.HotFire, Fx.Fire, 28, 8f, 0.7f), default,
        Fx.Emitter("Smoke", Fx.Puffs(Fx.Soot, 6, 1.1f, 0.7f)),
        StarBurst());

    public static Node StarBurst()
    {
        var burst = Fx.Emitter("StarBurst", new ParticleStyle(Fx.Burst)
        {
            Duration = 0.8f,
            Burst = 1,
            Direction = Vector3.UnitY,
            Speed = 1.2f,
            Lifetime = 0.7f,
            Size = 1.6f,
            SizeOverLife = Curve.Eased((0f, 0.2f), (0.2f, 1.15f), (0.35f, 1f), (1f, 1f)),
            AlphaOverLife = Curve.Linear((0f, 1f), (0.7f, 1f), (1f, 0f)),
            Angle = (-15f, 15f),
        }, new Vector3(0f, 0.5f, 0f));
        burst.Tag = Tags.ParticleChild;
        return burst;
    }
}
