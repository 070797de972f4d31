using Scarper.Game.Hazards;
using Scarper.Content.Art;
using Scarper.Content.Vehicles.Effects;

namespace Scarper.Content.Items.Hazards;

/// <summary>
/// A crate that drops out of the sky onto its lane as the player comes: a wooden box bound with red-and-white
/// warning tape, a streak of dust behind it as it falls and a burst and a crack in the road where it lands.
/// </summary>
public static class FallingCrate
{
    public const string Name = "FallingCrate";

    private const float Size = 1.4f;

    /// <summary>Extra speed of the fall on top of the run's, units a second.</summary>
    private const float FallSpeed = 20f;

    private static readonly Mesh CrateMesh = ItemLook.Mesh(CrateShape(), shadeHeight: 0.5f);

    public static Template Template { get; } = new(Name, () =>
    {
        var root = ItemNodes.Hazard(Name, new Vector3(Size, Size, Size));
        root.Draw("Model", CrateMesh, tag: Tags.ThrowModel);
        root.Shadow(Size, Size);

        var trail = root.AddChild(Fx.Emitter("Falling", Fx.Puffs(Fx.Dust, 10, 0.9f, 0.9f), new Vector3(0f, Size, 0f)));
        var burst = root.AddChild(Fx.Emitter("Crashing", Fx.Sparks(Fx.Dust, Fx.Soot, 24, 4f), new Vector3(0f, 0.3f, 0f),
            Fx.Emitter("Dust", Fx.Puffs(Fx.Dust, 14, 1.6f, 1.1f))));
        var crack = root.Shadow(Size * 1.9f, Size * 1.9f);
        crack.Name = "Crack";
        crack.SetActive(false);

        root.Add(new VerticalObstacle
        {
            decreaseLife = 1,
            speedMove = FallSpeed,
            particlesVerticalFalling = trail,
            particlesVerticalCrashing = burst,
            textureVerticalCrashing = crack,
        });
        return root;
    });

    private static Shape CrateShape()
    {
        var box = Kit.Box(Size, Size, Size, 0.08f).Moved(0f, Size / 2f, 0f).Coloured(Palette.Bark.Tint(0.25f));
        var slats = Shape.Empty;
        foreach (float y in (ReadOnlySpan<float>)[0.12f, Size - 0.12f])
            slats = slats.With(Kit.Box(Size + 0.06f, 0.16f, Size + 0.06f, 0.03f).Moved(0f, y, 0f));
        var braces = Kit.Box(0.14f, Size * 1.25f, 0.05f, 0.02f).Turned(0f, 0f, 45f).Moved(0f, Size / 2f, -Size / 2f - 0.02f);
        braces = braces.With(braces.Turned(0f, 90f, 0f)).With(braces.Turned(0f, 180f, 0f)).With(braces.Turned(0f, 270f, 0f));
        var tape = ItemLook.Bands(new Vector2(Size + 0.02f, 0.26f), 6, Palette.HazardRed, Palette.HazardWhite, 0.02f)
            .Moved(0f, Size / 2f, -Size / 2f - 0.05f);
        tape = tape.With(tape.Turned(0f, 90f, 0f)).With(tape.Turned(0f, 180f, 0f)).With(tape.Turned(0f, 270f, 0f));
        return Shape.Merge(box, slats.Coloured(Palette.Bark), braces.Coloured(Palette.Bark.Shade(0.85f)), tape);
    }
}
