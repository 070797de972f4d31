namespace Scarper.Content.Scenery;

/// <summary>
/// The sky's weather as particle systems that ride along with the camera: clouds drifting high up, rain and snow over
/// the road, and lightning flashing on the horizon. Each is born ahead so that the player drives into it.
/// </summary>
public static class WeatherStyles
{
    public static ParticleStyle Clouds(EffectMaterials m) => new(m.Soft)
    {
        Regions = EffectMaterials.Sprite(Art.EffectSheet.Puff),
        Loops = true,
        Prewarmed = true,
        Rate = 1.2f,
        MaxParticles = 40,
        Area = new Vector3(70f, 6f, 20f),
        Direction = -Vector3.UnitZ,
        Speed = (1f, 2f),
        Lifetime = (24f, 30f),
        Size = (9f, 16f),
        Aspect = 1.8f,
        Colors = [Palette.Cloud, Palette.CloudShade],
        AlphaOverLife = Curve.Linear((0f, 0f), (0.15f, 0.8f), (0.85f, 0.8f), (1f, 0f)),
    };

    public static ParticleStyle Rain(EffectMaterials m) => new(m.Soft)
    {
        Regions = EffectMaterials.Sprite(Art.EffectSheet.Streak),
        Loops = true,
        Prewarmed = true,
        Rate = 420f,
        MaxParticles = 800,
        InWorld = true,
        Area = new Vector3(16f, 1f, 26f),
        Direction = -Vector3.UnitY,
        Speed = (16f, 20f),
        Cone = 4f,
        Lifetime = (0.55f, 0.7f),

        // Seen from the run camera, high above and looking down the road, a falling streak shows only part of its
        // length; these are drawn long and bright enough to read as rain rather than as specks.
        Size = (0.55f, 0.8f),
        Aspect = 0.1f,
        Facing = ParticleFacing.Velocity,
        Stretch = 0.035f,
        Colors = [Color.Hex(0xD4E3F8).WithAlpha(0.85f)],
    };

    public static ParticleStyle Snow(EffectMaterials m) => new(m.Soft)
    {
        Regions = EffectMaterials.Sprite(Art.EffectSheet.Flake),
        Loops = true,
        Prewarmed = true,
        Rate = 90f,
        MaxParticles = 400,
        InWorld = true,
        Area = new Vector3(16f, 1f, 26f),
        Direction = -Vector3.UnitY,
        Speed = (1.2f, 2f),
        Cone = 25f,
        Lifetime = (3.5f, 4.5f),
        Size = (0.1f, 0.2f),
        Spin = (-90f, 90f),
        Colors = [Color.White, Color.Hex(0xE4EEFF)],
    };

    /// <summary>Bolts far off over the houses; the thunder that follows is the world shading's.</summary>
    public static ParticleStyle Lightning(EffectMaterials m) => new(m.Bright)
    {
        Regions = EffectMaterials.Sprite(Art.EffectSheet.Streak),
        Loops = true,
        Duration = 10f,
        Burst = 2,
        BurstTimes = [1f, 1.15f, 5.5f, 8f],
        MaxParticles = 8,
        Area = new Vector3(60f, 4f, 6f),
        Lifetime = (0.12f, 0.2f),
        Size = (14f, 20f),
        Aspect = 0.08f,
        Angle = (-12f, 12f),
        Colors = [Color.Hex(0xE8EEFF), Color.Hex(0xC8D6FF)],
        AlphaOverLife = Curve.Linear((0f, 1f), (0.4f, 0.3f), (0.6f, 1f), (1f, 0f)),
    };
}
