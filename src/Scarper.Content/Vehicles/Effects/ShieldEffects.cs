using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Effects;

/// <summary>
/// The shields are glowing shells round the vehicle, made for a car of about 2.1 by 1.7 by 4.6 units (their anchors
/// scale them to other bodies); the magnet draws rings in towards the roof.
/// </summary>
public static class ShieldEffects
{
    private static readonly Vector3 ShellRadii = new(1.35f, 1.15f, 2.7f);

    private static readonly Mesh BlueShell = Shell(Fx.ShieldBlue);
    private static readonly Mesh GoldShell = Shell(Fx.Gold);

    public static Node Shield() => Bubble("Shield", BlueShell, Fx.ShieldBlue, breathe: 1.2f);

    /// <summary>The short shield from a pickup: gold, and it pulses faster, so it reads as running out.</summary>
    public static Node TemporaryShield() => Bubble("TemporaryShield", GoldShell, Fx.Gold, breathe: 0.5f);

    /// <summary>The shell bursting into shards when it has taken its last hit.</summary>
    public static Node BrokenShield() => Fx.Emitter("BrokenShield", new ParticleStyle(Fx.Light)
    {
        Regions = Fx.Sprite(EffectSheet.Spark),
        Duration = 0.8f,
        Burst = 36,
        Area = ShellRadii * 1.4f,
        Cone = 180f,
        Speed = (3f, 6f),
        Acceleration = new Vector3(0f, -8f, 0f),
        Lifetime = (0.4f, 0.8f),
        Size = (0.3f, 0.55f),
        Spin = (-400f, 400f),
        Colors = [Fx.ShieldBlue, Color.White],
    }, default, Fx.Emitter("Shock", Fx.Ring(Fx.ShieldBlue, 6f, 0.4f)));

    /// <summary>Always switched on; the rules turn its emission on and off.</summary>
    public static Node Magnet() => Fx.Emitter("Magnet", new ParticleStyle(Fx.Light)
    {
        Regions = Fx.Sprite(EffectSheet.Ring),
        Duration = 1f,
        Loops = true,
        Rate = 5f,
        Lifetime = 0.8f,
        Size = 5f,
        SizeOverLife = Curve.Linear((0f, 1f), (1f, 0.05f)),
        AlphaOverLife = Curve.Linear((0f, 0f), (0.3f, 0.9f), (1f, 0f)),
        Facing = ParticleFacing.Ground,
        Colors = [Palette.HazardRed.Tint(0.2f), Fx.ShieldBlue],
    }, default, Fx.Emitter("Pull", new ParticleStyle(Fx.Light)
    {
        Regions = Fx.Sprite(EffectSheet.Spark),
        Duration = 1f,
        Loops = true,
        Rate = 18f,
        Area = new Vector3(4.5f, 0.6f, 4.5f),
        Lifetime = 0.5f,
        Size = (0.2f, 0.35f),
        SizeOverLife = Fx.Shrink,
        Colors = [Fx.Gold, Color.White],
    }));

    /// <summary>Purple sparkles of a trick that nothing shows.</summary>
    public static Node Abracadabra() => Fx.Emitter("Abracadabra", new ParticleStyle(Fx.Light)
    {
        Regions = Fx.Sprite(EffectSheet.Spark),
        Duration = 1f,
        Burst = 20,
        Cone = 180f,
        Speed = (1f, 3f),
        Lifetime = (0.5f, 1f),
        Size = (0.2f, 0.4f),
        Colors = [Fx.Magic, Color.White],
    });

    private static Node Bubble(string name, Mesh shell, Color color, float breathe)
    {
        var node = Fx.Emitter(name, new ParticleStyle(Fx.Light)
        {
            Regions = Fx.Sprite(EffectSheet.Spark),
            Duration = 1f,
            Loops = true,
            Rate = 14f,
            Area = ShellRadii * 1.6f,
            Lifetime = (0.3f, 0.6f),
            Size = (0.2f, 0.4f),
            SizeOverLife = Curve.Linear((0f, 0f), (0.5f, 1f), (1f, 0f)),
            Colors = [color, Color.White],
        });
        var skin = node.AddChild(VehicleLooks.MeshNode("Shell", shell, Fx.Shell));
        var pulse = new AnimationClip("Pulse", breathe) { Loops = true }
            .Scale(skin, t => new Vector3(1f + 0.04f * MathF.Sin(MathF.Tau * t)));
        skin.Add(new ClipPlayer(pulse) { PlaysWhenEnabled = true });
        return node;
    }

    // Brighter at the rim than across the middle, as a soap bubble is: the inner shell is fainter and a little smaller.
    private static Mesh Shell(Color color) => new(() =>
    {
        var outer = Kit.Ball(1f, 18, 9).Scaled(ShellRadii).Coloured(color.WithAlpha(0.22f));
        var inner = Kit.Ball(1f, 14, 7).Scaled(ShellRadii * 0.94f).Coloured(color.Tint(0.5f).WithAlpha(0.1f));
        return Shape.Merge(outer, inner).ToMeshData();
    });
}
