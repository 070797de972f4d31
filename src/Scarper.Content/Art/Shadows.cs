using SkiaSharp;

namespace Scarper.Content.Art;

/// <summary>The one soft shadow that lies under every car, person, prop and flying thing.</summary>
public static class Shadows
{
    /// <summary>How much wider than its footprint a shadow is painted; its edge fades to nothing.</summary>
    public const float Spread = 1.35f;

    /// <summary>Darkness at the middle of the shadow, 0 to 1.</summary>
    private const float Darkness = 0.65f;

    private const int Size = 64;

    public static readonly Texture Texture = Painter.Texture(Size, Size, Paint, mipmaps: false);

    public static readonly Material Material = new("BlobShadow")
    {
        Blend = Blend.Alpha,
        Decal = true,
        Lit = false,
        MainTexture = Texture,
    };

    private static void Paint(SKCanvas canvas)
    {
        float middle = Size / 2f;
        var shade = Palette.Outline;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(middle, middle), middle,
            [shade.WithAlpha(Darkness).ToSk(), shade.WithAlpha(Darkness * 0.7f).ToSk(), shade.WithAlpha(0f).ToSk()],
            [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(middle, middle, middle, paint);
    }
}
