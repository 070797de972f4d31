/*
 * Assembles the coupe from a side profile, a cabin and shared car parts, then returns the result
 * as a VehicleDesign. Profile points are pairs of z and y, extruded across the width given first.
 * The painted parts become one body, while the cabin gives its frame to that body and its glass to
 * the design.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Player;

/// <summary>The first car: a small red two-door with a ducktail spoiler.</summary>
public static class Coupe
{
    public static VehicleDesign Design()
    {
        // Arches, wheels and axle positions read these constants, so they move together.
        const float Radius = 0.42f, Front = 1.35f, Rear = -1.3f;
        var paint = Palette.CarRed;
        var body = Kit.Profile(1.8f, 0.14f,
            (-2.1f, 0.3f), (2.05f, 0.3f), (2.2f, 0.5f), (2.12f, 0.8f), (0.85f, 0.92f), (-1.65f, 0.98f), (-2.15f, 0.9f), (-2.2f, 0.55f));
        var cabin = new Cabin(1.56f, 0.9f, 1.42f, 0.8f, 0.12f, -1.0f, -1.6f);
        // The lip ends at z -2.25, just past the body's tail at -2.2.
        var spoiler = Kit.Profile(1.7f, 0.04f, (-1.85f, 0.98f), (-2.2f, 1.12f), (-2.25f, 1.06f), (-2.05f, 0.95f)).Coloured(paint.Shade(0.8f));
        // The dark side strip is 1.84 wide against a body of 1.8, so it shows by 0.02 on each
        // flank.
        var shape = Shape.Merge(
            body.Coloured(paint), cabin.Frame(paint), spoiler,
            Kit.Box(1.84f, 0.06f, 3.3f, 0.02f).Moved(0f, 0.66f, 0.1f).Coloured(paint.Shade(0.75f)),
            CarParts.Bumper(1.86f, 0.42f, 2.16f), CarParts.Bumper(1.86f, 0.42f, -2.18f),
            CarParts.Underside(1.7f, 3.4f, 0.3f), CarParts.Arches(Radius, 0.84f, Radius, Front, Rear),
            CarParts.Lamps(0.58f, 0.68f, 2.14f, Palette.HeadLamp), CarParts.Lamps(0.6f, 0.78f, -2.17f, Palette.TailLamp, 0.42f, 0.12f),
            Kit.Box(0.9f, 0.1f, 0.06f).Moved(0f, 0.56f, 2.22f).Coloured(Palette.Chrome),
            CarParts.Exhaust(0.5f, 0.3f, -2.3f));

        // Size.X matches the 1.86 bumpers, the widest body parts, and the exhaust point lies 0.05
        // behind the pipe so that effects start outside it.
        return new VehicleDesign("Coupe")
        {
            Body = shape,
            Pilot = PilotSeat.Car(0.35f, 0.56f, -0.45f),
            Glass = cabin.Glass,
            Wheels = CarParts.Axle(Radius, 0.32f, 1.72f),
            WheelRadius = Radius,
            FrontAxle = Front,
            RearAxle = Rear,
            Size = new Vector3(1.86f, 1.5f, 4.4f),
            HeadLamps = CarParts.HeadLampPlaces(0.58f, 0.68f, 2.2f),
            Exhaust = new Vector3(0.5f, 0.3f, -2.35f),
            RoofHeight = 1.52f,
            LightBar = new Vector3(0f, 1.52f, -0.45f),
            Loot = CarParts.LootBag(new Vector3(-0.38f, 0.75f, -0.7f), 0.8f),
            HasDeathAnimation = true,
        };
    }
}
