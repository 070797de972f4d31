namespace Scarper.Platform;

/// <summary>Sky, fog and light, as seen by cameras that show the world.</summary>
public static class Atmosphere
{
    public const float DayBrightness = 2.78f;
    public const float NightBrightness = 1.5f;

    /// <summary>Elevation of the sky texture's bottom and top edge, in degrees. Its width spans a quarter turn and repeats.</summary>
    public const float SkyBottom = -8f, SkyTop = 42f;

    /// <summary>The sky melts into the fog colour at its bottom edge, so the two always meet.</summary>
    public static Material? Skybox { get; set; }

    public static Color FogColor { get; set; }

    /// <summary>Distance from the camera at which the fog begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>Distance at which nothing but fog is left.</summary>
    public static float FogEnd { get; set; }

    public static Lighting Day { get; set; } = Lighting.Plain;

    public static Lighting Night { get; set; } = Lighting.Plain;

    /// <summary>For cameras that do not show the world: models in menus.</summary>
    public static Lighting Studio { get; set; } = Lighting.Plain;

    /// <summary>Parameters that belong to no one material.</summary>
    public static Material Globals { get; private set; } = new("Globals");

    internal static void Reset()
    {
        Skybox = null;
        FogColor = Color.Grey;
        (FogStart, FogEnd) = (30f, 85f);
        Day = Night = Studio = Lighting.Plain;
        Globals = new Material("Globals");
    }
}

/// <summary>One sun, plus soft light that is <paramref name="Sky"/> from above and <paramref name="Ground"/> from below.</summary>
public sealed record Lighting(Vector3 ToSun, Color Sun, Color Sky, Color Ground)
{
    public static readonly Lighting Plain =
        new(new Vector3(-0.4f, 0.75f, -0.5f), new(0.45f, 0.42f, 0.34f), new(0.68f, 0.72f, 0.8f), new(0.52f, 0.5f, 0.52f));
}
