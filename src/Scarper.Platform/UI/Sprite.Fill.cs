/*
 * Draws the part of a sprite's frame that FillAmount allows. PaintFilled sends bars through
 * FilledRect and UvOf, which cut the rectangle and its texture coordinates by the same share, and
 * sends radial fills to PaintRadial, which builds a fan of triangles out to the rectangle's rim.
 * Both map points to the texture through UvAt, so the picture is uncovered rather than squeezed.
 */
namespace Scarper.Platform;

// Filled sprites: bars that grow from one side and rings that a clock hand sweeps.
public sealed partial class Sprite
{

    /// <summary>0 shows nothing and 1 all of the frame.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    public FillDirection FillDirection { get; set; }

    public bool InvertFill { get; set; }

    /// <summary>The part of the rectangle that a bar fill shows, in the node's space.</summary>
    public Rect FilledRect
    {
        get
        {
            var rect = LocalRect;
            if (FillDirection == FillDirection.Horizontal)
            {
                float width = rect.Width * FillAmount;
                // With a width of 200 and a fill of 0.25 the bar is 50 wide; inverted, it starts
                // 150 from the left, so it stays against the right edge.
                return rect with { X = InvertFill ? rect.XMax - width : rect.X, Width = width };
            }

            float height = rect.Height * FillAmount;
            return rect with { Y = InvertFill ? rect.YMax - height : rect.Y, Height = height };
        }
    }

    private void PaintFilled(in WidgetPainter painter, SpriteFrame frame, uint color)
    {
        if (FillAmount <= 0f)
            return;

        if (FillDirection == FillDirection.Radial)
        {
            PaintRadial(painter, frame.Uv, color);
            return;
        }

        var shown = FilledRect;
        painter.Rect(shown, UvOf(shown, frame.Uv), color);
    }

    // A fan of triangles from the middle to the rim, each a quad whose last two corners are the same.
    private void PaintRadial(in WidgetPainter painter, Rect uv, uint color)
    {
        var rect = LocalRect;
        var center = rect.Center;
        var half = rect.Size / 2f;
        // The angle from twelve o'clock to the top right corner, hence X before Y: 45 degrees for
        // a square, about 63 for a rectangle twice as wide as high.
        float cornerAngle = MathF.Atan2(half.X, half.Y);
        float end = FillAmount * MathF.Tau;

        float from = 0f;
        // The sweep is split at the corners, since a triangle spanning one would cut it off. Half
        // a square gives three triangles: 0 to 45, 45 to 135 and 135 to 180 degrees.
        ReadOnlySpan<float> corners = [cornerAngle, MathF.PI - cornerAngle, MathF.PI + cornerAngle, MathF.Tau - cornerAngle, MathF.Tau];
        foreach (float corner in corners)
        {
            float to = MathF.Min(corner, end);
            if (to > from)
                Triangle(painter, rect, uv, center, Rim(from), Rim(to), color);
            if (corner >= end)
                break;
            from = corner;
        }

        Vector2 Rim(float angle)
        {
            var direction = new Vector2(MathF.Sin(angle) * (InvertFill ? -1f : 1f), MathF.Cos(angle));
            // The ray leaves through whichever side it reaches first, so the shorter reach wins. A
            // component near zero never reaches its side and must not be divided by.
            float reach = MathF.Min(
                MathF.Abs(direction.X) > 1e-6f ? half.X / MathF.Abs(direction.X) : float.MaxValue,
                MathF.Abs(direction.Y) > 1e-6f ? half.Y / MathF.Abs(direction.Y) : float.MaxValue);
            return center + direction * reach;
        }
    }

    private static void Triangle(in WidgetPainter painter, Rect rect, Rect uv, Vector2 a, Vector2 b, Vector2 c, uint color)
    {
        ReadOnlySpan<Vector2> corners = [a, b, c, c];
        ReadOnlySpan<Vector2> uvs = [UvAt(rect, uv, a), UvAt(rect, uv, b), UvAt(rect, uv, c), UvAt(rect, uv, c)];
        painter.Quad(corners, uvs, color);
    }

    private Rect UvOf(Rect shown, Rect uv)
    {
        // The top edge gives the smaller vertical texture coordinate, because UvAt flips that
        // axis, so the top left corner is the low one.
        var low = UvAt(LocalRect, uv, new Vector2(shown.X, shown.YMax));
        var high = UvAt(LocalRect, uv, new Vector2(shown.XMax, shown.Y));
        return Rect.FromEdges(low.X, low.Y, high.X, high.Y);
    }

    // Texture rows run downwards, widget space upwards.
    private static Vector2 UvAt(Rect rect, Rect uv, Vector2 point) => new(
        uv.X + (point.X - rect.X) / rect.Width * uv.Width,
        uv.YMax - (point.Y - rect.Y) / rect.Height * uv.Height);
}
