using SkiaSharp;
using Scarper.Content.Art;

namespace Scarper.Content.Scenery;

/// <summary>
/// The few materials that the whole roadside is drawn with. Buildings and props share one vertex-coloured material, so
/// every copy of a kind is one draw call; the floors have one per theme surface.
/// </summary>
public sealed class SceneryMaterials
{
    private static readonly Texture PoolTexture = Painter.Texture(64, 64, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(32f, 32f), 32f,
            [SKColors.White, Color.White.WithAlpha(0.35f).ToSk(), SKColors.Transparent], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(32f, 32f, 32f, paint);
    }, mipmaps: false);

    /// <summary>Walls, roofs, props and people: colour from the vertices, light from sun and sky.</summary>
    public Material Solid { get; } = new("Scenery");

    /// <summary>Lamplight laid on the ground, added to what lies under it.</summary>
    public Material Pool { get; } = new("Lamplight") { Blend = Blend.Additive, Lit = false, Glow = 1f, Decal = true, MainTexture = PoolTexture };

    public Material Shadow => Shadows.Material;

    /// <summary>Paints for the cars that drive along the side streets; each is the scenery material in another colour.</summary>
    public IReadOnlyList<Material> CarPaints { get; } =
        [.. new[] { Palette.CarCream, Palette.AwningBlue, Palette.AwningRed }.Select((c, i) => new Material($"Side street car {i}") { Color = c.Tint(0.1f) })];

    public FloorMaterials Floors { get; } = new();

    public EffectMaterials Effects { get; } = new();

    /// <summary>Every material whose bend, curve distance and brightness the world shading drives.</summary>
    public IEnumerable<Material> World => new[] { Solid, Pool, Shadow }.Concat(CarPaints).Concat(Floors.All).Concat(Effects.All);
}
