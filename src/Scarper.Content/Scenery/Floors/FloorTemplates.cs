using Scarper.Game.Road.Scenery;
using Scarper.Game.Road.Shading;

namespace Scarper.Content.Scenery;

/// <summary>
/// The floor that the road generator recycles and the piece of road the car starts on. A floor's renderers that take
/// the theme's surface are tagged "Floor"; its first renderer is the near end piece and its last the far one.
/// </summary>
public static class FloorTemplates
{
    /// <summary>How long the starting road is; it reaches back behind the car so the first view has no hole.</summary>
    public const float StartLength = 64f;

    public static Template Floor(FloorMaterials materials, Material solid) => new("Floor", () =>
    {
        var floor = new Node("Floor") { Layer = Layers.Ground };
        floor.Add(new BoxCollider(new Vector3(0f, -0.5f, 0f), new Vector3(SurfacePainting.Span, 1f, FloorModels.Length)));
        var road = materials.Default.Road;
        Piece(floor, "Near end", FloorModels.NearEnd, road);
        var backing = floor.AddChild("Ground behind");
        backing.Add(new MeshRenderer(FloorModels.Backing, solid));
        Piece(floor, "Middle", FloorModels.Middle, road);
        Piece(floor, "Far end", FloorModels.FarEnd, road);
        return floor;
    });

    /// <summary>The road under the car before the first recycled floor; it ends where the floors begin, at z = 0.</summary>
    public static readonly Mesh StartMesh = new(() => FloorModels.Strip(-StartLength, 0f));

    /// <summary>
    /// The starting road, with two cars parked at its kerb while the home screen shows the street; they are gone once
    /// a run starts. <paramref name="solid"/> is the scenery's material.
    /// </summary>
    public static Template StartRoad(FloorMaterials materials, Material solid) => new("StartRoad", () =>
    {
        var start = new Node("StartRoad");
        var road = start.AddChild("Road");
        road.Layer = Layers.Ground;
        road.Add(new BoxCollider(new Vector3(0f, -0.5f, -StartLength / 2f), new Vector3(SurfacePainting.Span, 1f, StartLength)));
        road.Add(new MeshRenderer(StartMesh, materials.Default.Road));

        // It takes its theme's surface on every renderer below it, so the parked cars stand beside it, not under it.
        road.Add(new SetStartingFloorMaterial { floorMaterialSelector = materials.Selector });
        var parked = start.AddChild("Parked cars");
        foreach (var (at, yaw, paint) in ParkedCars)
        {
            parked.Prop("Parked car", LifeModels.Car, solid, at, yaw, tint: paint)
                .AddChild("Shadow").Add(new MeshRenderer(PropNodes.ShadowOf(2.6f), Art.Shadows.Material));
        }

        parked.Add(new DestroyWhenPlayerPasses());
        return start;
    });

    private static readonly (Vector3 At, float Yaw, Color Paint)[] ParkedCars =
        [(new Vector3(3.7f, 0f, -6f), 0f, Palette.AwningBlue.Tint(0.2f)), (new Vector3(-3.7f, 0f, -14f), 180f, Palette.CarCream)];

    private static void Piece(Node floor, string name, Mesh mesh, Material material)
    {
        var piece = floor.AddChild(name);
        piece.Tag = Tags.Floor;
        piece.Layer = Layers.Ground;
        piece.Add(new MeshRenderer(mesh, material));
    }
}
