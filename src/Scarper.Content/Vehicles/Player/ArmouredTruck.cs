/*
 * Builds the truck's body in code and returns it with the measurements the game needs to drive it.
 * Design shapes the parts around one origin, with x across, y up and positive z towards the nose,
 * merges the opaque ones into a single body and fills a VehicleDesign. PlayerVehicles can then
 * turn that design into a node tree. Glass and loot stay out of the merged shape because the
 * design carries them separately.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Player;

/// <summary>A stolen security truck: a heavy riveted strongbox, slit windows, a push bar and fat tyres.</summary>
public static class ArmouredTruck
{
    public static VehicleDesign Design()
    {
        // These three values place both the arches and the wheels, so changing one here keeps the
        // tyres centred in their openings.
        const float Radius = 0.52f, Front = 1.7f, Rear = -1.55f;
        var paint = Palette.Armour;
        var strip = CarParts.Olive;
        var cab = Kit.Profile(2.06f, 0.18f, (0.7f, 0.4f), (2.45f, 0.4f), (2.5f, 1.0f), (2.1f, 1.2f), (1.75f, 1.95f), (0.7f, 2.0f));
        var cabin = new Cabin(2.08f, 1.22f, 1.8f, 2.05f, 1.78f, 1.2f, 1.2f);
        // Centred at z -0.95 and 3.3 long, the vault runs from -2.6 to 0.7, where the cab's
        // profile begins, so the two meet without a gap.
        var vault = Kit.Box(2.1f, 1.9f, 3.3f, 0.2f).Moved(0f, 1.36f, -0.95f).Coloured(paint);
        // It is 0.04 wider and longer than the vault, which leaves it 0.02 proud of each face
        // instead of sharing a surface.
        var band = Kit.Box(2.14f, 0.3f, 3.34f, 0.06f).Moved(0f, 1.02f, -0.95f).Coloured(strip);
        var rivets = Shape.Empty;
        // The rivets sit at z -2.4, -1.68, -0.96, -0.24 and 0.48, half sunk around the vault's
        // side at x 1.05.
        for (int i = 0; i < 5; i++)
            rivets = rivets.With(Kit.Box(0.06f, 0.06f, 0.06f, 0f).Moved(1.07f, 1.9f, -2.4f + i * 0.72f).AndMirror());
        var door = Kit.Box(1.6f, 1.5f, 0.06f, 0.03f).Moved(0f, 1.3f, -2.61f).Coloured(paint.Shade(0.85f))
            .With(Kit.Box(0.5f, 0.1f, 0.1f, 0.03f).Moved(0f, 1.3f, -2.66f).Coloured(Palette.Chrome));
        var pushBar = Kit.Box(1.9f, 0.14f, 0.14f, 0.05f).Moved(0f, 0.85f, 2.62f)
            .With(Kit.Box(0.12f, 0.6f, 0.12f, 0.04f).Moved(0.55f, 0.7f, 2.6f).AndMirror()).Coloured(Palette.Bumper);
        var shape = Shape.Merge(
            cab.Coloured(paint), cabin.Frame(paint), vault, band, rivets.Coloured(Palette.Chrome), door, pushBar,
            CarParts.Bumper(2.1f, 0.5f, 2.5f), CarParts.Bumper(2.1f, 0.5f, -2.62f),
            CarParts.Underside(1.9f, 4.6f, 0.4f), CarParts.Arches(Radius, 1.0f, Radius, Front, Rear),
            CarParts.Lamps(0.72f, 0.9f, 2.47f, Palette.HeadLamp, 0.3f, 0.2f),
            CarParts.Lamps(0.85f, 0.7f, -2.62f, Palette.TailLamp, 0.2f, 0.2f),
            Kit.Box(1.0f, 0.3f, 0.06f).Moved(0f, 0.74f, 2.5f).Coloured(Palette.Underside),
            CarParts.Exhaust(0.7f, 0.4f, -2.75f));

        // Loot lies on the vault's top at 1.36 + 0.95 = 2.31, but the light bar goes lower, on the
        // cab ahead of the vault.
        return new VehicleDesign("ArmouredTruck")
        {
            Body = shape,
            Pilot = PilotSeat.Car(0.5f, 1.0f, 1.5f),
            Glass = cabin.Glass,
            Wheels = CarParts.Axle(Radius, 0.46f, 1.96f, 10),
            WheelRadius = Radius,
            FrontAxle = Front,
            RearAxle = Rear,
            Size = new Vector3(2.14f, 2.3f, 5.3f),
            HeadLamps = CarParts.HeadLampPlaces(0.72f, 0.9f, 2.53f),
            Exhaust = new Vector3(0.7f, 0.4f, -2.8f),
            RoofHeight = 2.32f,
            LightBar = new Vector3(0f, 2.02f, 1.25f),
            Loot = Shape.Merge(CarParts.LootBag(new Vector3(-0.5f, 2.31f, -0.5f)), CarParts.LootBag(new Vector3(0.45f, 2.31f, -1.4f), 0.9f)),
            Mass = 3f,
        };
    }
}
