using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Police;

/// <summary>The gold coin that spins above a police car, worth ramming; its multiplier look is doubled and green-rimmed.</summary>
public static class PoliceCoins
{
    private const float Radius = 0.36f, Thickness = 0.1f, Spin = 160f;

    private static readonly Mesh Standard = VehicleLooks.Built(Face(Palette.Gold), shadeHeight: 0f);

    private static readonly Mesh Multiplier = VehicleLooks.Built(
        Shape.Merge(Face(Palette.BuckGreen).Scaled(1.15f).Moved(0f, 0f, -0.02f), Face(Palette.Gold).Moved(-0.18f, 0f, 0.06f),
            Face(Palette.Gold).Moved(0.18f, 0f, 0.1f)), shadeHeight: 0f);

    /// <summary>A node holding both looks, the multiplier one switched off, turning about the vertical.</summary>
    public static (Node Coin, Node Standard, Node Multiplier) Build(Vector3 at)
    {
        var coin = new Node("Coin") { LocalPosition = at };
        coin.Add(new Scarper.Game.Run.AutoRotate { RotationSpeed = Spin });
        var standard = coin.AddChild(VehicleLooks.MeshNode("StandardCoin", Standard));
        var multiplier = coin.AddChild(VehicleLooks.MeshNode("MultiplierCoin", Multiplier));
        multiplier.SetActive(false);
        coin.AddChild(VehicleLooks.Flare("Glow", Vector3.Zero, Palette.Gold, 1.4f, 0.5f));
        return (coin, standard, multiplier);
    }

    // A disc standing up, facing along z, with a raised rim and a star stamped in the middle.
    private static Shape Face(Color gold)
    {
        var disc = Kit.Cylinder(Radius, Thickness, 16, 0.03f).Moved(0f, -Thickness / 2f, 0f).Turned(90f, 0f, 0f);
        var rim = Kit.Tube(Radius, Radius * 0.8f, Thickness * 1.3f, 16).Moved(0f, -Thickness * 0.65f, 0f).Turned(90f, 0f, 0f);
        var star = Kit.Box(0.09f, 0.34f, Thickness * 1.2f, 0.02f).With(Kit.Box(0.34f, 0.09f, Thickness * 1.2f, 0.02f));
        return Shape.Merge(disc.Coloured(gold), rim.Coloured(gold.Tint(0.3f)), star.Coloured(gold.Shade(0.8f))).Glowing(0.5f);
    }
}
