using Scarper.Game.Run;

namespace Scarper.Game.Road.Shading;

// Day and night, on engine time: a full day, dusk one step a tick, a full night, dawn back to the day's brightness.
public sealed partial class SettingMaterial
{
    private const float NotPending = -1f;

    /// <summary>"_Brightness": 2.78 by day.</summary>
    public float brightness = Atmosphere.DayBrightness;

    /// <summary>Night is this brightness or less.</summary>
    public float brightnessMin = Atmosphere.NightBrightness;

    /// <summary>Brightness change per tick at dusk and dawn.</summary>
    public float brightnessInc = 0.01f;

    /// <summary>Per tick: the skybox's "_Blend", each channel of the fog colour and each of the cloud colour.</summary>
    public float skyboxBlendInc = 0.004f, fogInc = 0.004f, cloudInc = 0.007f;

    /// <summary>At dawn the weather stops once the brightness is within this of the day's.</summary>
    public float partFactor = 0.5f;

    private float fogIniR;
    private ParticleEmitter? clouds;
    private float cloudsAlpha = 1f;
    private float skyboxBlend;

    // Engine times at which dusk or dawn begins.
    private float nightTime = NotPending;
    private float dayTime = NotPending;

    /// <summary>Brightness of the full day, taken when the shading started.</summary>
    public float BrightnessIni => brightnessIni;

    /// <summary>How much the night has taken off each channel of the fog colour so far; 0 by day.</summary>
    public float FogDarkening { get; private set; }

    /// <summary>A sky colour as the fog should show it at this time of day.</summary>
    public static Color FogAtThisHour(Color dayColor) => Instance is { FogDarkening: var dark and not 0f }
        ? new Color(dayColor.R - dark, dayColor.G - dark, dayColor.B - dark, dayColor.A)
        : dayColor;

    private void InitNight()
    {
        skyboxBlend = 0f;
        brightness = brightnessIni;
        ShiftFog(fogIniR - Atmosphere.FogColor.R);
        FogDarkening = 0f;
        clouds?.StartColor = Color.White.WithAlpha(cloudsAlpha);
        nightMode = Weather.Rain;
        dayTime = NotPending;
        nightTime = Time.Now + dayDuration;
        WeatherParticlesOff();
    }

    private void UpdateNight()
    {
        ThunderSound();
        if (RunIsPaused)
            return;

        if (nightTime > 0f && Time.Now > nightTime)
            Dusk();
        else if (dayTime > 0f && Time.Now > dayTime)
            Dawn();

        FollowTunnels();
        RainOutsidePlay();
        BrightnessOutsidePlay();
    }

    private void Dusk()
    {
        if (brightness > brightnessMin)
            Darken(-1f);
        if (brightness > brightnessMin)
            return;

        dayTime = Time.Now + nightDuration;
        nightTime = NotPending;
        nightMode = Rng.Int(0, 3) == 0 ? Weather.Rain : Weather.Snow;
        if (PlayerExists && PlayerIsInTunnel)
            doingTunnel = true;
        else if (!doingTunnel)
            WeatherOn();
    }

    private void Dawn()
    {
        if (brightness < brightnessIni)
        {
            Darken(1f);
            if (brightness > brightnessIni - partFactor)
                WeatherOff();
        }

        if (brightness < brightnessIni)
            return;

        dayTime = NotPending;
        nightTime = Time.Now + dayDuration;
    }

    /// <summary>One tick of dusk (<paramref name="sign"/> -1) or dawn (+1).</summary>
    private void Darken(float sign)
    {
        brightness += sign * brightnessInc;
        PushBrightness();
        skyboxBlend -= sign * skyboxBlendInc;
        Atmosphere.Skybox?.SetFloat(ShaderNames.SkyBlend, skyboxBlend);
        ShiftFog(sign * fogInc);
        FogDarkening -= sign * fogInc;
        if (clouds is not null)
        {
            var c = clouds.StartColor;
            float step = sign * cloudInc;
            clouds.StartColor = new Color(c.R + step, c.G + step, c.B + step, cloudsAlpha);
        }
    }

    private static void ShiftFog(float amount)
    {
        var fog = Atmosphere.FogColor;
        Atmosphere.FogColor = new Color(fog.R + amount, fog.G + amount, fog.B + amount, fog.A);
    }

    private static bool PlayerExists => GameController.Instance?.PlayerNode is { IsDestroyed: false };

    private static bool PlayerIsInTunnel => Controller.Player is { isTunnel: true };
}
