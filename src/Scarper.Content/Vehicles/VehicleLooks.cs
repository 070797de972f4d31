using Scarper.Content.Art;
using SkiaSharp;

namespace Scarper.Content.Vehicles;

/// <summary>The materials and sprites that every vehicle shares, so that one car costs a handful of draws.</summary>
public static class VehicleLooks
{
    private const int PoolSize = 64;

    /// <summary>Warmer than the lamp itself, so the pool reads as light on the road rather than as mist.</summary>
    private static readonly Color PoolLight = Color.Hex(0xFFCF6E);

    private static readonly Dictionary<(float, float), Mesh> ShadowMeshes = [];

    /// <summary>Vertex-coloured and lit; glowing vertices keep their colour at night.</summary>
    public static readonly Material Body = new("Vehicle");

    /// <summary>Windows: vertex colours with their alpha, so the driver shows through.</summary>
    public static readonly Material Glass = new("VehicleGlass") { Blend = Blend.Alpha };

    /// <summary>The warm patch that a head lamp lays on the road at night.</summary>
    public static readonly Material LampPool = new("LampPool")
    {
        Blend = Blend.Additive,
        Decal = true,
        Lit = false,
        MainTexture = Painter.Texture(PoolSize, PoolSize, PaintPool, mipmaps: false),
    };

    /// <summary>The soft glare of lamps and sirens.</summary>
    public static Texture FlareTexture => EffectSheet.Atlas.Texture;

    public static Rect FlareRegion => EffectSheet.Atlas[EffectSheet.Puff].Uv;

    public static Node Flare(string name, Vector3 at, Color color, float size, float brightness = 1f)
    {
        var node = new Node(name) { LocalPosition = at };
        node.Add(new Flare(FlareTexture) { Color = color, Size = size, Region = FlareRegion, Brightness = brightness, FadeSpeed = 10f });
        return node;
    }

    public static Node MeshNode(string name, Mesh mesh, Material? material = null, Vector3 at = default)
    {
        var node = new Node(name) { LocalPosition = at };
        node.Add(new MeshRenderer(mesh, material ?? Body));
        return node;
    }

    public static Mesh Built(Model model) => new(model.Build);

    public static Mesh Built(Shape shape, float shadeHeight = 0.7f) => new(() => new Model { ShadeHeight = shadeHeight }.Add(shape).Build());

    /// <summary>A blob shadow for a footprint, shared by every vehicle of that size.</summary>
    public static Node Shadow(float width, float length)
    {
        Mesh? mesh;
        lock (ShadowMeshes)
        {
            if (!ShadowMeshes.TryGetValue((width, length), out mesh))
                ShadowMeshes[(width, length)] = mesh = new Mesh(() => Kit.BlobShadow(width, length));
        }

        var node = new Node("Shadow") { Tag = Tags.Shadow };
        node.Add(new MeshRenderer(mesh, Shadows.Material));
        return node;
    }

    // Brightest just ahead of the lamp, fading to nothing at the rim, a little longer than wide on the road.
    private static void PaintPool(SKCanvas canvas)
    {
        float middle = PoolSize / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(middle, middle), middle,
            [PoolLight.WithAlpha(0.85f).ToSk(), PoolLight.WithAlpha(0.4f).ToSk(), PoolLight.WithAlpha(0.12f).ToSk(), SKColors.Transparent],
            [0f, 0.35f, 0.7f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(middle, middle, middle, paint);
    }
}
