using Scarper.Game.Run;

namespace Scarper.Game.Road.Shading;

/// <summary>
/// Gives each theme its own sky and fog. The theme changes at the start of a theme tunnel, so the sky is switched as the
/// player drives into a tunnel, and the fog fades to the new colour meanwhile.
/// </summary>
public sealed class SkySelectorByTheme : Component
{
    public const string FadeRoutine = "FogFade";

    /// <summary>The skybox whose six faces are set; the world's own skybox when not given.</summary>
    public Material? skyboxMaterial;

    public SkySettings defaultSkySettings = new();

    /// <summary>Indexed by theme id; a theme beyond the list takes <see cref="defaultSkySettings"/>.</summary>
    public SkySettings[] skySettingsByTheme = [];

    /// <summary>Seconds of the fog fade; 0 or less keeps the fog as it is.</summary>
    public float fogColorChangeTimeInSeconds;

    public SkySettings? currentSkySettings;

    private PatternSystem? road;
    private Controller? watchedPlayer;

    public sealed class SkySettings
    {
        /// <summary>Also the fog colour, so that the sky's bottom edge melts into the fog.</summary>
        public Color skyColor;

        /// <summary>One picture for all six faces.</summary>
        public Texture? skyboxTexture;
    }

    private Material? Skybox => skyboxMaterial ?? Atmosphere.Skybox;

    public SkySettings GetSkySettings(int theme) =>
        theme >= 0 && theme < skySettingsByTheme.Length ? skySettingsByTheme[theme] : defaultSkySettings;

    /// <summary>Back to the first theme's sky at once.</summary>
    public void ResetSky()
    {
        currentSkySettings = GetSkySettings(0);
        Atmosphere.FogColor = SettingMaterial.FogAtThisHour(currentSkySettings.skyColor);
        SetFaces(currentSkySettings.skyboxTexture);
    }

    /// <summary>Takes the sky of the current theme, fading the fog when its colour differs.</summary>
    public void UpdateSky()
    {
        var next = GetSkySettings(PatternSystem.Instance?.CurrentThemeId ?? 0);
        var from = currentSkySettings?.skyColor ?? Atmosphere.FogColor;
        if (next.skyColor != from)
            StartRoutine(FadeFog(from, next.skyColor), FadeRoutine);
        if (Skybox?.GetTexture(ShaderNames.FrontSky) != next.skyboxTexture)
            SetFaces(next.skyboxTexture);
        currentSkySettings = next;
    }

    protected override bool Ticks => false;

    protected override void OnStarted()
    {
        road = PatternSystem.Instance;
        road?.OnLoadingComplete += ResetSky;
        GameController.OnGameFinished += ResetSky;
        GameController.OnPlay += WatchPlayer;
        GameController.OnPlayerUsedSaveMe += WatchPlayerAndUpdate;
    }

    protected override void OnDestroyed()
    {
        road?.OnLoadingComplete -= ResetSky;
        GameController.OnGameFinished -= ResetSky;
        GameController.OnPlay -= WatchPlayer;
        GameController.OnPlayerUsedSaveMe -= WatchPlayerAndUpdate;
        UnwatchPlayer();
    }

    private void WatchPlayer()
    {
        UnwatchPlayer();
        if (Controller.Player is not { } player)
            return;

        watchedPlayer = player;
        player.OnEnterTunnel += UpdateSky;
        player.OnPlayerDead += UnwatchPlayer;
    }

    private void WatchPlayerAndUpdate()
    {
        WatchPlayer();
        UpdateSky();
    }

    private void UnwatchPlayer()
    {
        if (watchedPlayer is not { } player)
            return;

        player.OnEnterTunnel -= UpdateSky;
        player.OnPlayerDead -= UnwatchPlayer;
        watchedPlayer = null;
    }

    private void SetFaces(Texture? texture)
    {
        foreach (string face in ShaderNames.SkyFaces)
            Skybox?.SetTexture(face, texture);
    }

    // Fades started close together run side by side; whichever ends last leaves its colour. The colours are the
    // themes' daylight ones, darkened as far as the night has got, so that a tunnel at night does not bring back the day.
    private IEnumerable<Wait> FadeFog(Color from, Color to)
    {
        float total = fogColorChangeTimeInSeconds;
        for (float left = total; left > 0f;)
        {
            left -= Time.Delta;
            Atmosphere.FogColor = SettingMaterial.FogAtThisHour(Color.Lerp(from, to, Maths.Clamp01(1f - left / total)));
            if (left > 0f)
                yield return Wait.Frame;
        }
    }
}
