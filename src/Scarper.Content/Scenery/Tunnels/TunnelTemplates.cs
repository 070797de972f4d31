using Scarper.Game.Road.Shading;

namespace Scarper.Content.Scenery;

/// <summary>
/// The nine tunnel pieces as road items, and the invisible wall that stands in the closed lane of a two-lane tunnel so
/// that police cars steer round it. An entrance carries the trigger that tells a car it is inside ("Triggers/Entry",
/// on the tunnel entry layer); an exit the one that tells it it is out again.
/// </summary>
public static class TunnelTemplates
{
    public const string TriggersName = "Triggers", EntryName = "Entry", ExitName = "Exit";
    public const string WallName = "TunnelWall";

    /// <summary>Length of one wall block; a pattern sets them one after another down the closed lane.</summary>
    public const float WallLength = 8f;

    private static readonly Dictionary<TunnelType, Mesh> Meshes = TunnelType.AllTypes.ToDictionary(t => t, t => new Mesh(() => TunnelModels.Piece(t)));

    public static string NameOf(TunnelType type) => $"Tunnel.{type.TypeOfLane}.{type.TypeOfBuilding}";

    public static IEnumerable<Template> All(SceneryMaterials m) => TunnelType.AllTypes.Select(t => Make(t, m));

    public static Template Make(TunnelType type, SceneryMaterials m) => new(NameOf(type), () =>
    {
        var piece = new Node(NameOf(type)) { Tag = Tags.Item };
        piece.Add(new Item { itemType = KindOf(type) });
        piece.Add(new MeshRenderer(Meshes[type], m.Solid));
        if (type.TypeOfBuilding != TunnelType.BuildingType.Corridor)
            Trees(piece, m, type.TypeOfBuilding == TunnelType.BuildingType.Entrance ? -TunnelModels.PortalZ : TunnelModels.PortalZ);
        var (left, right) = TunnelModels.Open(type.TypeOfLane);
        var triggers = piece.AddChild(TriggersName);
        if (type.TypeOfBuilding == TunnelType.BuildingType.Entrance)
            Trigger(triggers, EntryName, Layers.TunnelEntry, (left + right) / 2f, right - left, -TunnelModels.PortalZ + 1f);
        else if (type.TypeOfBuilding == TunnelType.BuildingType.Exit)
            Trigger(triggers, ExitName, Layers.TunnelExit, (left + right) / 2f, right - left, TunnelModels.PortalZ + 1f);
        return piece;
    });

    public static Template Wall() => new(WallName, () =>
    {
        var wall = new Node(WallName) { Tag = Tags.Item, Layer = Layers.Item };
        wall.Add(new Item { itemType = Item.TypeItem.TunnelWall });
        wall.Add(new BoxCollider(new Vector3(0f, TunnelModels.Height / 2f, 0f), new Vector3(1.6f, TunnelModels.Height, WallLength)));
        return wall;
    });

    public static Item.TypeItem KindOf(TunnelType type) => Enum.GetValues<Item.TypeItem>().First(type.EqualsTo);

    /// <summary>A few trees on the hill above the portal, so the mouth reads as a way through a hill.</summary>
    private static void Trees(Node piece, SceneryMaterials m, float portalZ)
    {
        float top = TunnelModels.HillTop, inward = -MathF.Sign(portalZ);
        (float X, float Z, float Size)[] trees = [(-5.5f, 2f, 1.2f), (-2f, 4.5f, 1f), (3f, 2.5f, 1.3f), (6.5f, 5f, 1.1f)];
        var inland = piece.AddChild("Trees");
        var seaside = piece.AddChild("Palms");
        foreach (var (x, z, size) in trees)
        {
            inland.Prop("Tree", PropModels.Tree, m.Solid, new Vector3(x, top, portalZ + inward * z)).LocalScale = new Vector3(size);
            seaside.Prop("Palm", PropModels.Palm, m.Solid, new Vector3(x, top, portalZ + inward * z)).LocalScale = new Vector3(size);
        }

        // A tunnel shows the trees of the theme it is in; by the sea they are palms.
        piece.Add(new EnableDependingOnTheme { targetObjects = [seaside], themesWhereTargetsWillBeEnabled = [Themes.Seaside] });
        piece.Add(new EnableDependingOnTheme
        {
            targetObjects = [inland],
            themesWhereTargetsWillBeEnabled = [Themes.Downtown, Themes.OldTown, Themes.Docks],
        });
    }

    private static void Trigger(Node triggers, string name, int layer, float x, float width, float z)
    {
        var trigger = triggers.AddChild(name, new Vector3(x, 0f, z));
        trigger.Layer = layer;
        trigger.Add(new BoxCollider(new Vector3(0f, 1f, 0f), new Vector3(width, 2f, 1.5f)) { IsTrigger = true });
    }
}
