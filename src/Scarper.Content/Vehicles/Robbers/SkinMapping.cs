using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Robbers;

/// <summary>Lays one part of the robbers' skin picture over a box-like part: one region on its front, another all round.</summary>
internal static class SkinMapping
{
    /// <param name="shape">Centred on the origin, of about <paramref name="size"/>, not yet moved into place.</param>
    public static Shape Onto(Shape shape, Vector3 size, Rect front, Rect around)
    {
        var source = shape.Vertices;
        var mapped = new KitVertex[source.Length];
        for (int i = 0; i < source.Length; i++)
        {
            var v = source[i];
            var n = Vector3.Abs(v.Normal);
            var p = v.Position / size;
            bool facing = v.Normal.Z > 0.5f;
            var (u, w) = n.Z >= n.X && n.Z >= n.Y ? (0.5f - p.X, 0.5f - p.Y)
                : n.X >= n.Y ? (0.5f + p.Z, 0.5f - p.Y)
                : (0.5f - p.X, 0.5f + p.Z);
            var region = facing ? front : around;
            var uv = new Vector2(region.X + Maths.Clamp01(u) * region.Width, region.Y + Maths.Clamp01(w) * region.Height);
            mapped[i] = v with { Uv = uv, Color = Color.White };
        }

        return new Shape(mapped, shape.Indices.ToArray());
    }
}
