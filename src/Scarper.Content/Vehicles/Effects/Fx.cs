using Scarper.Content.Art;
using SkiaSharp;

namespace Scarper.Content.Vehicles.Effects;

/// <summary>
/// The materials, sprites and small builders that the vehicle effects share. Everything glows, so an effect reads as
/// well at night as by day; light is added, smoke and paper are laid over.
/// </summary>
public static class Fx
{
    private const int BurstSize = 128;

    public static readonly Material Light = new("EffectLight") { Blend = Blend.Additive, Lit = false, Glow = 1f, MainTexture = EffectSheet.Atlas.Texture };

    public static readonly Material Smoke = new("EffectSmoke") { Blend = Blend.Alpha, Lit = false, Glow = 0.6f, MainTexture = EffectSheet.Atlas.Texture };

    /// <summary>A comic starburst that jumps off a crash.</summary>
    public static readonly Material Burst = new("EffectBurst")
    {
        Blend = Blend.Alpha,
        Lit = false,
        Glow = 1f,
        MainTexture = Painter.Texture(BurstSize, BurstSize, PaintBurst),
    };

    /// <summary>See-through glowing shells: the shields.</summary>
    public static readonly Material Shell = new("EffectShell") { Blend = Blend.Additive, Lit = false, Glow = 1f, DoubleSided = true };

    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Buck = Palette.BuckGreen;
    public static readonly Color Fire = Color.Hex(0xFF9A2E);
    public static readonly Color HotFire = Color.Hex(0xFFE27A);
    public static readonly Color Nitro = Color.Hex(0x59C8FF);
    public static readonly Color Dust = Color.Hex(0xC9B48F);
    public static readonly Color Soot = Color.Hex(0x6A6A72);
    public static readonly Color ShieldBlue = Color.Hex(0x4FB6FF);
    public static readonly Color Magic = Color.Hex(0xC77DFF);

    public static IReadOnlyList<Rect> Sprite(string name) => [EffectSheet.Atlas[name].Uv];

    /// <summary>Grows quickly, then holds.</summary>
    public static readonly Curve Swell = Curve.Eased((0f, 0.3f), (0.3f, 1f), (1f, 1.1f));

    /// <summary>Starts full size and shrinks away.</summary>
    public static readonly Curve Shrink = Curve.Linear((0f, 1f), (1f, 0f));

    /// <summary>A node with one emitter of this style; more parts are added as children.</summary>
    public static Node Emitter(string name, ParticleStyle style, Vector3 at = default, params Node[] children)
    {
        var node = new Node(name) { LocalPosition = at };
        node.Add(new ParticleEmitter(style));
        foreach (var child in children)
            node.AddChild(child);
        return node;
    }

    /// <summary>A round of sparks flying out every way, drawn as streaks along their flight.</summary>
    public static ParticleStyle Sparks(Color a, Color b, int count, float speed, float duration = 0.6f) => new(Light)
    {
        Regions = Sprite(EffectSheet.Streak),
        Duration = duration,
        Burst = count,
        Cone = 180f,
        Speed = (speed * 0.5f, speed),
        Acceleration = new Vector3(0f, -9f, 0f),
        Drag = 1.5f,
        Lifetime = (0.25f, 0.5f),
        Size = (0.18f, 0.3f),
        Aspect = 0.3f,
        Facing = ParticleFacing.Velocity,
        Stretch = 0.05f,
        Colors = [a, b],
    };

    /// <summary>A ring that spreads flat over the road or faces the eye.</summary>
    public static ParticleStyle Ring(Color color, float size, float duration = 0.5f, ParticleFacing facing = ParticleFacing.Camera) => new(Light)
    {
        Regions = Sprite(EffectSheet.Ring),
        Duration = duration,
        Burst = 1,
        Lifetime = duration,
        Size = size,
        SizeOverLife = Curve.Eased((0f, 0.2f), (1f, 1f)),
        AlphaOverLife = Curve.Linear((0f, 1f), (1f, 0f)),
        Facing = facing,
        Colors = [color],
    };

    /// <summary>Soft clouds of smoke or dust that swell and thin out.</summary>
    public static ParticleStyle Puffs(Color color, int count, float size, float duration = 0.8f) => new(Smoke)
    {
        Regions = Sprite(EffectSheet.Puff),
        Duration = duration,
        Burst = count,
        Cone = 70f,
        Speed = (0.8f, 2.2f),
        Drag = 2.5f,
        Lifetime = (duration * 0.6f, duration),
        Size = (size * 0.7f, size),
        SizeOverLife = Swell,
        AlphaOverLife = Curve.Linear((0f, 0.8f), (1f, 0f)),
        Spin = (-40f, 40f),
        Colors = [color, color.Tint(0.25f)],
    };

    private static void PaintBurst(SKCanvas canvas)
    {
        float middle = BurstSize / 2f;
        using var outer = Paths.StarPath(middle, middle, middle - 2f, middle * 0.55f, points: 12);
        using var inner = Paths.StarPath(middle, middle, middle * 0.7f, middle * 0.38f, points: 12);
        using var outline = Painter.Fill(Palette.Outline);
        canvas.DrawPath(outer, outline);
        using var yellow = Painter.Fill(Palette.CarYellow);
        canvas.Scale(0.9f, 0.9f, middle, middle);
        canvas.DrawPath(outer, yellow);
        using var red = Painter.Fill(Palette.HazardRed);
        canvas.DrawPath(inner, red);
        using var white = Painter.Fill(Color.White);
        canvas.DrawRoundRect(SKRect.Create(middle - 6f, middle - 26f, 12f, 34f), 5f, 5f, white);
        canvas.DrawCircle(middle, middle + 20f, 7f, white);
    }
}
