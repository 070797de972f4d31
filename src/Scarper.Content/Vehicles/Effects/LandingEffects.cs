namespace Scarper.Content.Vehicles.Effects;

/// <summary>Dust thrown up where the wheels meet the road after a jump, and the smoke of a wheel-spinning start.</summary>
public static class LandingEffects
{
    /// <summary>Cars are about this long between their axles; the second burst lands under the front wheels.</summary>
    private const float Wheelbase = 2.7f;

    /// <summary>The first child is the front wheels' burst, which bikes leave out.</summary>
    public static Node FallRamp() => Fx.Emitter("FallRamp", Dust(), default,
        Fx.Emitter("FallRampSecond", Dust(), new Vector3(0f, 0f, Wheelbase)),
        Fx.Emitter("Ring", Fx.Ring(Fx.Dust.Tint(0.3f), 3.4f, 0.4f, ParticleFacing.Ground)));

    public static Node InitialSkid() => Fx.Emitter("InitialSkid", Fx.Puffs(Fx.Soot.Tint(0.5f), 16, 1.2f, 1f) with
    {
        Area = new Vector3(1.8f, 0.1f, 0.3f),
        Direction = new Vector3(0f, 0.4f, -1f),
        Cone = 35f,
        Speed = (2f, 4f),
    });

    /// <summary>A police car's landing.</summary>
    public static Node PoliceFallRamp() => Fx.Emitter("PoliceFallRamp", Dust(), default,
        Fx.Emitter("Front", Dust(), new Vector3(0f, 0f, Wheelbase)));

    private static ParticleStyle Dust() => Fx.Puffs(Fx.Dust, 10, 1f, 0.7f) with
    {
        Area = new Vector3(2f, 0.1f, 0.4f),
        Direction = Vector3.UnitY,
        Cone = 75f,
        Speed = (1.5f, 3.5f),
    };
}
