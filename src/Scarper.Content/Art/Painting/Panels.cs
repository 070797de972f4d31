using SkiaSharp;

namespace Scarper.Content.Art;

/// <summary>The rounded deep-navy panels that every screen is laid out on.</summary>
public static class Panels
{
    /// <summary>The painted size of a panel picture, which a sliced sprite stretches to any size.</summary>
    public const int Size = 128;

    public const float Corner = 34f;

    /// <summary>The dark line round everything on the screens, so it reads on any background.</summary>
    public const float OutlineWidth = 4f;

    public const float RimWidth = 6f;

    /// <summary>What slicing keeps unstretched on each side: the corner and a little of the rim.</summary>
    public static readonly Vector4 Border = new(Corner + 6f);

    /// <summary>A raised panel: outline, a lighter rim, and a face that is a touch brighter at the top.</summary>
    public static void Paint(SKCanvas canvas, SKRect bounds, Color face, Color rim)
    {
        using var outline = Painter.Fill(Palette.Outline);
        canvas.DrawRoundRect(bounds, Corner, Corner, outline);

        var rimBounds = Inset(bounds, OutlineWidth);
        using var rimPaint = Painter.Fill(rim);
        rimPaint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rimBounds.Top), new SKPoint(0, rimBounds.Bottom),
            [rim.Tint(0.2f).ToSk(), rim.Shade(0.8f).ToSk()], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rimBounds, Corner - OutlineWidth, Corner - OutlineWidth, rimPaint);

        var faceBounds = Inset(rimBounds, RimWidth);
        float radius = Corner - OutlineWidth - RimWidth;
        using var facePaint = Painter.Fill(face);
        facePaint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, faceBounds.Top), new SKPoint(0, faceBounds.Bottom),
            [face.Tint(0.08f).ToSk(), face.Shade(0.88f).ToSk()], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(faceBounds, radius, radius, facePaint);

        // A soft dark line just inside the rim gives the face some depth.
        using var inner = Painter.Stroke(Palette.Outline.WithAlpha(0.35f), 3f);
        inner.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f);
        canvas.DrawRoundRect(Inset(faceBounds, 1.5f), radius, radius, inner);
    }

    /// <summary>The everyday panel of the screens.</summary>
    public static void PaintNavy(SKCanvas canvas, SKRect bounds) => Paint(canvas, bounds, Palette.Navy, Palette.NavyRim);

    /// <summary>A sunken well inside a panel, for lists, slots and counters: darker, with its shade at the top.</summary>
    public static void PaintInset(SKCanvas canvas, SKRect bounds)
    {
        float radius = Corner * 0.7f;
        using var fill = Painter.Fill(Palette.Navy.Shade(0.7f));
        canvas.DrawRoundRect(bounds, radius, radius, fill);
        using var shade = Painter.Stroke(Palette.Outline.WithAlpha(0.6f), 6f);
        shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(bounds, radius), antialias: true);
        canvas.DrawRoundRect(SKRect.Create(bounds.Left, bounds.Top + 2f, bounds.Width, bounds.Height + 8f), radius, radius, shade);
        canvas.Restore();
        using var edge = Painter.Stroke(Palette.NavyRim.WithAlpha(0.7f), 2f);
        canvas.DrawRoundRect(Inset(bounds, 1f), radius, radius, edge);
    }

    internal static SKRect Inset(SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);
}
