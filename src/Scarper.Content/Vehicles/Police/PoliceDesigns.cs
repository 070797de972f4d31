/*
 * Builds the designs of the ordinary police cars, which differ only in the arguments they hand to
 * one shared builder. That builder derives nearly everything along z from half the length and
 * takes the roof line from the cabin, so a new car needs few numbers. The officer is merged into
 * the body instead of using the pilot seat, and the armoured truck borrows the same figure.
 * PoliceCars then turns a design into a node with collider, light bar and coin.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Police;

/// <summary>
/// The police fleet: three patrol cars in white with blue doors, the dark interceptor that follows the player, and the
/// big armoured XL. Every one carries a light bar and a coin above its roof.
/// </summary>
public static class PoliceDesigns
{
    private const float Radius = 0.42f;

    /// <summary>A plain four-door saloon.</summary>
    public static VehicleDesign Saloon() => Car("PatrolSaloon", Palette.PoliceWhite, Palette.PoliceBlue, length: 4.5f, roof: 1.48f,
        new Cabin(1.66f, 0.9f, 1.46f, 0.95f, 0.4f, -0.95f, -1.4f));

    /// <summary>A taller estate with a long roof.</summary>
    public static VehicleDesign Estate() => Car("PatrolEstate", Palette.PoliceWhite, Palette.PoliceBlue, length: 4.6f, roof: 1.62f,
        new Cabin(1.7f, 0.95f, 1.6f, 1.0f, 0.45f, -1.9f, -2.05f));

    /// <summary>A short, round hatchback.</summary>
    public static VehicleDesign Hatch() => Car("PatrolHatch", Palette.PoliceBlue, Palette.PoliceWhite, length: 3.9f, roof: 1.55f,
        new Cabin(1.62f, 0.9f, 1.52f, 0.8f, 0.25f, -1.45f, -1.7f));

    /// <summary>The follower: a black and white interceptor with a push bar.</summary>
    public static VehicleDesign Interceptor() => Car("Follower", Palette.Outline.Tint(0.1f), Palette.PoliceWhite, length: 4.7f, roof: 1.4f,
        new Cabin(1.64f, 0.9f, 1.38f, 0.55f, -0.15f, -1.15f, -1.75f), pushBar: true);

    /// <summary>
    /// The id also names the template and its root node. The paint colours the body and the cabin
    /// frame, while the doors colour goes only on the side panel.
    /// </summary>
    private static VehicleDesign Car(string id, Color paint, Color doors, float length, float roof, Cabin cabin, bool pushBar = false)
    {
        // Both axles sit 0.85 in from the ends: a length of 4.5 gives half = 2.25 and axles at 1.4
        // and -1.4.
        float half = length / 2f, front = half - 0.85f, rear = -half + 0.85f;
        var body = Kit.Profile(1.86f, 0.13f,
            (-half + 0.05f, 0.3f), (half - 0.05f, 0.3f), (half + 0.05f, 0.5f), (half, 0.84f), (cabin.Front + 0.1f, 0.9f),
            (cabin.Rear - 0.05f, 0.92f), (-half, 0.88f), (-half - 0.05f, 0.5f));
        var doorPanel = Kit.Box(1.9f, 0.46f, 1.8f, 0.04f).Moved(0f, 0.62f, -0.1f).Coloured(doors);
        // Body, door panel and badge are 1.86, 1.9 and 1.92 wide, so each layer stands 0.01 to
        // 0.02 outside the one beneath and shows on both sides.
        var badge = Kit.Box(1.92f, 0.2f, 0.24f, 0.02f).Moved(0f, 0.66f, -0.1f).Coloured(Palette.Gold);
        var parts = Shape.Merge(
            body.Coloured(paint), cabin.Frame(paint), doorPanel, badge,
            CarParts.Bumper(1.9f, 0.42f, half, Palette.Bumper), CarParts.Bumper(1.9f, 0.42f, -half),
            CarParts.Underside(1.7f, length - 0.9f, 0.3f), CarParts.Arches(Radius, 0.86f, Radius, front, rear),
            CarParts.Lamps(0.6f, 0.7f, half - 0.02f, Palette.HeadLamp, 0.36f, 0.16f),
            CarParts.Lamps(0.64f, 0.74f, -half - 0.02f, Palette.TailLamp, 0.36f, 0.14f),
            CarParts.Exhaust(0.5f, 0.3f, -half - 0.15f), Officer(0.38f, cabin.Top - 0.9f, (cabin.Front + cabin.Rear) / 2f + 0.3f));
        if (pushBar)
        {
            // The bar reaches half + 0.21, beyond the nose, but Size keeps the plain length, so
            // the collider made from it does not grow with the bar.
            parts = parts.With(Kit.Box(1.5f, 0.14f, 0.12f, 0.05f).Moved(0f, 0.7f, half + 0.15f)
                .With(Kit.Box(0.12f, 0.5f, 0.12f, 0.04f).Moved(0.45f, 0.6f, half + 0.12f).AndMirror()).Coloured(Palette.Bumper));
        }

        // LightBar must be set, because PoliceCars.Build uses the model's bar without a null
        // check. RoofHeight also carries the coin: a roof of 1.48 puts it at 1.48 + 0.1 + 0.75 =
        // 2.33.
        return new VehicleDesign(id)
        {
            Body = parts,
            Glass = cabin.Glass,
            Wheels = CarParts.Axle(Radius, 0.32f, 1.76f),
            WheelRadius = Radius,
            FrontAxle = front,
            RearAxle = rear,
            Size = new Vector3(1.9f, roof, length),
            HeadLamps = CarParts.HeadLampPlaces(0.6f, 0.7f, half + 0.04f),
            Exhaust = new Vector3(0.5f, 0.3f, -half - 0.2f),
            RoofHeight = roof + 0.1f,
            LightBar = new Vector3(0f, cabin.Top + 0.1f, (cabin.FrontTop + cabin.RearTop) / 2f),
        };
    }

    /// <summary>An officer in a peaked cap at the wheel.</summary>
    public static Shape Officer(float x, float seat, float z)
    {
        // Everything is stacked up from the seat, so the figure moves as one. The cap's badge ends
        // near seat + 0.84; with Car's seat of cabin.Top - 0.9 that stays about 0.06 below the
        // cabin's top.
        var torso = Kit.Box(0.5f, 0.42f, 0.34f, 0.1f).Moved(x, seat + 0.21f, z).Coloured(Palette.PoliceBlue);
        var head = Kit.Ball(0.2f, 10, 5).Moved(x, seat + 0.62f, z).Coloured(Palette.SkinLight);
        var cap = Kit.Cylinder(0.2f, 0.12f, 10).Moved(x, seat + 0.72f, z).Coloured(Palette.PoliceBlue)
            .With(Kit.Box(0.3f, 0.03f, 0.16f, 0.01f).Moved(x, seat + 0.74f, z + 0.2f).Coloured(Palette.Outline))
            .With(Kit.Box(0.1f, 0.07f, 0.03f, 0.01f).Moved(x, seat + 0.8f, z + 0.2f).Coloured(Palette.Gold));
        return Shape.Merge(torso, head, cap);
    }
}
