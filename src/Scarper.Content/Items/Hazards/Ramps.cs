using Scarper.Game.Hazards;
using Scarper.Content.Art;

namespace Scarper.Content.Items.Hazards;

/// <summary>
/// The ramps: a yellow slope with chevrons that throws a car into the air, and the same slope followed by a platform
/// that a car drives along before it drops off the end. Each part carries a <see cref="Ramp"/>: the start and end
/// triggers on the ramp layer, the slope and the platform on the ground.
/// </summary>
public static class Ramps
{
    public const string RampName = "Ramp", PlatformName = "RampPlatform";

    public const float Height = 1.6f;
    public const float SlopeLength = 6f;
    public const float PlatformLength = 9f;
    private const float Width = 1.7f;

    private static readonly float Angle = MathF.Atan2(Height, SlopeLength) * 180f / MathF.PI;
    private static readonly Mesh SlopeMesh = ItemLook.Mesh(SlopeShape(), shadeHeight: 0.5f);
    private static readonly Mesh DeckMesh = ItemLook.Mesh(DeckShape(), shadeHeight: 0.9f);

    public static Template Plain { get; } = new(RampName, () => Build(RampName, platform: false));

    public static Template WithPlatform { get; } = new(PlatformName, () => Build(PlatformName, platform: true));

    /// <summary>The item's body spans the whole ramp; its children are laid from its near end, -length / 2.</summary>
    private static Node Build(string name, bool platform)
    {
        float length = platform ? SlopeLength + PlatformLength : SlopeLength;
        float near = -length / 2f;
        var root = ItemNodes.Hazard(name, new Vector3(Width - 0.1f, Height, length));
        root.Draw("Model", SlopeMesh, new Vector3(0f, 0f, near));
        root.Shadow(Width + 0.2f, length);

        Trigger(root, "Start", new Vector3(0f, 0.5f, near + 0.2f)).Add(new Ramp { ini = true });
        float slopeLength = MathF.Sqrt(SlopeLength * SlopeLength + Height * Height);
        var slope = root.AddChild("Slope", new Vector3(0f, Height / 2f, near + SlopeLength / 2f));
        slope.Layer = Layers.Ground;
        slope.LocalEuler = new Vector3(-Angle, 0f, 0f);
        slope.Add(new BoxCollider(new Vector3(0f, -0.05f, 0f), new Vector3(Width - 0.1f, 0.1f, slopeLength)));
        slope.Add(new Ramp { groundRamp = true });
        Trigger(root, "End", new Vector3(0f, Height + 0.5f, near + SlopeLength - 0.2f)).Add(new Ramp { fin = true });

        if (platform)
        {
            root.Draw("Deck", DeckMesh, new Vector3(0f, 0f, near + SlopeLength));
            var top = root.AddChild("Platform", new Vector3(0f, Height, near + SlopeLength + PlatformLength / 2f));
            top.Layer = Layers.Ground;
            top.Add(new BoxCollider(new Vector3(0f, -0.05f, 0f), new Vector3(Width - 0.1f, 0.1f, PlatformLength)));
            top.Add(new Ramp { groundPlatform = true });
            top.Add(new ObstacleFall());
        }

        root.Add(new Obstacle { decreaseLife = 1 });
        return root;
    }

    private static Node Trigger(Node root, string name, Vector3 at)
    {
        var trigger = root.AddChild(name, at);
        (trigger.Tag, trigger.Layer) = (Tags.Ramp, Layers.Ramp);
        trigger.Add(new BoxCollider(Vector3.Zero, new Vector3(Width - 0.1f, 1f, 0.4f)) { IsTrigger = true });
        return trigger;
    }

    // A wedge from the near end (z = 0) up to the top at SlopeLength, with white chevrons pointing up the slope.
    private static Shape SlopeShape()
    {
        var wedge = Kit.Profile(Width, 0.05f, (0f, 0f), (SlopeLength, Height), (SlopeLength, 0f)).Coloured(Palette.CarYellow);
        var sides = Kit.Profile(0.08f, 0.02f, (0.1f, 0.02f), (SlopeLength, Height + 0.06f), (SlopeLength, 0f))
            .Moved(Width / 2f + 0.03f, 0f, 0f).AndMirror().Coloured(Palette.HazardOrange);
        var chevrons = ItemLook.Chevrons(4, Width, 1.3f, Palette.HazardWhite).Moved(0f, 0.07f, 0.9f)
            .Turned(-Angle, 0f, 0f);
        return Shape.Merge(wedge, sides, chevrons);
    }

    // A deck on legs at ramp height, banded along its sides so it reads from the next lane too.
    private static Shape DeckShape()
    {
        var deck = Kit.Box(Width, 0.2f, PlatformLength, 0.05f).Moved(0f, Height - 0.1f, PlatformLength / 2f).Coloured(Palette.CarYellow.Shade(0.9f));
        var legs = Shape.Empty;
        for (float z = 1f; z < PlatformLength; z += 2.5f)
            legs = legs.With(Kit.Box(0.16f, Height - 0.2f, 0.16f, 0.03f).Moved(Width / 2f - 0.15f, (Height - 0.2f) / 2f, z).AndMirror());
        var bands = ItemLook.Bands(new Vector2(PlatformLength, 0.2f), 12, Palette.HazardRed, Palette.HazardWhite)
            .Turned(0f, 90f, 0f).Moved(Width / 2f + 0.03f, Height - 0.1f, PlatformLength / 2f);
        var chevrons = ItemLook.Chevrons(5, Width, 1.8f, Palette.HazardWhite).Moved(0f, Height + 0.01f, 0.8f);
        return Shape.Merge(deck, legs.Coloured(Palette.Lamppost), bands, bands.Mirrored(), chevrons);
    }
}
