/*
 * Builds the player's van as plain data: a merged body shape, separate glass and wheels, and the
 * measurements that place lamps, loot and driver. Shape and measurements repeat the same
 * coordinates by hand, so moving a part means changing both. The vehicle catalogue turns the
 * result into a template and a shop entry.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Player;

/// <summary>A tall two-tone delivery van with a stubby nose, a roof rack and a ladder.</summary>
public static class Van
{
    public static VehicleDesign Design()
    {
        const float Radius = 0.44f, Front = 1.45f, Rear = -1.45f;
        var paint = Palette.CarCream;
        var trim = Palette.CarBlue;
        var box = Kit.Profile(1.92f, 0.16f,
            (-2.25f, 0.3f), (2.2f, 0.3f), (2.3f, 0.8f), (1.5f, 1.1f), (1.1f, 1.95f), (-2.25f, 2.05f));
        var cabin = new Cabin(1.94f, 1.12f, 1.82f, 1.46f, 1.12f, 0.95f, 0.95f);
        // At 1.96 wide against the box's 1.92, one block stands 0.02 proud on both flanks, so the
        // stripe never shares a plane with the paint.
        var band = Kit.Box(1.96f, 0.26f, 4.0f, 0.04f).Moved(0f, 0.72f, -0.15f).Coloured(trim);
        var rack = Kit.Box(1.6f, 0.06f, 2.6f, 0.02f).Moved(0f, 2.16f, -0.8f).Coloured(Palette.Chrome);
        var legs = Kit.Box(0.06f, 0.12f, 2.5f, 0.02f).Moved(0.76f, 2.1f, -0.8f).AndMirror().Coloured(Palette.Chrome);
        var ladder = Kit.Box(0.5f, 1.5f, 0.06f, 0.02f).Moved(0.45f, 1.2f, -2.28f).Coloured(Palette.Chrome);
        var shape = Shape.Merge(
            box.Coloured(paint), cabin.Frame(paint), band, rack, legs, ladder,
            CarParts.Bumper(1.96f, 0.42f, 2.26f), CarParts.Bumper(1.96f, 0.42f, -2.3f),
            CarParts.Underside(1.8f, 3.8f, 0.3f), CarParts.Arches(Radius, 0.93f, Radius, Front, Rear),
            CarParts.Lamps(0.66f, 0.78f, 2.24f, Palette.HeadLamp, 0.3f, 0.2f),
            CarParts.Lamps(0.8f, 1.0f, -2.28f, Palette.TailLamp, 0.16f, 0.4f),
            Kit.Box(0.04f, 1.4f, 0.04f).Moved(0f, 1.2f, -2.27f).Coloured(Palette.Bumper),
            CarParts.Exhaust(0.6f, 0.3f, -2.45f));

        // Size.Y leaves out the rack, whose top is at 2.16 + 0.03 = 2.19; RoofHeight of 2.2 clears
        // it. The length of 4.6 exceeds the shop's 4.4, giving a scale of about 0.96.
        return new VehicleDesign("Van")
        {
            Body = shape,
            Pilot = PilotSeat.Car(0.45f, 0.9f, 0.55f),
            Glass = cabin.Glass,
            Wheels = CarParts.Axle(Radius, 0.34f, 1.84f),
            WheelRadius = Radius,
            FrontAxle = Front,
            RearAxle = Rear,
            Size = new Vector3(1.96f, 2.1f, 4.6f),
            HeadLamps = CarParts.HeadLampPlaces(0.66f, 0.78f, 2.3f),
            Exhaust = new Vector3(0.6f, 0.3f, -2.5f),
            RoofHeight = 2.2f,
            LightBar = new Vector3(0f, 2.02f, 0.6f),
            Loot = Shape.Merge(CarParts.LootBag(new Vector3(-0.4f, 2.18f, -0.4f), 0.8f), CarParts.LootBag(new Vector3(0.35f, 2.18f, -1.3f), 0.75f)),
        };
    }
}
