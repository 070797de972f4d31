using Scarper.Game.Hazards;
using Scarper.Content.Art;

namespace Scarper.Content.Items.Hazards;

/// <summary>
/// A shipping container in a lane: deadly from the front, but a car that comes up a ramp drives along its roof and
/// drops off the far end. Over the roof lies the zone whose far edge starts the drop; it stops half a car short of
/// the roof's end, so a car leaves it just as its middle leaves the roof. The body stays just below the roof.
/// </summary>
public static class Container
{
    public const string Name = "Container";

    /// <summary>The roof's height, the same as a ramp's top, so that a ramp leads straight onto it.</summary>
    public const float Height = Ramps.Height;

    public const float Length = 8f;
    private const float Width = 1.7f;

    /// <summary>Half the length of a typical car, by which the drop zone stops short.</summary>
    private const float HalfCar = 1.2f;

    private static readonly Mesh BoxMesh = ItemLook.Mesh(BoxShape(), shadeHeight: 0.8f);

    public static Template Template { get; } = new(Name, () =>
    {
        var root = ItemNodes.Hazard(Name, new Vector3(Width - 0.1f, Height - 0.1f, Length));
        root.Draw("Model", BoxMesh);
        root.Shadow(Width + 0.2f, Length + 0.3f);

        var roof = root.AddChild("Roof", new Vector3(0f, Height, 0f));
        roof.Layer = Layers.Ground;
        roof.Add(new BoxCollider(new Vector3(0f, -0.05f, 0f), new Vector3(Width - 0.1f, 0.1f, Length)));

        float zone = Length - HalfCar;
        var edge = root.AddChild("Edge", new Vector3(0f, Height + 0.5f, (zone - Length) / 2f));
        edge.Layer = Layers.Item;
        edge.Add(new BoxCollider(Vector3.Zero, new Vector3(Width - 0.1f, 1f, zone)) { IsTrigger = true });
        edge.Add(new ObstacleFall());

        root.Add(new Obstacle { decreaseLife = 1 });
        return root;
    });

    // Ribbed walls in rust orange, a door end at the back and yellow-and-black bands on the face a car meets.
    private static Shape BoxShape()
    {
        float half = Length / 2f;
        var shell = Kit.Box(Width, Height, Length, 0.05f).Moved(0f, Height / 2f, 0f).Coloured(Palette.HazardOrange.Shade(0.85f));
        var ribs = Shape.Empty;
        for (float z = -half + 0.35f; z < half - 0.2f; z += 0.45f)
            ribs = ribs.With(Kit.Box(Width + 0.06f, Height - 0.2f, 0.12f, 0.02f).Moved(0f, Height / 2f, z));
        var rails = Kit.Box(Width + 0.08f, 0.1f, Length + 0.04f, 0.02f).Moved(0f, Height - 0.05f, 0f)
            .With(Kit.Box(Width + 0.08f, 0.12f, Length + 0.04f, 0.02f).Moved(0f, 0.06f, 0f)).Coloured(Palette.Rust.Shade(0.8f));
        var bands = ItemLook.Bands(new Vector2(Width - 0.1f, Height - 0.3f), 6, Palette.CarYellow, Palette.Outline)
            .Moved(0f, Height / 2f, -half - 0.04f);
        var doors = Kit.Box(0.04f, Height - 0.3f, 0.04f, 0.01f).Moved(0f, Height / 2f, half + 0.03f).Coloured(Palette.Rust)
            .With(Kit.Box(0.05f, Height - 0.4f, 0.04f, 0.01f).Moved(0.3f, Height / 2f, half + 0.04f).AndMirror().Coloured(Palette.Chrome));
        var reflectors = Kit.Box(0.2f, 0.08f, 0.04f, 0.01f).Moved(Width / 2f - 0.2f, Height - 0.25f, -half - 0.06f).AndMirror()
            .Coloured(Palette.TailLamp).Glowing(0.8f);
        return Shape.Merge(shell, ribs.Coloured(Palette.HazardOrange.Shade(0.7f)), rails, bands, doors, reflectors);
    }
}
