namespace Scarper.Platform;

public enum SpriteKind
{
    /// <summary>The frame stretched over the whole rectangle.</summary>
    Simple,

    /// <summary>Nine parts: the corners keep their size, the edges stretch one way, the middle both.</summary>
    Sliced,

    /// <summary>Only <see cref="Sprite.FillAmount"/> of the frame is shown, as a bar or a clock hand sweeps it.</summary>
    Filled,
}

public enum FillDirection
{
    /// <summary>From the left, or from the right when inverted.</summary>
    Horizontal,

    /// <summary>From the bottom, or from the top when inverted.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock about the middle, or anticlockwise when inverted.</summary>
    Radial,
}

/// <summary>A widget that shows a frame of an atlas.</summary>
public sealed partial class Sprite : Widget
{
    public Atlas? Atlas
    {
        get;
        set
        {
            field = value;
            Pick();
        }
    }

    /// <summary>Picks the frame of that name from <see cref="Atlas"/>; a name the atlas lacks leaves the frame as it was.</summary>
    public string? SpriteName
    {
        get;
        set
        {
            field = value;
            Pick();
        }
    }

    /// <summary>The atlas region shown; setting <see cref="SpriteName"/> picks it by name.</summary>
    public SpriteFrame? Source { get; set; }

    public SpriteKind Kind { get; set; }

    /// <summary>Multiplies the frame's borders when sliced, for a rim drawn thinner or thicker than painted.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>Takes the frame's own pixel size.</summary>
    public void MakePixelPerfect()
    {
        if (Source is { } frame)
            Size = frame.Size;
    }

    private void Pick()
    {
        if (SpriteName is { } name && Atlas?.Find(name) is { } frame)
            Source = frame;
    }

    protected override void Paint(in WidgetPainter painter)
    {
        if (Source is not { } frame)
            return;

        painter.Use(frame.Texture);
        uint color = painter.Pack(Color);
        switch (Kind)
        {
            case SpriteKind.Sliced: PaintSliced(painter, frame, color); break;
            case SpriteKind.Filled: PaintFilled(painter, frame, color); break;
            default: painter.Rect(LocalRect, frame.Uv, color); break;
        }
    }

    private void PaintSliced(in WidgetPainter painter, SpriteFrame frame, uint color)
    {
        var rect = LocalRect;
        var uv = frame.Uv;
        var border = frame.Border * BorderScale;

        // Borders wider than the widget are shrunk in proportion, so opposite rims meet in the middle.
        float fitX = MathF.Min(1f, rect.Width / MathF.Max(border.X + border.Z, 1e-3f));
        float fitY = MathF.Min(1f, rect.Height / MathF.Max(border.Y + border.W, 1e-3f));
        ReadOnlySpan<float> xs = [rect.X, rect.X + border.X * fitX, rect.XMax - border.Z * fitX, rect.XMax];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + border.Y * fitY, rect.YMax - border.W * fitY, rect.YMax];
        ReadOnlySpan<float> us = [uv.X, uv.X + frame.Border.X / frame.Texture.Width, uv.XMax - frame.Border.Z / frame.Texture.Width, uv.XMax];
        ReadOnlySpan<float> vs = [uv.YMax, uv.YMax - frame.Border.Y / frame.Texture.Height, uv.Y + frame.Border.W / frame.Texture.Height, uv.Y];

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (xs[column + 1] <= xs[column] || ys[row + 1] <= ys[row])
                    continue;

                painter.Rect(
                    Rect.FromEdges(xs[column], ys[row], xs[column + 1], ys[row + 1]),
                    Rect.FromEdges(us[column], vs[row + 1], us[column + 1], vs[row]),
                    color);
            }
        }
    }
}
