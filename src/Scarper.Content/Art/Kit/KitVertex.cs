namespace Scarper.Content.Art;

/// <summary>A vertex while a model is being built: its colour stays unpacked until the model is merged.</summary>
/// <param name="Shade">Darkening for recesses, multiplied into the colour at the end; 1 leaves it alone.</param>
internal readonly record struct KitVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv, float Glow, float Shade)
{
    public static KitVertex Lerp(in KitVertex a, in KitVertex b, float t) => new(
        a.Position + (b.Position - a.Position) * t,
        Vector3.Lerp(a.Normal, b.Normal, t).Normalized(),
        Color.Lerp(a.Color, b.Color, t),
        Vector2.Lerp(a.Uv, b.Uv, t),
        a.Glow + (b.Glow - a.Glow) * t,
        a.Shade + (b.Shade - a.Shade) * t);
}
