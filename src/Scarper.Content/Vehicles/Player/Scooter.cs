/*
 * Builds a small scooter from two profiles joined by a floor plate, with the steering parts and a
 * rear rack on top. Design merges them into one body and returns a VehicleDesign marked as a bike,
 * with one wheel shape for both axles. The loot is kept apart from the body but placed to stand on
 * the rack.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Player;

/// <summary>A round-fronted teal scooter with a chrome mirror pair and a loot box on the back rack.</summary>
public static class Scooter
{
    public static VehicleDesign Design()
    {
        const float Radius = 0.3f, Front = 0.78f, Rear = -0.72f;
        var paint = CarParts.Teal;
        var shield = Kit.Profile(0.56f, 0.1f, (0.7f, 0.32f), (1.05f, 0.5f), (0.95f, 1.3f), (0.7f, 1.35f), (0.55f, 0.5f)).Coloured(paint);
        // The plate runs from z -0.35 to 0.55, bridging the front shield and the rear body.
        var floor = Kit.Box(0.4f, 0.1f, 0.9f, 0.04f).Moved(0f, 0.34f, 0.1f).Coloured(Palette.Bumper);
        var rearBody = Kit.Profile(0.58f, 0.16f, (-1.05f, 0.45f), (0.05f, 0.36f), (0.1f, 0.6f), (-0.3f, 0.82f), (-1.0f, 0.85f)).Coloured(paint);
        var seat = Kit.Box(0.4f, 0.12f, 0.7f, 0.06f).Moved(0f, 0.88f, -0.45f).Coloured(Palette.Bumper);
        // The tilt brings the top back to about z 0.73 and y 1.54, where the bars cross it, while
        // the foot stays inside the shield.
        var column = Kit.Box(0.1f, 0.6f, 0.1f, 0.03f).Turned(-18f, 0f, 0f).Moved(0f, 1.25f, 0.82f).Coloured(Palette.Chrome);
        var bars = Kit.Box(0.76f, 0.08f, 0.08f, 0.03f).Moved(0f, 1.5f, 0.74f).Coloured(Palette.Chrome);
        var mirrors = Kit.Ball(0.07f, 6, 3).Moved(0.34f, 1.7f, 0.72f).AndMirror().Coloured(Palette.Chrome);
        var rack = Kit.Box(0.46f, 0.05f, 0.45f, 0.02f).Moved(0f, 0.9f, -1.08f).Coloured(Palette.Chrome);
        // The fork piece is placed from Front, so it follows the axle, whereas the lamps and pipe
        // have fixed positions. The pipe is not mirrored and sits on one side only.
        var shape = Shape.Merge(
            shield, floor, rearBody, seat, column, bars, mirrors, rack,
            Kit.Box(0.2f, 0.2f, 0.1f, 0.06f).Moved(0f, 1.32f, 1.02f).Coloured(Palette.HeadLamp).Glowing(),
            Kit.Box(0.26f, 0.1f, 0.06f, 0.03f).Moved(0f, 0.8f, -1.06f).Coloured(Palette.TailLamp).Glowing(),
            Kit.Box(0.12f, 0.4f, 0.14f, 0.04f).Moved(0f, 0.55f, Front + 0.1f).Coloured(paint.Shade(0.8f)),
            Kit.Cylinder(0.05f, 0.36f, 6).Turned(90f, 0f, 0f).Moved(0.2f, 0.3f, -1.15f).Coloured(Palette.Chrome));

        // The exhaust point keeps the pipe's x of 0.2. Loot and light bar are at y 0.93, just
        // clear of the rack's top at 0.925.
        return new VehicleDesign("Scooter")
        {
            Body = shape,
            Pilot = PilotSeat.Bike(0.92f, -0.35f),
            Wheels = Kit.Wheel(Radius, 0.2f, Palette.Tyre, Palette.Rim),
            WheelRadius = Radius,
            FrontAxle = Front,
            RearAxle = Rear,
            Size = new Vector3(0.9f, 1.9f, 2.3f),
            HeadLamps = [new Vector3(0f, 1.32f, 1.08f)],
            Exhaust = new Vector3(0.2f, 0.3f, -1.2f),
            RoofHeight = 1.95f,
            LightBar = new Vector3(0f, 0.93f, -1.05f),
            Loot = CarParts.LootBag(new Vector3(0f, 0.93f, -1.08f), 0.7f),
            IsBike = true,
            CameraNearer = true,
            Mass = 0.5f,
        };
    }
}
