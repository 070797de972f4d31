using Scarper.Content.Art;
using KitParts = Scarper.Content.Art.Kit;

namespace Scarper.Tests.Content.Art.Kit;

/// <summary>Models that show what the kit is for; the game's own models live with their content.</summary>
internal static class SampleModels
{
    private const float WheelRadius = 0.42f, WheelX = 0.86f, WheelY = 0.42f, FrontAxle = 1.35f, RearAxle = -1.3f;

    /// <summary>A small two-door car, nose towards +z, standing on y = 0. The wheels are <see cref="CoupeWheel"/>.</summary>
    public static MeshData Coupe(Color paint)
    {
        var car = new Model();
        var body = KitParts.Profile(1.8f, 0.14f,
            (-2.1f, 0.32f), (2.05f, 0.32f), (2.2f, 0.5f), (2.15f, 0.78f), (0.85f, 0.92f), (-1.65f, 0.98f), (-2.15f, 0.88f), (-2.2f, 0.55f));
        var cabin = KitParts.Profile(1.58f, 0.1f, (0.8f, 0.88f), (0.15f, 1.42f), (-1.05f, 1.42f), (-1.62f, 0.92f));
        car.Add(body.Coloured(paint), cabin.Coloured(Palette.Glass).Tapered(Axis.Y, 1f, 0.9f));
        car.Add(KitParts.Box(1.36f, 0.1f, 1.12f).Moved(0f, 1.44f, -0.42f).Coloured(paint));

        car.Add(KitParts.Box(1.84f, 0.06f, 3.3f, 0.02f).Moved(0f, 0.66f, 0.1f).Coloured(paint.Shade(0.75f)));

        // Bumpers and a dark sill make the body sit on its wheels.
        car.Add(KitParts.Box(1.86f, 0.22f, 0.22f).Moved(0f, 0.42f, 2.16f).Coloured(Palette.Bumper));
        car.Add(KitParts.Box(1.86f, 0.22f, 0.22f).Moved(0f, 0.42f, -2.18f).Coloured(Palette.Bumper));
        car.Add(KitParts.Box(1.7f, 0.16f, 3.4f).Moved(0f, 0.3f, 0f).Coloured(Palette.Underside).Recessed(0.7f));

        // Wheel arches: dark rings standing just proud of the sides, round each wheel.
        foreach (float axle in (ReadOnlySpan<float>)[FrontAxle, RearAxle])
        {
            var arch = KitParts.Cylinder(WheelRadius + 0.09f, 0.1f, 14).Turned(0f, 0f, -90f).Moved(0.84f, WheelY, axle);
            car.Add(arch.AndMirror().Coloured(Palette.Underside).Recessed(0.6f));
        }

        // Lamps glow, so they read at night.
        car.Add(KitParts.Box(0.38f, 0.14f, 0.08f).Moved(0.58f, 0.7f, 2.14f).AndMirror().Coloured(Palette.HeadLamp).Glowing());
        car.Add(KitParts.Box(0.42f, 0.12f, 0.08f).Moved(0.6f, 0.76f, -2.17f).AndMirror().Coloured(Palette.TailLamp).Glowing());
        car.Add(KitParts.Box(0.9f, 0.1f, 0.06f).Moved(0f, 0.58f, 2.2f).Coloured(Palette.Chrome));

        // A driver: the head shows through the glass.
        car.Add(KitParts.Ball(0.2f, 10, 5).Moved(0.35f, 1.18f, -0.5f).Coloured(Palette.SkinMid));
        car.Add(KitParts.Box(0.44f, 0.14f, 0.4f).Moved(0.35f, 1.33f, -0.5f).Coloured(Palette.Mask));
        return car.Build();
    }

    public static MeshData CoupeWheel() =>
        new Model { ShadeHeight = 0f }.Add(KitParts.Wheel(WheelRadius, 0.32f, Palette.Tyre, Palette.Rim)).Build();

    public static readonly Vector3[] CoupeWheelPlaces =
    [
        new(WheelX, WheelY, FrontAxle), new(-WheelX, WheelY, FrontAxle), new(WheelX, WheelY, RearAxle), new(-WheelX, WheelY, RearAxle),
    ];

