/*
 * Builds SkiaSharp paths for painting code to fill or stroke, parsed from SVG text or traced with
 * a path builder. A builder lives only for the call that uses it, and its detached path goes to
 * the caller, who owns it and should dispose it.
 */
using SkiaSharp;

namespace Scarper.Content.Art;

/// <summary>Shapes to fill or stroke, built once per picture.</summary>
internal static class Paths
{
    /// <summary>A shape from SVG path data, such as "M0,0 L10,0 L5,8 Z".</summary>
    internal static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Bad path data: {data}", nameof(data));

    /// <summary>
    /// Reads x and y alternately. At least two numbers are needed or the first move throws; an odd
    /// number left at the end is ignored.
    /// </summary>
    internal static SKPath Polygon(params ReadOnlySpan<float> xy)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2)
            builder.LineTo(xy[i], xy[i + 1]);
        builder.Close();
        return builder.Detach();
    }

    internal static SKPath Round(float left, float top, float right, float bottom, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    internal static SKPath Circle(float x, float y, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(x, y, radius, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    internal static SKPath StarPath(float x, float y, float outer, float inner, int points = 5)
    {
        using var builder = new SKPathBuilder();
        for (int i = 0; i < points * 2; i++)
        {
            float radius = i % 2 == 0 ? outer : inner;
            // Corner 0 points straight up, since y grows downwards. With five points, corner 1
            // lies 36 degrees on, at -54, on the inner radius.
            float angle = MathF.PI * i / points - MathF.PI / 2f;
            var point = new SKPoint(x + radius * MathF.Cos(angle), y + radius * MathF.Sin(angle));
            if (i == 0)
                builder.MoveTo(point);
            else
                builder.LineTo(point);
        }

        builder.Close();
        return builder.Detach();
    }
}
