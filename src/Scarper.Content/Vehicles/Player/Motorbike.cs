/*
 * Models a two-wheeler from simple solids and returns it as a VehicleDesign marked as a bike. It
 * has no cabin, glass or arches, and one centred wheel shape serves both axles. The saddlebags are
 * built here but given to the design as loot, which lets PlayerVehicles pass them to the
 * controller apart from the body.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Player;

/// <summary>A long, low chopper: a raked chrome fork, a teardrop tank, high bars and saddlebags full of loot.</summary>
public static class Motorbike
{
    public static VehicleDesign Design()
    {
        const float Radius = 0.38f, Front = 1.2f, Rear = -0.9f;
        var paint = CarParts.Cherry;
        var frame = Kit.Box(0.14f, 0.14f, 1.9f, 0.05f).Moved(0f, 0.5f, 0.05f).Coloured(Palette.Bumper);
        // Scaling comes before moving, since the other order would stretch the offset too. The
        // half sizes become 0.27, 0.21 and 0.48.
        var tank = Kit.Ball(0.3f, 10, 5).Scaled(new Vector3(0.9f, 0.7f, 1.6f)).Moved(0f, 0.98f, 0.42f).Coloured(paint);
        var tankStripe = Kit.Box(0.06f, 0.3f, 0.7f, 0.02f).Moved(0.26f, 0.98f, 0.42f).AndMirror().Coloured(Palette.Gold);
        var engine = Kit.Box(0.5f, 0.4f, 0.5f, 0.1f).Moved(0f, 0.6f, 0.05f).Coloured(Palette.Chrome)
            .With(Kit.Box(0.56f, 0.08f, 0.4f, 0.02f).Moved(0f, 0.7f, 0.05f).Coloured(Palette.Armour));
        // The 28 degree rake carries the lower end to about z 1.23 and y 0.36, close to the front
        // hub, and the upper end back towards the bars.
        var fork = Kit.Box(0.06f, 1.0f, 0.06f, 0.02f).Turned(-28f, 0f, 0f).Moved(0.14f, 0.8f, 1.0f).AndMirror().Coloured(Palette.Chrome);
        var bars = Kit.Box(0.84f, 0.06f, 0.06f, 0.02f).Moved(0f, 1.45f, 0.62f).Coloured(Palette.Chrome)
            .With(Kit.Box(0.06f, 0.34f, 0.06f, 0.02f).Moved(0.38f, 1.3f, 0.62f).AndMirror().Coloured(Palette.Chrome));
        var seat = Kit.Profile(0.4f, 0.08f, (-0.9f, 0.8f), (0.05f, 0.8f), (0.05f, 0.9f), (-0.5f, 0.92f), (-0.9f, 1.1f)).Coloured(Palette.Boots);
        // Its underside is at y 0.76, the top of a rear wheel of radius 0.38 standing on the
        // ground.
        var fender = Kit.Box(0.3f, 0.08f, 0.8f, 0.03f).Moved(0f, 0.8f, -0.95f).Coloured(paint);
        // Turned about x so that the upright cylinder lies along the bike.
        var pipes = Kit.Cylinder(0.06f, 1.3f, 6).Turned(90f, 0f, 0f).Moved(0.28f, 0.36f, -1.5f).AndMirror().Coloured(Palette.Chrome);
        var saddlebags = Shape.Merge(CarParts.LootBag(new Vector3(0.36f, 0.56f, -0.85f), 0.62f), CarParts.LootBag(new Vector3(-0.36f, 0.56f, -0.85f), 0.62f));
        var shape = Shape.Merge(
            frame, tank, tankStripe, engine, fork, bars, seat, fender, pipes,
            Kit.Ball(0.14f, 8, 4).Moved(0f, 1.22f, 1.18f).Coloured(Palette.HeadLamp).Glowing(),
            Kit.Box(0.2f, 0.08f, 0.06f, 0.03f).Moved(0f, 0.88f, -1.37f).Coloured(Palette.TailLamp).Glowing());

        // A single lamp on the centre line replaces the pair a car has. RoofHeight is well above
        // the bars, whose top is 1.48, and the magnet stands 0.12 higher still.
        return new VehicleDesign("Motorbike")
        {
            Body = shape,
            Pilot = PilotSeat.Bike(0.86f, -0.35f),
            Wheels = Kit.Wheel(Radius, 0.22f, Palette.Tyre, Palette.Rim),
            WheelRadius = Radius,
            FrontAxle = Front,
            RearAxle = Rear,
            Size = new Vector3(0.9f, 1.9f, 2.9f),
            HeadLamps = [new Vector3(0f, 1.22f, 1.3f)],
            Exhaust = new Vector3(0.28f, 0.36f, -1.55f),
            RoofHeight = 1.95f,
            LightBar = new Vector3(0f, 1.12f, -0.95f),
            Loot = saddlebags,
            IsBike = true,
            CameraNearer = true,
            HasDeathAnimation = true,
            Mass = 0.6f,
        };
    }
}
