/*
 * Builds the settings for street-level particle systems; each method returns a new ParticleStyle
 * that draws one sprite of the shared effect atlas with a material of the EffectMaterials passed
 * in. The ambient three loop and are prewarmed on the soft material, so they look already under
 * way when they appear. The two firework styles use the bright additive material, start empty and
 * live in world space, so sparks stay behind as the rocket climbs. When changing a rate or
 * lifetime, keep MaxParticles above their product, or the cap thins the effect.
 */
namespace Scarper.Content.Scenery;

/// <summary>Street-level effects: dust blowing off the docks, newspapers tumbling, music notes drifting from a cafe, fireworks.</summary>
public static class StreetStyles
{
    /// <summary>
    /// At 3 a second and at most 3.5 seconds of life, about 10 puffs are alive, well under the cap
    /// of 20. Each grows from 0.4 of its size to full size.
    /// </summary>
    public static ParticleStyle Dust(EffectMaterials m) => new(m.Soft)
    {
        Regions = EffectMaterials.Sprite(Art.EffectSheet.Puff),
        Loops = true,
        Prewarmed = true,
        Rate = 3f,
        MaxParticles = 20,
        Area = new Vector3(2f, 0.2f, 3f),
        Direction = new Vector3(-1f, 0.2f, 0f),
        Speed = (0.6f, 1.2f),
        Cone = 30f,
        Lifetime = (2.5f, 3.5f),
        Size = (0.8f, 1.4f),
        SizeOverLife = Curve.Linear((0f, 0.4f), (1f, 1f)),
        Colors = [Palette.Sand.WithAlpha(0.45f), Palette.Stone.WithAlpha(0.4f)],
    };

    /// <summary>
    /// The downward acceleration works against the upward part of Direction, so a sheet launched
    /// along it rises for under two seconds, then sinks for the rest of its 4 to 5.
    /// </summary>
    public static ParticleStyle Newspapers(EffectMaterials m) => new(m.Soft)
    {
        Regions = EffectMaterials.Sprite(Art.EffectSheet.Paper),
        Loops = true,
        Prewarmed = true,
        Rate = 0.8f,
        MaxParticles = 6,
        Area = new Vector3(1f, 0.3f, 3f),
        Direction = new Vector3(-1f, 0.4f, 0.2f),
        Speed = (0.8f, 1.4f),
        Cone = 25f,
        Acceleration = new Vector3(0f, -0.3f, 0f),
        Lifetime = (4f, 5f),
        Size = (0.3f, 0.4f),
        Spin = (-160f, 160f),
        Facing = ParticleFacing.Tumbling,
        Colors = [Color.Hex(0xEDEAE0), Color.Hex(0xDCD6C4)],
    };

    /// <summary>
    /// With a starting tilt of at most 15 degrees and no Spin set, the notes stay readable as they
    /// rise.
    /// </summary>
    public static ParticleStyle Notes(EffectMaterials m) => new(m.Soft)
    {
        Regions = EffectMaterials.Sprite(Art.EffectSheet.Note),
        Loops = true,
        Prewarmed = true,
        Rate = 1.5f,
        MaxParticles = 10,
        Area = new Vector3(0.3f, 0.2f, 1.5f),
        Direction = new Vector3(-0.4f, 1f, 0f),
        Speed = (0.4f, 0.7f),
        Cone = 20f,
        Lifetime = (2.5f, 3f),
        Size = (0.3f, 0.42f),
        Angle = (-15f, 15f),
        Colors = [Palette.Gold, Palette.SignGlow, Palette.AwningBlue.Tint(0.2f)],
    };

    /// <summary>The spark trail of a rising rocket; the firework switches its emission on while it climbs.</summary>
    public static ParticleStyle RocketTrail(EffectMaterials m) => new(m.Bright)
    {
        Regions = EffectMaterials.Sprite(Art.EffectSheet.Spark),
        Loops = true,
        Rate = 50f,
        MaxParticles = 60,
        InWorld = true,
        Direction = -Vector3.UnitY,
        Speed = (0.5f, 1.5f),
        Cone = 20f,
        Lifetime = (0.3f, 0.5f),
        Size = (0.12f, 0.22f),
        Colors = [Color.White],
    };

    /// <summary>The burst at the top: one shell of sparks falling as they fade. The firework sets its colour.</summary>
    public static ParticleStyle Burst(EffectMaterials m) => new(m.Bright)
    {
        Regions = EffectMaterials.Sprite(Art.EffectSheet.Spark),
        Duration = 2f,
        Burst = 70,
        MaxParticles = 80,
        InWorld = true,
        Cone = 180f,
        Speed = (4f, 5.5f),
        Drag = 1.4f,
        Acceleration = new Vector3(0f, -2f, 0f),
        Lifetime = (1.1f, 1.6f),
        Size = (0.25f, 0.4f),
        Colors = [Color.White],
        AlphaOverLife = Curve.Linear((0f, 1f), (0.7f, 0.8f), (1f, 0f)),
    };
}
