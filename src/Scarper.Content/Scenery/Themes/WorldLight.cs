namespace Scarper.Content.Scenery;

/// <summary>
/// The light over the road. By day a warm sun from ahead and to the left, with cool sky light from above; by night a
/// faint blue moon and a deep blue sky, never grey, so that windows, lamps and signs are what catches the eye.
/// </summary>
public static class WorldLight
{
    /// <summary>Fog begins this far from the camera and has swallowed everything at <see cref="FogEnd"/>, before the road's end.</summary>
    public const float FogStart = 28f, FogEnd = 78f;

    public static readonly Lighting Day = new(new Vector3(-0.45f, 0.8f, 0.4f),
        Sun: new Color(0.62f, 0.55f, 0.42f), Sky: new Color(0.5f, 0.58f, 0.72f), Ground: new Color(0.42f, 0.4f, 0.38f));

    public static readonly Lighting Night = new(new Vector3(0.3f, 0.8f, -0.4f),
        Sun: new Color(0.14f, 0.17f, 0.34f), Sky: new Color(0.26f, 0.32f, 0.6f), Ground: new Color(0.12f, 0.13f, 0.26f));

    /// <summary>Sets the lighting and fog of the world, and a sky material showing the theme's day and night pictures.</summary>
    public static Material Apply(int theme, bool night = false)
    {
        var look = Themes.Of(theme);
        Atmosphere.Day = Day;
        Atmosphere.Night = Night;
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (FogStart, FogEnd);
        Atmosphere.FogColor = night ? look.NightFog : look.Fog;
        var sky = Sky(theme);
        sky.SetFloat(ShaderNames.SkyBlend, night ? ShaderNames.FullNightBlend : 0f);
        Atmosphere.Skybox = sky;
        return sky;
    }

    /// <summary>A sky material with the theme's day picture on every face and its night picture to blend to.</summary>
    public static Material Sky(int theme)
    {
        var look = Themes.Of(theme);
        var sky = new Material("Sky");
        foreach (string face in ShaderNames.SkyFaces)
            sky.SetTexture(face, ThemeSkies.Day[look.Id]);
        sky.SetTexture(ShaderNames.NightSky, ThemeSkies.Night[look.Id]);
        return sky;
    }
}
