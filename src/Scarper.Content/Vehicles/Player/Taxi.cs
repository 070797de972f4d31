/*
 * Builds a saloon from a side profile, a cabin and shared car parts, and adds the chequered band
 * tile by tile. Design merges the tiles and the roof sign into the painted body, then returns it
 * as a VehicleDesign with separate glass and loot.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Player;

/// <summary>A boxy yellow four-door saloon with a chequered band and a glowing roof sign.</summary>
public static class Taxi
{
    /// <summary>
    /// The band keeps its length of 4 units, so a higher count gives shorter checks.
    /// </summary>
    private const int Checks = 14;

    public static VehicleDesign Design()
    {
        const float Radius = 0.42f, Front = 1.45f, Rear = -1.4f;
        var paint = CarParts.Taxi;
        var body = Kit.Profile(1.86f, 0.12f,
            (-2.25f, 0.3f), (2.2f, 0.3f), (2.28f, 0.5f), (2.22f, 0.84f), (1.05f, 0.9f), (-1.5f, 0.92f), (-2.25f, 0.88f), (-2.3f, 0.5f));
        var cabin = new Cabin(1.66f, 0.88f, 1.5f, 1.0f, 0.45f, -1.0f, -1.45f);
        var checks = Shape.Empty;
        for (int i = 0; i < Checks; i++)
        {
            // Tiles are 4 / 14 = 0.286 long and equally far apart, so they touch end to end. The
            // float literal matters, as integer division would give 0.
            float z = -2.0f + i * (4.0f / Checks);
            // Rows at y 0.64 and 0.72 alternate and meet at 0.68. Each tile passes through the
            // whole car, showing 0.02 on both sides without a mirror.
            var tile = Kit.Box(1.9f, 0.08f, 4.0f / Checks, 0f).Moved(0f, 0.64f + (i % 2) * 0.08f, z);
            checks = checks.With(tile.Coloured(Palette.Outline));
        }

        var sign = Kit.Box(0.7f, 0.2f, 0.32f, 0.06f).Moved(0f, 1.7f, -0.3f).Coloured(Palette.Trim).Glowing(0.8f);
        // Slightly larger than the sign, so the dark line shows all round it.
        var signBand = Kit.Box(0.72f, 0.06f, 0.34f, 0.02f).Moved(0f, 1.66f, -0.3f).Coloured(Palette.Outline);
        var shape = Shape.Merge(
            body.Coloured(paint), cabin.Frame(paint), checks, sign, signBand,
            CarParts.Bumper(1.9f, 0.42f, 2.28f, Palette.Chrome), CarParts.Bumper(1.9f, 0.42f, -2.32f, Palette.Chrome),
            CarParts.Underside(1.7f, 3.6f, 0.3f), CarParts.Arches(Radius, 0.87f, Radius, Front, Rear),
            CarParts.Lamps(0.6f, 0.7f, 2.24f, Palette.HeadLamp, 0.4f, 0.14f),
            CarParts.Lamps(0.66f, 0.72f, -2.28f, Palette.TailLamp, 0.3f, 0.16f),
            CarParts.Exhaust(0.5f, 0.3f, -2.45f));

        // RoofHeight is the sign's top, 1.7 + 0.1, which keeps the magnet above it. The light bar
        // sits lower, ahead of the sign.
        return new VehicleDesign("Taxi")
        {
            Body = shape,
            Pilot = PilotSeat.Car(0.38f, 0.66f, 0.05f),
            Glass = cabin.Glass,
            Wheels = CarParts.Axle(Radius, 0.32f, 1.76f),
            WheelRadius = Radius,
            FrontAxle = Front,
            RearAxle = Rear,
            Size = new Vector3(1.9f, 1.8f, 4.6f),
            HeadLamps = CarParts.HeadLampPlaces(0.6f, 0.7f, 2.3f),
            Exhaust = new Vector3(0.5f, 0.3f, -2.5f),
            RoofHeight = 1.8f,
            LightBar = new Vector3(0f, 1.58f, 0.35f),
            Loot = CarParts.LootBag(new Vector3(-0.38f, 0.7f, -0.75f), 0.8f),
            HasDeathAnimation = true,
        };
    }
}
