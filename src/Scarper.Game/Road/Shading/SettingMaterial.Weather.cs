using Scarper.Game.Run;

namespace Scarper.Game.Road.Shading;

// Rain or snow at night, held off inside tunnels. The particle systems belong to the run flow.
public sealed partial class SettingMaterial
{
    public const string WeatherRoutine = "SmoothStartWeather";
    private const float WeatherRestartDelay = 0.2f;
    private const float SnowZMoving = 15f, SnowZNormal = 10f;

    // The weather is held off because the player is in a tunnel at night.
    private bool doingTunnel;

    private static Node? Rain => GameController.Instance?.RainParticles;

    private static Node? Snow => GameController.Instance?.SnowParticles;

    private static Node? Lightning => GameController.Instance?.LightningParticles;

    /// <summary>At night, shows the weather of this night.</summary>
    public void EnableWeather()
    {
        if (!IsNight())
            return;

        Snow?.SetActive(nightMode == Weather.Snow);
        Rain?.SetActive(nightMode == Weather.Rain);
    }

    public void DisableWeather()
    {
        Rain?.SetActive(false);
        Snow?.SetActive(false);
    }

    /// <summary>Turns the weather off and on again a moment later, so that its particles start afresh.</summary>
    public Routine SmoothStartWeather() => StartRoutine(RestartWeather(), WeatherRoutine);

    public void SnowMoving() => SetSnowZ(SnowZMoving);

    public void SnowNormal() => SetSnowZ(SnowZNormal);

    private IEnumerable<Wait> RestartWeather()
    {
        DisableWeather();
        float until = Time.Now + WeatherRestartDelay;
        while (Time.Now < until)
            yield return Wait.Frame;
        EnableWeather();
    }

    private static void SetSnowZ(float z) => Snow?.LocalPosition = Snow.LocalPosition with { Z = z };

    private void WeatherOn()
    {
        EnableWeather();
        Lightning?.SetActive(true);
        SoundManager.Instance?.Play(SoundNames.Rain);
    }

    private static void WeatherOff()
    {
        WeatherParticlesOff();
        SoundManager.Instance?.Stop(SoundNames.Rain);
    }

    private static void WeatherParticlesOff()
    {
        foreach (var particles in (Node?[])[Rain, Snow, Lightning])
            particles?.SetActive(false);
    }

    private void FollowTunnels()
    {
        if (!PlayerExists)
            return;

        bool inTunnel = PlayerIsInTunnel;
        if (IsNight() && inTunnel && !doingTunnel)
        {
            WeatherOff();
            doingTunnel = true;
        }
        else if (doingTunnel && !IsNight())
        {
            doingTunnel = false;
        }
        else if (doingTunnel && !inTunnel)
        {
            WeatherOn();
            doingTunnel = false;
        }
    }

    // Between runs only the home screen hears the rain.
    private void RainOutsidePlay()
    {
        if (!IsNight() || ShadingHooks.Screens is not { } screens || screens.IsPanelPlay())
            return;

        if (screens.IsPanelIni())
            SoundManager.Instance?.Play(SoundNames.Rain);
        else
            SoundManager.Instance?.Stop(SoundNames.Rain);
    }
}
