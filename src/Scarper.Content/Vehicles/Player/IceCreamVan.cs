/*
 * Puts a van together from a boxy profile, a cabin and shared car parts, with a lit hatch, a
 * striped awning and a roof ornament added as layers. Design builds each layer in place, merges
 * them into one body and returns it in a VehicleDesign. The glass and the loot bag remain separate
 * parts of that design.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Player;

/// <summary>A mint and pink ice-cream van with a serving hatch, an awning and a giant cone on the roof.</summary>
public static class IceCreamVan
{
    public static VehicleDesign Design()
    {
        const float Radius = 0.42f, Front = 1.5f, Rear = -1.4f;
        var paint = CarParts.Mint;
        var box = Kit.Profile(1.94f, 0.18f,
            (-2.3f, 0.3f), (2.2f, 0.3f), (2.3f, 0.76f), (1.4f, 1.02f), (1.0f, 1.86f), (-2.3f, 1.96f));
        var cabin = new Cabin(1.96f, 1.04f, 1.76f, 1.36f, 1.02f, 0.8f, 0.8f);
        // It is 0.04 wider than the van's body, so the pink shows 0.02 proud on both sides.
        var skirt = Kit.Box(1.98f, 0.34f, 4.3f, 0.06f).Moved(0f, 0.52f, -0.05f).Coloured(CarParts.Pink);
        // The thin panel straddles the van's side at x 0.97, leaving its outer face visible.
        var hatch = Kit.Box(0.04f, 0.6f, 1.6f, 0.02f).Moved(0.98f, 1.3f, -0.8f).AndMirror().Coloured(Palette.WindowLit).Glowing(0.5f);
        var awning = Shape.Empty;
        for (int i = 0; i < 6; i++)
        {
            // The quarter turn about y swings the profile's length outwards, so each strip reaches
            // 0.28 from the side and its width runs along the van.
            var strip = Kit.Profile(0.5f, 0f, (0f, 0f), (0.28f, 0f), (0.28f, -0.22f), (0f, -0.04f)).Turned(0f, 90f, 0f);
            // Strip centres go from z -1.45 to -0.10 above the hatch, and the mirrored strip
            // shares its colour, so both sides show the same order.
            awning = awning.With(strip.Moved(0.98f, 1.72f, -1.45f + i * 0.27f).AndMirror().Coloured(i % 2 == 0 ? CarParts.Pink : Palette.Trim));
        }

        // Turning it over points the tip down at the roof, where the small chrome cylinder holds
        // it.
        var cone = Kit.Cone(0.26f, 0.7f, 10).Turned(180f, 0f, 0f).Moved(0f, 2.7f, -1.2f).Coloured(Palette.Sand);
        // Each ball is centred low enough to sink into the one below, which leaves no gap in the
        // stack.
        var scoops = Kit.Ball(0.3f, 10, 5).Moved(0f, 2.78f, -1.2f).Coloured(CarParts.Pink)
            .With(Kit.Ball(0.2f, 8, 4).Moved(0f, 3.06f, -1.2f).Coloured(Palette.Trim))
            .With(Kit.Ball(0.06f, 6, 3).Moved(0f, 3.27f, -1.2f).Coloured(CarParts.Cherry));
        var shape = Shape.Merge(
            box.Coloured(paint), cabin.Frame(paint), skirt, hatch, awning, cone, scoops,
            Kit.Cylinder(0.05f, 0.1f, 6).Moved(0f, 1.96f, -1.2f).Coloured(Palette.Chrome),
            CarParts.Bumper(1.98f, 0.4f, 2.28f, Palette.Chrome), CarParts.Bumper(1.98f, 0.4f, -2.34f, Palette.Chrome),
            CarParts.Underside(1.8f, 3.9f, 0.3f), CarParts.Arches(Radius, 0.94f, Radius, Front, Rear),
            CarParts.Lamps(0.62f, 0.7f, 2.24f, Palette.HeadLamp, 0.26f, 0.26f),
            CarParts.Lamps(0.8f, 0.95f, -2.32f, Palette.TailLamp, 0.16f, 0.3f),
            CarParts.Exhaust(0.6f, 0.3f, -2.5f));

        // Size leaves out the awning and the cone: the scoops reach about y 3.33, yet the height
        // given is 2.1 and the roof 2.0.
        return new VehicleDesign("IceCreamVan")
        {
            Body = shape,
            Pilot = PilotSeat.Car(0.45f, 0.86f, 0.5f),
            Glass = cabin.Glass,
            Wheels = CarParts.Axle(Radius, 0.32f, 1.84f),
            WheelRadius = Radius,
            FrontAxle = Front,
            RearAxle = Rear,
            Size = new Vector3(1.98f, 2.1f, 4.7f),
            HeadLamps = CarParts.HeadLampPlaces(0.62f, 0.7f, 2.3f),
            Exhaust = new Vector3(0.6f, 0.3f, -2.55f),
            RoofHeight = 2.0f,
            LightBar = new Vector3(0f, 1.94f, 0.4f),
            Loot = CarParts.LootBag(new Vector3(-0.5f, 1.98f, -0.4f), 0.8f),
        };
    }
}
