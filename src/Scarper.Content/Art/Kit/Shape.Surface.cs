namespace Scarper.Content.Art;

public sealed partial class Shape
{
    /// <summary>Paints the whole shape one flat colour.</summary>
    public Shape Coloured(Color color) => WithVertices(v => v with { Color = color });

    /// <summary>Shows its own colour at night: 0 is lit by sun and sky, 1 is a lamp.</summary>
    public Shape Glowing(float glow = 1f) => WithVertices(v => v with { Glow = glow });

    /// <summary>Darkens the shape as if it sat in a recess, such as a wheel arch or a doorway: 1 leaves it, 0.5 halves it.</summary>
    public Shape Recessed(float shade) => WithVertices(v => v with { Shade = v.Shade * shade });

    /// <summary>
    /// Gives each face texture coordinates from the two axes across it, one texture repeat per <paramref name="tile"/>
    /// units, so a facade picture repeats at the same size on walls of any width. v grows downwards.
    /// </summary>
    public Shape Mapped(Vector2 tile, Vector2 offset = default) => WithVertices(v =>
    {
        var n = Vector3.Abs(v.Normal);
        var p = v.Position;
        var across = n.Y >= n.X && n.Y >= n.Z ? new Vector2(p.X, -p.Z)
            : n.X >= n.Z ? new Vector2(p.Z * MathF.Sign(v.Normal.X), -p.Y)
            : new Vector2(-p.X * MathF.Sign(v.Normal.Z), -p.Y);
        return v with { Uv = across / tile + offset };
    });
}
