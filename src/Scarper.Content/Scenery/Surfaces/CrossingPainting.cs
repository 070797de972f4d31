using SkiaSharp;
using Scarper.Content.Art;

namespace Scarper.Content.Scenery;

/// <summary>
/// The surfaces of a crossroad: the main road's stretch across the junction, striped for pedestrians at both ends,
/// and the side street that leads away from it, drawn as seen from above with +z at the top of the picture.
/// </summary>
public static class CrossingPainting
{
    public const int Size = 256;

    /// <summary>The centre: asphalt over the whole picture with zebra bars at its near and far edges.</summary>
    public static Texture Centre(SurfaceLook look) => Painter.Texture(Size, Size, canvas =>
    {
        Painter.Flood(canvas, Size, Size, look.Asphalt);
        using var stripe = Painter.Fill(look.Line);
        const float Bar = 14f, Gap = 12f, Depth = 40f;
        for (float x = 6f; x < Size - 6f; x += Bar + Gap)
        {
            canvas.DrawRect(x, 8f, Bar, Depth, stripe);
            canvas.DrawRect(x, Size - 8f - Depth, Bar, Depth, stripe);
        }
    });

    /// <summary>The side street: asphalt down the middle, a dashed centre line, kerbed pavement on both edges.</summary>
    public static Texture Side(SurfaceLook look) => Painter.Texture(Size, Size, canvas =>
    {
        Painter.Flood(canvas, Size, Size, look.Pavement);
        using var asphalt = Painter.Fill(look.Asphalt);
        const float Walk = 30f;
        canvas.DrawRect(0, Walk, Size, Size - 2f * Walk, asphalt);
        using var kerb = Painter.Fill(look.Kerb);
        canvas.DrawRect(0, Walk - 6f, Size, 6f, kerb);
        canvas.DrawRect(0, Size - Walk, Size, 6f, kerb);
        using var dash = Painter.Fill(look.Edge);
        for (float x = 10f; x < Size; x += 64f)
            canvas.DrawRect(x, Size / 2f - 3f, 32f, 6f, dash);
    }, repeats: true);

    /// <summary>Inside a tunnel: smooth dark concrete with the lane lines and lamplight pooled on it.</summary>
    public static Texture Tunnel(SurfaceLook look) => Painter.Texture(SurfacePainting.Width, SurfacePainting.Height, canvas =>
    {
        SurfacePainting.PaintRoad(canvas, look, dashes: true);
        using var pool = new SKPaint { IsAntialias = true };
        pool.Shader = SKShader.CreateRadialGradient(new SKPoint(SurfacePainting.Width / 2f, SurfacePainting.Height / 2f),
            SurfacePainting.Width * 0.35f, [Palette.LampLight.WithAlpha(0.28f).ToSk(), SKColors.Transparent], SKShaderTileMode.Clamp);
        canvas.DrawRect(SKRect.Create(SurfacePainting.Width, SurfacePainting.Height), pool);
    }, repeats: true);
}