    /// <summary>A four-floor town house whose front faces -x, towards a road on its left; sliced for the bend.</summary>
    public static MeshData TownHouse()
    {
        const float Width = 6f, Depth = 5f, FloorHeight = 2.2f, Floors = 4, Bay = 1.5f;
        float height = Floors * FloorHeight + 0.6f;
        var house = new Model { SliceStep = 1f };
        house.Add(KitParts.Box(Depth, height, Width, 0.08f).Moved(0f, height / 2f, 0f).Coloured(Palette.Brick));
        house.Add(KitParts.Box(Depth + 0.3f, 0.3f, Width + 0.3f).Moved(0f, height, 0f).Coloured(Palette.Trim));
        house.Add(KitParts.Box(Depth + 0.16f, 0.2f, Width + 0.16f).Moved(0f, FloorHeight + 0.1f, 0f).Coloured(Palette.Trim));
        var roof = KitParts.Profile(Width + 0.2f, 0.08f, (-Depth / 2f - 0.2f, 0f), (Depth / 2f + 0.2f, 0f), (0f, 1.8f)).Turned(0f, 90f, 0f);
        house.Add(roof.Moved(0f, height + 0.15f, 0f).Coloured(Palette.RoofTile));

        float front = -Depth / 2f;
        for (int floor = 1; floor < Floors; floor++)
        {
            for (int bay = 0; bay < 3; bay++)
            {
                float z = (bay - 1) * Bay * 1.2f, y = floor * FloorHeight + 1.1f;
                bool lit = (floor + bay) % 3 == 0;
                house.Add(KitParts.Box(0.14f, 1.3f, 0.95f).Moved(front, y, z).Coloured(Palette.WindowFrame));
                house.Add(KitParts.Box(0.16f, 1.1f, 0.75f, 0.02f).Moved(front - 0.02f, y, z)
                    .Coloured(lit ? Palette.WindowLit : Palette.Window).Glowing(lit ? 1f : 0f));
                house.Add(KitParts.Box(0.3f, 0.1f, 1.1f).Moved(front - 0.06f, y - 0.68f, z).Coloured(Palette.Trim));
            }
        }

        // A shop front: recessed door, wide window and a striped awning.
        house.Add(KitParts.Box(0.2f, 1.9f, 1.1f).Moved(front, 0.95f, -1.6f).Coloured(Palette.Door).Recessed(0.7f));
        house.Add(KitParts.Box(0.16f, 1.3f, 2.6f).Moved(front - 0.02f, 1.2f, 0.9f).Coloured(Palette.WindowLit).Glowing(0.6f));
        var awning = KitParts.Profile(Width - 0.6f, 0.04f, (0f, 0f), (1.1f, -0.55f), (1.1f, -0.7f), (0f, -0.15f));
        house.Add(awning.Turned(0f, -90f, 0f).Moved(front, 2.25f, 0f).Coloured(Palette.AwningRed));
        house.Add(KitParts.Box(0.2f, 0.5f, 2.8f).Moved(front - 0.05f, 2.5f + 0.3f, 0.9f).Coloured(Palette.SignGlow).Glowing());
        return house.Build();
    }

    /// <summary>A traffic cone that a car knocks away: striped, on a square foot.</summary>
    public static MeshData TrafficCone()
    {
        var cone = new Model();
        cone.Add(KitParts.Box(0.62f, 0.07f, 0.62f, 0.03f).Moved(0f, 0.035f, 0f).Coloured(Palette.HazardOrange).Recessed(0.8f));
        (float Bottom, float Top, Color Color)[] rings =
            [(0.07f, 0.32f, Palette.HazardOrange), (0.32f, 0.46f, Palette.HazardWhite), (0.46f, 0.62f, Palette.HazardOrange),
             (0.62f, 0.72f, Palette.HazardWhite), (0.72f, 0.9f, Palette.HazardOrange)];
        foreach (var (bottom, top, color) in rings)
        {
            // The white bands are reflective, so the cone still reads in the dark.
            var ring = KitParts.Lathe(12, LatheEnds.Capped, (Radius(bottom), bottom), (Radius(top), top)).Coloured(color);
            cone.Add(color == Palette.HazardWhite ? ring.Glowing(0.6f) : ring);
        }
        return cone.Build();

        static float Radius(float y) => Maths.Lerp(0.24f, 0.05f, y / 0.9f);
    }
}
