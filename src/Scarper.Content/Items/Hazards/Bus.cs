using Scarper.Content.Art;
using Scarper.Content.Sounds.Effects;
using Scarper.Game.Hazards;
using Scarper.Content.Vehicles;

namespace Scarper.Content.Items.Hazards;

/// <summary>
/// A red city bus that drives slowly ahead in its lane and honks, flashing its tail lamps, at a car that comes up
/// behind it. Long enough that it must be passed, never smashed lightly.
/// </summary>
public static class Bus
{
    public const string Name = "Bus";

    private const float Width = 1.9f, Height = 2.6f, Length = 7.4f;
    private const float WheelRadius = 0.5f;

    /// <summary>Top speed ahead, units a second; slower than the cars, so it blocks a lane for longer.</summary>
    private const float Speed = 4f;

    private static readonly Mesh BodyMesh = ItemLook.Mesh(BodyShape());
    private static readonly Mesh AxleMesh = ItemLook.Mesh(CarParts.Axle(WheelRadius, 0.4f, Width - 0.2f), shadeHeight: 0f);

    public static Template Template { get; } = new(Name, () =>
    {
        var root = ItemNodes.Car(Name, new Vector3(Width, Height, Length), mass: 4f);
        var model = root.Draw("Model", BodyMesh, tag: Tags.ThrowModel);
        foreach (float z in (ReadOnlySpan<float>)[Length / 2f - 1.4f, -Length / 2f + 1.5f])
            model.Draw("Wheels", AxleMesh, new Vector3(0f, WheelRadius, z)).Add(new WheelRotation());
        root.Shadow(Width * 1.05f, Length);

        var lamps = model.AddChild("HeadLights");
        foreach (float x in (ReadOnlySpan<float>)[-0.65f, 0.65f])
            lamps.AddChild(VehicleLooks.Flare("Lamp", new Vector3(x, 0.75f, Length / 2f + 0.06f), Palette.HeadLamp, 1f));

        var bus = root.Add(new MovingObstacle { decreaseLife = 1, speedMove = Speed, lights = [lamps] });
        root.Add(new SoundSource(Horns.Claxon) { Spatial = true, Volume = Horns.Volume });
        root.Add(new BusHorn { item = bus });
        return root;
    });

    private static Shape BodyShape()
    {
        float half = Length / 2f;
        var body = Kit.Box(Width, Height - 0.5f, Length, 0.16f).Moved(0f, 0.35f + (Height - 0.5f) / 2f, 0f).Coloured(Palette.CarRed);
        var roof = Kit.Box(Width - 0.1f, 0.16f, Length - 0.3f, 0.06f).Moved(0f, Height - 0.08f, 0f).Coloured(Palette.HazardWhite);
        var windows = Kit.Box(Width + 0.02f, 0.7f, Length - 1.8f, 0.04f).Moved(0f, 1.85f, -0.5f).Coloured(Palette.Glass);
        var front = Kit.Box(Width - 0.2f, 1.1f, 0.05f, 0.03f).Moved(0f, 1.7f, half + 0.005f).Coloured(Palette.Glass);
        var rear = Kit.Box(Width - 0.5f, 0.6f, 0.05f, 0.03f).Moved(0f, 1.9f, -half - 0.005f).Coloured(Palette.Glass);
        var stripe = Kit.Box(Width + 0.03f, 0.14f, Length - 0.3f, 0.02f).Moved(0f, 1.2f, 0f).Coloured(Palette.HazardWhite);
        var sign = Kit.Box(1.1f, 0.22f, 0.05f, 0.02f).Moved(0f, Height - 0.32f, half + 0.01f).Coloured(Palette.LampLight).Glowing(0.8f);
        var doors = Kit.Box(0.05f, 1.6f, 0.9f, 0.02f).Moved(Width / 2f + 0.005f, 1.2f, half - 0.9f).Coloured(Palette.Glass.Shade(0.8f));
        var bumpers = Kit.Box(Width + 0.06f, 0.3f, 0.16f, 0.05f).Moved(0f, 0.45f, half).With(
            Kit.Box(Width + 0.06f, 0.3f, 0.16f, 0.05f).Moved(0f, 0.45f, -half)).Coloured(Palette.Bumper);
        var lamps = CarParts.Lamps(0.65f, 0.75f, half + 0.02f, Palette.HeadLamp, 0.3f, 0.18f)
            .With(CarParts.Lamps(0.75f, 0.8f, -half - 0.02f, Palette.TailLamp, 0.24f, 0.3f));
        return Shape.Merge(body, roof, windows, front, rear, stripe, sign, doors, bumpers, lamps,
            CarParts.Arches(WheelRadius + 0.06f, Width / 2f, WheelRadius, half - 1.4f, -half + 1.5f),
            CarParts.Underside(Width - 0.2f, Length - 0.4f, 0.35f));
    }
}
