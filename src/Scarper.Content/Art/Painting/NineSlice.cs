namespace Scarper.Content.Art;

/// <summary>
/// A picture that stretches without bending its corners: the border widths, in the picture's pixels, stay as they are
/// and only the middle strips and the centre stretch.
/// </summary>
/// <param name="Region">Where the picture lies in its texture, in texture coordinates with (0, 0) at the top left.</param>
/// <param name="Pixels">The picture's size in pixels.</param>
/// <param name="Border">Left, top, right and bottom border widths, in pixels.</param>
public readonly record struct NineSlice(Rect Region, Vector2 Pixels, Vector4 Border)
{
    /// <summary>
    /// The nine pieces, row by row from the top, each as the part of the texture to show and the rectangle to fill
    /// within <paramref name="target"/> (whose y grows upwards, as on the screen). A target smaller than the two borders
    /// shrinks them alike, so the corners never overlap.
    /// </summary>
    public (Rect Source, Rect Target)[] Pieces(Rect target, float pixelScale = 1f)
    {
        var border = Border * pixelScale;
        float shrink = MathF.Min(1f, MathF.Min(target.Width / MathF.Max(border.X + border.Z, 1e-6f), target.Height / MathF.Max(border.Y + border.W, 1e-6f)));
        border *= shrink;

        float[] xs = [target.X, target.X + border.X, target.XMax - border.Z, target.XMax];
        float[] ys = [target.YMax, target.YMax - border.Y, target.Y + border.W, target.Y];
        var unit = Region.Size / Pixels;
        float[] us = [Region.X, Region.X + Border.X * unit.X, Region.XMax - Border.Z * unit.X, Region.XMax];
        float[] vs = [Region.Y, Region.Y + Border.Y * unit.Y, Region.YMax - Border.W * unit.Y, Region.YMax];

        var pieces = new (Rect, Rect)[9];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                pieces[row * 3 + column] = (
                    Rect.FromEdges(us[column], vs[row], us[column + 1], vs[row + 1]),
                    Rect.FromEdges(xs[column], ys[row + 1], xs[column + 1], ys[row]));
            }
        }

        return pieces;
    }
}
