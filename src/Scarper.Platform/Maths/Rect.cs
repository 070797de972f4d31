/*
 * Stores the lowest corner and a size and derives the far edges from them, so Contains and
 * Overlaps rely on width and height not being negative.
 */
namespace Scarper.Platform;

/// <summary>An upright rectangle from its lowest x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0f, 0f, 1f, 1f);

    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public static Rect FromEdges(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    /// <summary>
    /// Strict, unlike Contains: rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.XMax && other.X < XMax && Y < other.YMax && other.Y < YMax;
}
