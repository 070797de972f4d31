using Scarper.Content.Scenery;
using Scarper.Game.Hazards;

namespace Scarper.Content.Items.Hazards;

/// <summary>
/// The block that fills the closed lane of a two-lane tunnel, one wall length at a time. It draws nothing, since the
/// tunnel piece shows its concrete; its rule makes the face deadly to a car that drives into it from outside and
/// bumps a car along its side. Police cars steer round it like any blocking hazard.
/// </summary>
public static class TunnelWalls
{
    public const string Name = TunnelTemplates.WallName;

    /// <summary>One lane wide, like the closed lane it fills.</summary>
    private const float Width = 1.6f;

    public static Template Template { get; } = new(Name, () =>
    {
        var body = new Vector3(Width, TunnelModels.Height, TunnelTemplates.WallLength);
        var root = ItemNodes.Hazard(Name, body);
        root.Add(new TunnelWall { decreaseLife = 1 });
        return root;
    });
}
