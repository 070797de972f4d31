using Scarper.Content.Art;
using Scarper.Content.Vehicles;
using Scarper.Game.Hazards;

namespace Scarper.Content.Items.Pickups;

/// <summary>
/// The coin, in its plain gold look and the pink look it takes while a coin multiplier works, and the falling bag of
/// coins. Coins draw with a material of their own, which a coin multiplier may tint.
/// </summary>
public static class Coins
{
    public const string CoinName = "Coin", BagName = "CoinBag";

    public static readonly Color MultiplierPink = Color.Hex(0xFF5FC8);

    /// <summary>The coins' own material; a coin multiplier gives it its colour while it works.</summary>
    public static readonly Material Material = new("Coin");

    private const float Radius = 0.36f;

    private static readonly Mesh PlainMesh = ItemLook.Mesh(CoinShape(Palette.Gold, Palette.Gold.Shade(0.8f)), shadeHeight: 0f);
    private static readonly Mesh MultiplierMesh = ItemLook.Mesh(CoinShape(MultiplierPink, Palette.Gold), shadeHeight: 0f);
    private static readonly Mesh PlainFarMesh = ItemLook.Mesh(FarCoinShape(Palette.Gold, Palette.Gold.Shade(0.8f)), shadeHeight: 0f);
    private static readonly Mesh MultiplierFarMesh = ItemLook.Mesh(FarCoinShape(MultiplierPink, Palette.Gold), shadeHeight: 0f);
    private static readonly Mesh BagMesh = ItemLook.Mesh(CarParts.LootBag(Vector3.Zero, 1.6f), shadeHeight: 0.4f);
    private static readonly Mesh BagPlate = ItemLook.Mesh(ItemLook.BackPlate(0.5f, Palette.Gold), shadeHeight: 0f);

    public static Template Coin { get; } = new(CoinName, () =>
    {
        var rule = new Game.Hazards.Coin { value = 1 };
        var root = PickupParts.Make(CoinName, null, Palette.Gold, 0.9f, rule);
        var model = rule.model!;
        rule.standardCoin = Look(model, "Standard", PlainMesh, PlainFarMesh);
        rule.multiplierCoin = Look(model, "Multiplier", MultiplierMesh, MultiplierFarMesh);
        rule.multiplierCoin.SetActive(false);
        return root;
    });

    /// <summary>A sack that drops from the sky and pays ten coins; its plate shines gold.</summary>
    public static Template Bag { get; } = new(BagName, () =>
    {
        var root = ItemNodes.Pickup(BagName, new Vector3(1.2f, 1.4f, 1.2f));
        root.Draw("Model", BagMesh, new Vector3(0f, 0.05f, 0f), Tags.ThrowModel);
        root.Draw("Back", BagPlate, new Vector3(0f, PickupParts.Height, 0.55f));
        root.Shadow(1f, 1f);
        root.Add(new VerticalCoins { itemValue = 10, speedMove = 5f });
        return root;
    });

    private static Node Look(Node model, string name, Mesh mesh, Mesh far)
    {
        var look = model.AddChild(name);
        look.Add(new MeshRenderer(mesh, Material) { FarMesh = far, FarFrom = ItemLook.FarFrom });
        return look;
    }

    // A thick disc with a raised rim and a raised star in the middle, standing upright and facing the road ahead.
    private static Shape CoinShape(Color face, Color rim)
    {
        var disc = Kit.Cylinder(Radius, 0.1f, 18, 0.03f).Coloured(face).Glowing(0.3f);
        var edge = Kit.Tube(Radius + 0.02f, Radius - 0.06f, 0.14f, 18).Coloured(rim).Glowing(0.25f);
        var star = Star(Radius * 0.55f, 0.16f).Coloured(Palette.Gold.Tint(0.4f)).Glowing(0.5f);
        return Shape.Merge(disc, edge, star).Turned(90f, 0f, 0f);
    }

    // The same coin for the distance: fewer sides and no bevels, its rim a plain band round the face.
    private static Shape FarCoinShape(Color face, Color rim)
    {
        const int Sides = 10;
        var disc = Kit.Cylinder(Radius, 0.1f, Sides, 0f).Coloured(face).Glowing(0.3f);
        var edge = Kit.Tube(Radius + 0.02f, Radius - 0.02f, 0.14f, Sides).Coloured(rim).Glowing(0.25f);
        var star = Star(Radius * 0.55f, 0.16f, bevel: 0f).Coloured(Palette.Gold.Tint(0.4f)).Glowing(0.5f);
        return Shape.Merge(disc, edge, star).Turned(90f, 0f, 0f);
    }

    private static Shape Star(float radius, float height, float bevel = 0.01f)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? radius : radius * 0.45f;
            points[i] = new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }

        // Drawn as a side profile pushed out along x, then rolled so that it lies in the disc's face.
        return Kit.Profile(height, bevel, points).Turned(0f, 0f, 90f);
    }
}
