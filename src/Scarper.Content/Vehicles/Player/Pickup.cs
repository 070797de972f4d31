/*
 * Builds the pickup from separate nose, cab and bed pieces, because the bed has to stay open for
 * the loot. Design lines the pieces up along z, merges them with the cabin frame and shared car
 * parts, and returns them in a VehicleDesign. The loot bags are placed against the bed's
 * measurements, so moving the floor means moving them too.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Player;

/// <summary>A green pickup on big tyres with a roll bar; the loot rides in the open bed.</summary>
public static class Pickup
{
    public static VehicleDesign Design()
    {
        const float Radius = 0.5f, Front = 1.5f, Rear = -1.5f;
        var paint = Palette.CarGreen;
        var nose = Kit.Profile(1.94f, 0.14f, (0.2f, 0.42f), (2.3f, 0.42f), (2.38f, 0.7f), (2.28f, 1.02f), (0.2f, 1.08f));
        var cabin = new Cabin(1.8f, 1.06f, 1.7f, 0.9f, 0.45f, -0.45f, -0.6f);
        // It spans z -0.65 to 0.25, overlapping the nose by 0.05 and ending where the bed floor
        // starts.
        var cab = Kit.Box(1.94f, 0.66f, 0.9f, 0.12f).Moved(0f, 0.75f, -0.2f).Coloured(paint);
        var bedFloor = Kit.Box(1.94f, 0.1f, 1.9f, 0.03f).Moved(0f, 0.5f, -1.6f).Coloured(paint.Shade(0.6f));
        // At x 0.91 and 0.12 thick, the outer faces come to 0.97, flush with the cab and tailgate.
        var bedSides = Kit.Box(0.12f, 0.56f, 1.9f, 0f).Moved(0.91f, 0.76f, -1.6f).AndMirror().Coloured(paint);
        var tailgate = Kit.Box(1.94f, 0.56f, 0.12f, 0f).Moved(0f, 0.76f, -2.5f).Coloured(paint);
        // The colour is applied after the crossbar joins the posts, so it covers both. The posts
        // stand just behind the cab.
        var rollBar = Kit.Box(0.1f, 0.55f, 0.1f, 0.03f).Moved(0.85f, 1.3f, -0.7f).AndMirror()
            .With(Kit.Box(1.8f, 0.1f, 0.1f, 0.03f).Moved(0f, 1.6f, -0.7f)).Coloured(Palette.Bumper);
        var shape = Shape.Merge(
            nose.Coloured(paint), cab, cabin.Frame(paint), bedFloor, bedSides, tailgate, rollBar,
            CarParts.Bumper(2f, 0.5f, 2.38f, Palette.Chrome), CarParts.Bumper(2f, 0.5f, -2.58f),
            CarParts.Underside(1.8f, 4f, 0.42f), CarParts.Arches(Radius, 0.93f, Radius, Front, Rear),
            CarParts.Lamps(0.62f, 0.86f, 2.33f, Palette.HeadLamp, 0.34f, 0.18f),
            CarParts.Lamps(0.82f, 0.86f, -2.57f, Palette.TailLamp, 0.14f, 0.3f),
            Kit.Box(1.1f, 0.24f, 0.05f).Moved(0f, 0.74f, 2.36f).Coloured(Palette.Underside),
            CarParts.Exhaust(0.6f, 0.38f, -2.7f));

        // The bags rest at y 0.55, the floor's upper face (0.5 + 0.05), one on each side and 0.6
        // apart along the bed. The light bar sits at 1.66, just over the roll bar's top at 1.65.
        return new VehicleDesign("Pickup")
        {
            Body = shape,
            Pilot = PilotSeat.Car(0.42f, 0.88f, 0.05f),
            Glass = cabin.Glass,
            Wheels = CarParts.Axle(Radius, 0.42f, 1.9f),
            WheelRadius = Radius,
            FrontAxle = Front,
            RearAxle = Rear,
            Size = new Vector3(2f, 1.8f, 5f),
            HeadLamps = CarParts.HeadLampPlaces(0.62f, 0.86f, 2.4f),
            Exhaust = new Vector3(0.6f, 0.38f, -2.75f),
            RoofHeight = 1.8f,
            LightBar = new Vector3(0f, 1.66f, -0.7f),
            Loot = Shape.Merge(CarParts.LootBag(new Vector3(-0.4f, 0.55f, -1.3f)), CarParts.LootBag(new Vector3(0.4f, 0.55f, -1.9f), 0.9f)),
        };
    }
}
