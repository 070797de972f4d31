using SkiaSharp;

namespace Scarper.Content.Art;

/// <summary>The colours and weather of one sky.</summary>
/// <param name="Horizon">Also the fog's colour, so that the road ends in the sky without a seam.</param>
public sealed record SkyLook(Color Top, Color Horizon, Color Cloud, Color CloudShade, int Clouds, int Stars = 0, int Seed = 1);

/// <summary>
/// Sky pictures for <see cref="Atmosphere.Skybox"/>: a gradient from the top down to the horizon with puffy clouds
/// above it. The width spans a quarter turn and repeats, so clouds that cross the right edge come back on the left.
/// </summary>
public static class Skies
{
    public const int Width = 512, Height = 256;

    public static readonly SkyLook Day = new(Palette.SkyTop, Palette.SkyHorizon, Palette.Cloud, Palette.CloudShade, Clouds: 7);

    public static readonly SkyLook Dusk = new(Palette.DuskTop, Palette.DuskHorizon, Color.Lerp(Palette.Cloud, Palette.DuskHorizon, 0.3f), Palette.DuskHorizon.Shade(0.85f), Clouds: 5, Seed: 2);

    public static readonly SkyLook Night = new(Palette.NightTop, Palette.NightHorizon, Palette.NightCloud, Palette.NightTop, Clouds: 4, Stars: 90, Seed: 3);

    /// <summary>Where the horizon lies down the picture, from the elevations that the sky spans.</summary>
    private static float HorizonRow => Height * Atmosphere.SkyTop / (Atmosphere.SkyTop - Atmosphere.SkyBottom);

    public static Texture Texture(SkyLook look) => Painter.Texture(Width, Height, canvas => Paint(canvas, look), repeats: true);

    public static void Paint(SKCanvas canvas, SkyLook look)
    {
        using var gradient = new SKPaint();
        gradient.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, HorizonRow),
            [look.Top.ToSk(), Color.Lerp(look.Top, look.Horizon, 0.55f).ToSk(), look.Horizon.ToSk()], [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(SKRect.Create(Width, Height), gradient);

        var random = new Random(look.Seed);
        using var star = Painter.Fill(Palette.Star);
        for (int i = 0; i < look.Stars; i++)
        {
            float x = random.NextSingle() * Width, y = random.NextSingle() * HorizonRow * 0.8f;
            star.Color = Palette.Star.WithAlpha(0.4f + 0.6f * random.NextSingle()).ToSk();
            canvas.DrawCircle(x, y, 0.6f + random.NextSingle() * 1.1f, star);
        }

        for (int i = 0; i < look.Clouds; i++)
        {
            // Spread evenly round the turn, with a little jitter, at heights between high and just over the horizon.
            float x = (i + random.NextSingle() * 0.6f) * Width / look.Clouds;
            float y = HorizonRow * (0.35f + 0.5f * random.NextSingle());
            float size = 18f + 22f * random.NextSingle();
            for (int copy = -1; copy <= 1; copy++)
                Cloud(canvas, look, x + copy * Width, y, size, random.Next());
        }
    }

    /// <summary>A cluster of round puffs on a flat base, shaded underneath.</summary>
    private static void Cloud(SKCanvas canvas, SkyLook look, float x, float baseY, float size, int seed)
    {
        var random = new Random(seed);
        int puffs = 4 + random.Next(3);
        var shapes = new List<(float X, float Y, float R)>();
        for (int i = 0; i < puffs; i++)
        {
            float along = (i - (puffs - 1) / 2f) * size * 0.75f;
            float radius = size * (0.55f + 0.45f * MathF.Sin(MathF.PI * (i + 0.5f) / puffs)) * (0.85f + 0.3f * random.NextSingle());
            shapes.Add((x + along, baseY - radius * 0.6f, radius));
        }

        float width = (puffs - 1) * size * 0.75f + size * 1.2f;
        canvas.Save();
        canvas.ClipRect(new SKRect(x - width, baseY - size * 3f, x + width, baseY));
        using var shade = Painter.Fill(look.CloudShade);
        foreach (var (px, py, r) in shapes)
            canvas.DrawCircle(px, py, r, shade);
        using var light = Painter.Fill(look.Cloud);
        foreach (var (px, py, r) in shapes)
            canvas.DrawCircle(px - r * 0.12f, py - r * 0.18f, r * 0.9f, light);
        canvas.Restore();
    }
}
