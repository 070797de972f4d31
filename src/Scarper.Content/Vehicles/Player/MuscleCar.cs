/*
 * Shapes a long body from a side profile, lays stripes and a scoop over it, and adds a cabin and
 * shared car parts. Design merges these into one body and returns a VehicleDesign that holds it
 * with the glass, the loot and two wheel shapes. The front and rear wheels differ only in width.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Player;

/// <summary>Long bonnet, short fastback, twin racing stripes, a scoop and fat rear tyres.</summary>
public static class MuscleCar
{
    public static VehicleDesign Design()
    {
        const float Radius = 0.46f, Front = 1.5f, Rear = -1.35f;
        var paint = Palette.CarBlue;
        // Points are pairs of z and y, going along the underside to the nose and back over the top
        // to the tail.
        var body = Kit.Profile(1.96f, 0.12f,
            (-2.3f, 0.3f), (2.3f, 0.3f), (2.4f, 0.55f), (2.3f, 0.84f), (0.3f, 0.92f), (-1.8f, 0.94f), (-2.35f, 0.86f), (-2.42f, 0.5f));
        var cabin = new Cabin(1.62f, 0.9f, 1.34f, 0.25f, -0.45f, -1.2f, -1.95f);
        // Mirroring at x 0.18 leaves a gap of 0.14 between the two stripes.
        var stripes = Kit.Box(0.22f, 0.03f, 4.5f, 0.01f).Moved(0.18f, 0.94f, 0f).AndMirror().Coloured(Palette.Stripe);
        // These keep the same x and width as the long stripes, so the lines carry on over the
        // roof.
        var roofStripes = Kit.Box(0.22f, 0.03f, 0.8f, 0.01f).Moved(0.18f, 1.45f, -0.82f).AndMirror().Coloured(Palette.Stripe);
        // At 0.6 wide it spans both stripes, whose outer edges are at x 0.29.
        var scoop = Kit.Profile(0.6f, 0.05f, (1.4f, 0.9f), (0.5f, 0.9f), (0.55f, 1.08f), (0.8f, 1.08f)).Coloured(Palette.Bumper);
        var shape = Shape.Merge(
            body.Coloured(paint), cabin.Frame(paint), stripes, roofStripes, scoop,
            CarParts.Bumper(2f, 0.4f, 2.36f, Palette.Chrome), CarParts.Bumper(2f, 0.4f, -2.4f, Palette.Chrome),
            CarParts.Underside(1.8f, 3.8f, 0.3f), CarParts.Arches(Radius, 0.93f, Radius, Front, Rear),
            CarParts.Lamps(0.66f, 0.66f, 2.36f, Palette.HeadLamp, 0.3f, 0.22f),
            CarParts.Lamps(0.55f, 0.76f, -2.4f, Palette.TailLamp, 0.62f, 0.12f),
            Kit.Box(1.1f, 0.16f, 0.06f).Moved(0f, 0.62f, 2.42f).Coloured(Palette.Underside),
            CarParts.Exhaust(0.62f, 0.28f, -2.55f));

        // The rear tyres are 0.42 wide and the front ones 0.34, but they share one radius, so a
        // single arch size fits both.
        return new VehicleDesign("MuscleCar")
        {
            Body = shape,
            Pilot = PilotSeat.Car(0.38f, 0.52f, -0.85f),
            Glass = cabin.Glass,
            Wheels = CarParts.Axle(Radius, 0.42f, 1.86f),
            FrontWheels = CarParts.Axle(Radius, 0.34f, 1.86f),
            WheelRadius = Radius,
            FrontAxle = Front,
            RearAxle = Rear,
            Size = new Vector3(2f, 1.45f, 4.8f),
            HeadLamps = CarParts.HeadLampPlaces(0.66f, 0.66f, 2.42f),
            Exhaust = new Vector3(0.62f, 0.28f, -2.6f),
            RoofHeight = 1.44f,
            LightBar = new Vector3(0f, 1.44f, -0.82f),
            Loot = CarParts.LootBag(new Vector3(-0.4f, 0.7f, -1.05f), 0.8f),
        };
    }
}
