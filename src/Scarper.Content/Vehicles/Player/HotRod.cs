/*
 * Builds a car without arches or a cabin, so its mechanical parts, windscreen and two wheel sizes
 * are set out by hand. Design makes the engine group and the flames first, merges them with the
 * tub, and passes the windscreen on as the design's glass. Front and rear wheels go into the
 * design as separate shapes with separate radii.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Player;

/// <summary>An open hot rod: a bare chrome engine up front, flames down the sides, huge rear tyres, tiny front ones.</summary>
public static class HotRod
{
    public static VehicleDesign Design()
    {
        // Each radius is used twice, for the wheel's shape and for the radius the design reports,
        // and the two must agree.
        const float Rear = -1.25f, Front = 1.55f, RearRadius = 0.56f, FrontRadius = 0.34f;
        var paint = Palette.Outline.Tint(0.12f);
        var tub = Kit.Profile(1.3f, 0.12f, (-2.0f, 0.34f), (0.6f, 0.34f), (0.65f, 0.86f), (-0.9f, 0.98f), (-1.9f, 1.02f), (-2.1f, 0.7f));
        var rails = Kit.Box(0.14f, 0.14f, 2.0f, 0.04f).Moved(0.36f, 0.34f, 1.3f).AndMirror().Coloured(paint);
        // The engine starts at z 0.65, exactly where the tub's profile ends, and the rails run
        // beneath both to tie them together.
        var engine = Kit.Box(0.8f, 0.44f, 0.9f, 0.1f).Moved(0f, 0.72f, 1.1f).Coloured(Palette.Chrome);
        var blower = Kit.Box(0.5f, 0.22f, 0.46f, 0.06f).Moved(0f, 1.04f, 1.1f).Coloured(Palette.Armour)
            .With(Kit.Box(0.38f, 0.16f, 0.2f, 0.05f).Moved(0f, 1.2f, 1.2f).Coloured(Palette.Chrome));
        var grille = Kit.Box(0.7f, 0.62f, 0.12f, 0.06f).Moved(0f, 0.74f, 1.75f).Coloured(Palette.Chrome);
        var pipes = Shape.Empty;
        // Turning about z lays each upright cylinder across the car, and the mirror gives three
        // pipes a side at z 0.8, 1.02 and 1.24.
        for (int i = 0; i < 3; i++)
            pipes = pipes.With(Kit.Cylinder(0.05f, 0.24f, 6).Turned(0f, 0f, 90f).Moved(0.64f, 0.62f, 0.8f + i * 0.22f).AndMirror());
        // Half transparent, so it is kept out of the merged body and handed over as Glass below.
        var screen = Kit.Box(1.1f, 0.34f, 0.04f, 0.02f).Moved(0f, 1.14f, 0.45f).Coloured(Palette.GlassShine.WithAlpha(0.5f));
        var flames = Shape.Empty;
        for (int i = 0; i < 4; i++)
        {
            // Tongues start 0.42 apart but are 0.55 long, so each tip runs 0.13 past the root of
            // the next.
            float z = 0.5f - i * 0.42f;
            // The root narrows towards the tail: 0.52 to 0.74 high for the first tongue, 0.61 to
            // 0.65 for the fourth.
            var tongue = Kit.Profile(0.02f, 0f, (z, 0.52f + i * 0.03f), (z - 0.55f, 0.62f), (z - 0.1f, 0.74f - i * 0.03f));
            // At x 0.66 the thin tongue rests on the tub's side, which is at 0.65.
            flames = flames.With(tongue.Moved(0.66f, 0f, 0f).AndMirror().Coloured(i % 2 == 0 ? CarParts.Orange : CarParts.Flame));
        }

        var shape = Shape.Merge(
            tub.Coloured(paint), rails, engine, blower, grille, pipes.Coloured(Palette.Chrome), flames,
            Kit.Box(1.2f, 0.1f, 0.5f, 0.04f).Moved(0f, 0.86f, -0.6f).Coloured(CarParts.Cherry),
            Kit.Box(0.9f, 0.12f, 0.2f).Moved(0f, 0.7f, 1.92f).Coloured(Palette.Chrome),
            CarParts.Lamps(0.45f, 0.98f, 1.86f, Palette.HeadLamp, 0.2f, 0.2f),
            CarParts.Lamps(0.5f, 0.74f, -2.1f, Palette.TailLamp, 0.18f, 0.12f),
            CarParts.Exhaust(0.5f, 0.34f, -2.2f));

        // With no roof, RoofHeight still sets where the magnet and overhead effects go, and the
        // light bar rests on the rear deck instead.
        return new VehicleDesign("HotRod")
        {
            Body = shape,
            Pilot = PilotSeat.Car(0f, 0.64f, -0.75f),
            Glass = screen,
            Wheels = CarParts.Axle(RearRadius, 0.5f, 1.7f),
            WheelRadius = RearRadius,
            FrontWheels = CarParts.Axle(FrontRadius, 0.22f, 1.3f),
            FrontWheelRadius = FrontRadius,
            FrontAxle = Front,
            RearAxle = Rear,
            Size = new Vector3(1.9f, 1.45f, 4.1f),
            HeadLamps = CarParts.HeadLampPlaces(0.45f, 0.98f, 1.92f),
            Exhaust = new Vector3(0.5f, 0.34f, -2.25f),
            RoofHeight = 1.45f,
            LightBar = new Vector3(0f, 1.02f, -1.6f),
            Loot = CarParts.LootBag(new Vector3(0f, 0.95f, -1.45f), 0.9f),
            CameraNearer = true,
            HasDeathAnimation = true,
        };
    }
}
