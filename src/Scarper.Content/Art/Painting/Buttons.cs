using SkiaSharp;

namespace Scarper.Content.Art;

/// <summary>What a button does, which gives its colour: green to go or buy, amber to play, blue to move about, red to leave.</summary>
public enum ButtonColor
{
    Go = 0,
    Play = 1,
    Move = 2,
    Leave = 3,
    Disabled = 4,
}

/// <summary>Fat buttons: an outline, a darker lip underneath, and a face with a gradient and a gloss that sinks when pressed.</summary>
public static class Buttons
{
    public const int Width = 256, Height = 144;

    public const float Corner = 40f;

    /// <summary>How far the lip shows below the face, in pixels; pressing the button sinks the face most of the way.</summary>
    public const float Lip = 16f;

    private const float PressedLip = 5f;

    /// <summary>Share of the face colour left on the lip.</summary>
    private const float LipShade = 0.6f;

    /// <summary>What slicing keeps unstretched, left, bottom, right and top: the round ends, the lip and the gloss's curve.</summary>
    public static readonly Vector4 Border = new(Corner + 8f, Corner + Lip + 4f, Corner + 8f, Corner + 4f);

    public static Color FaceOf(ButtonColor color) => color switch
    {
        ButtonColor.Go => Palette.Go,
        ButtonColor.Play => Palette.Play,
        ButtonColor.Move => Palette.Move,
        ButtonColor.Leave => Palette.Leave,
        _ => Palette.Disabled,
    };

    public static void Paint(SKCanvas canvas, SKRect bounds, ButtonColor color, bool pressed)
    {
        var face = FaceOf(color);
        if (pressed)
            face = face.Shade(0.9f);
        float sink = pressed ? Lip - PressedLip : 0f;

        // The whole button sinks, so the outline's top moves with the face and the bottom stays put.
        var body = new SKRect(bounds.Left, bounds.Top + sink, bounds.Right, bounds.Bottom);
        using var outline = Painter.Fill(Palette.Outline);
        canvas.DrawRoundRect(body, Corner, Corner, outline);

        var lip = Panels.Inset(body, Panels.OutlineWidth);
        float radius = Corner - Panels.OutlineWidth;
        using var lipPaint = Painter.Fill(face.Shade(LipShade));
        canvas.DrawRoundRect(lip, radius, radius, lipPaint);

        var top = new SKRect(lip.Left, lip.Top, lip.Right, lip.Bottom - (pressed ? PressedLip : Lip));
        using var facePaint = new SKPaint { IsAntialias = true };
        facePaint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, top.Top), new SKPoint(0, top.Bottom),
            [face.Tint(0.3f).ToSk(), face.ToSk(), face.Shade(0.9f).ToSk()], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(top, radius, radius, facePaint);

        // A gloss on the upper half, kept inside the face's curve.
        var gloss = new SKRect(top.Left + radius * 0.45f, top.Top + 6f, top.Right - radius * 0.45f, top.Top + top.Height * 0.42f);
        using var glossPaint = Painter.Fill(Color.White.WithAlpha(pressed ? 0.12f : 0.22f));
        canvas.DrawRoundRect(gloss, gloss.Height / 2f, gloss.Height / 2f, glossPaint);
    }
}
