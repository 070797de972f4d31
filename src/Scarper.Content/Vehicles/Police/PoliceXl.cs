/*
 * Builds the heavy police truck with its own hull and fixed coordinates, sharing only the officer
 * with the patrol cars. The result goes through the same PoliceCars template as theirs, so it too
 * must supply a light bar. Shape and measurements are matched by hand and have to be changed
 * together.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Police;

/// <summary>The big armoured police truck: a wide navy riot van on huge tyres, with a ram, grilles and two light bars' worth of lamp.</summary>
public static class PoliceXl
{
    public static VehicleDesign Design()
    {
        const float Radius = 0.62f, Front = 2.0f, Rear = -1.9f;
        var paint = Palette.PoliceBlue;
        var hull = Kit.Profile(2.5f, 0.22f,
            (-3.1f, 0.5f), (2.9f, 0.5f), (3.1f, 1.1f), (2.6f, 1.4f), (2.05f, 2.4f), (-3.1f, 2.5f));
        var cabin = new Cabin(2.52f, 1.45f, 2.28f, 2.55f, 2.15f, 1.5f, 1.5f);
        var stripe = Kit.Box(2.54f, 0.26f, 5.6f, 0.04f).Moved(0f, 1.15f, -0.2f).Coloured(Palette.PoliceWhite);
        var checks = Shape.Empty;
        // Twelve blocks, each as long as the 0.46 step, run without gaps from z = -2.93 to 2.59.
        // Odd ones sit 0.13 higher, so the two rows, 1.02 to 1.15 and 1.15 to 1.28, exactly fill
        // the stripe's height.
        for (int i = 0; i < 12; i++)
            checks = checks.With(Kit.Box(2.56f, 0.13f, 0.46f, 0f).Moved(0f, 1.085f + (i % 2) * 0.13f, -2.7f + i * 0.46f).Coloured(Palette.Outline));
        var grilles = Shape.Empty;
        for (int i = 0; i < 3; i++)
            grilles = grilles.With(Kit.Box(0.06f, 0.5f, 0.7f, 0.02f).Moved(1.26f, 1.85f, -2.3f + i * 1.1f).AndMirror().Coloured(Palette.Glass));
        // The ram stands in for a front bumper and reaches about 3.54, past the 3.3 that Size
        // gives as the front.
        var ram = Kit.Profile(2.4f, 0.08f, (3.0f, 0.35f), (3.5f, 0.45f), (3.45f, 1.05f), (3.05f, 1.1f)).Coloured(Palette.Bumper)
            .With(Kit.Box(2.2f, 0.14f, 0.08f, 0.02f).Moved(0f, 0.75f, 3.5f).Coloured(Palette.HazardOrange));
        var shape = Shape.Merge(
            hull.Coloured(paint), cabin.Frame(paint), stripe, checks, grilles, ram,
            CarParts.Bumper(2.5f, 0.6f, -3.15f), CarParts.Underside(2.3f, 5.6f, 0.5f),
            CarParts.Arches(Radius, 1.2f, Radius, Front, Rear),
            CarParts.Lamps(0.85f, 1.2f, 3.0f, Palette.HeadLamp, 0.4f, 0.22f),
            CarParts.Lamps(1.0f, 1.1f, -3.12f, Palette.TailLamp, 0.26f, 0.3f),
            Kit.Box(2.1f, 0.1f, 0.16f, 0.03f).Moved(0f, 2.56f, 1.8f).Coloured(Palette.Bumper),
            PoliceDesigns.Officer(0.6f, 1.3f, 1.9f));

        // TouchBox cuts the 2.6 width to the lane's 1.6. Mass goes to the rigid body, four times
        // the default of 1.
        return new VehicleDesign("PoliceXL")
        {
            Body = shape,
            Glass = cabin.Glass,
            Wheels = CarParts.Axle(Radius, 0.52f, 2.4f),
            WheelRadius = Radius,
            FrontAxle = Front,
            RearAxle = Rear,
            Size = new Vector3(2.6f, 2.6f, 6.6f),
            HeadLamps = CarParts.HeadLampPlaces(0.85f, 1.2f, 3.06f),
            Exhaust = new Vector3(0.8f, 0.5f, -3.3f),
            RoofHeight = 2.62f,
            LightBar = new Vector3(0f, 2.5f, 1.8f),
            Mass = 4f,
        };
    }
}
