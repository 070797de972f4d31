using Scarper.Game.Run;

namespace Scarper.Game.Road.Shading;

/// <summary>
/// Shades the whole world through the parameters of its materials: a road bend that drifts from side to side, a day
/// and night cycle that darkens everything and blends the sky, and rain or snow with thunder at night. Its
/// <see cref="IsNight"/> is the night that every lamp in the game follows.
/// </summary>
public sealed partial class SettingMaterial : Component
{
    public const string TickRoutine = "ShadingTick";
    private const float TickSeconds = 0.1f;

    public enum Weather
    {
        Rain = 0,
        Snow = 1,
    }

    /// <summary>The world materials that take the bend and the brightness.</summary>
    public Material[] materials = [];

    public bool dayNight = true;

    /// <summary>Seconds of full day, and of full night.</summary>
    public float dayDuration = 60f, nightDuration = 30f;

    public Weather nightMode = Weather.Rain;

    private float brightnessIni;
    private Vector4 offsetIni;

    public static SettingMaterial? Instance { get; private set; }

    /// <summary>Whether the world shows night now; false while there is no world shading.</summary>
    public static bool IsNightNow() => Instance?.IsNight() ?? false;

    public bool IsNight() => brightness <= brightnessMin;

    public Weather GetNightMode() => nightMode;

    internal static void ResetStatics() => Instance = null;

    protected override void OnCreated()
    {
        Instance = this;
        temporalMaterials = new List<TemporalMaterial>(TemporalCapacity);
    }

    protected override void OnStarted()
    {
        brightnessIni = brightness;
        offsetIni = offset;
        fogIniR = Atmosphere.FogColor.R;
        clouds = GameController.Instance?.CloudParticles?.GetInChildren<ParticleEmitter>(includeInactive: true);
        cloudsAlpha = clouds?.StartColor.A ?? 1f;
        InitCurve();
        StartRoutine(Tick(), TickRoutine);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private static bool RunIsPlayed => GameAttribute.Instance is { IsPaused: false, IsPlaying: true, Life: > 0f };

    private static bool RunIsPaused => GameAttribute.Instance?.IsPaused == true;

    private void InitCurve()
    {
        InitNight();

        // The one shared generator is seeded here, from the wall clock, once the world starts to shade.
        Rng.Seed(unchecked((int)Time.LocalNow.Ticks));

        foreach (var material in AllMaterials())
        {
            material.SetVector(ShaderNames.Bend, offset);
            material.SetFloat(ShaderNames.Brightness, brightness);
            material.SetFloat(ShaderNames.BendDistance, distance);
            material.SetVector(ShaderNames.TextureTiling, new Vector4(material.MainTextureTiling, 0f, 0f));
            material.SetVector(ShaderNames.TextureOffset, new Vector4(material.MainTextureOffset, 0f, 0f));
        }

        Atmosphere.Skybox?.SetFloat(ShaderNames.SkyBlend, skyboxBlend);
    }

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            if (RunIsPlayed)
                DriftBend();
            if (dayNight)
                UpdateNight();
            yield return Wait.Seconds(TickSeconds);
        }
    }
}
