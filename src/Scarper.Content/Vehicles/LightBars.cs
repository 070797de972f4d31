using Scarper.Content.Art;

namespace Scarper.Content.Vehicles;

/// <summary>The red and blue bar on a roof, whose glares take turns; police cars and the player's nitro show it.</summary>
public static class LightBars
{
    public const string FlashClip = "Flash";

    /// <summary>Seconds for one red-and-blue round.</summary>
    private const float Round = 0.5f;

    private const float HalfLength = 0.34f;

    public static Shape Shape()
    {
        var foot = Kit.Box(1.0f, 0.08f, 0.3f, 0.03f).Coloured(Palette.Bumper).Moved(0f, 0.04f, 0f);
        var red = Kit.Box(0.44f, 0.16f, 0.26f, 0.05f).Moved(-0.24f, 0.15f, 0f).Coloured(Palette.SirenRed).Glowing();
        var blue = Kit.Box(0.44f, 0.16f, 0.26f, 0.05f).Moved(0.24f, 0.15f, 0f).Coloured(Palette.SirenBlue).Glowing();
        return Art.Shape.Merge(foot, red, blue);
    }

    /// <summary>Hangs a bar at <paramref name="at"/> with a clip that flashes its two glares in turn.</summary>
    public static ClipPlayer Add(Node body, Mesh mesh, Vector3 at)
    {
        var bar = body.AddChild(VehicleLooks.MeshNode("LightBar", mesh, at: at));
        var (red, blue) = Glares(bar);
        var flash = new AnimationClip(FlashClip, Round) { Loops = true }.Drive(t =>
        {
            red.Brightness = t < 0.5f ? 1f : 0f;
            blue.Brightness = t < 0.5f ? 0f : 1f;
        });
        return bar.Add(new ClipPlayer(flash) { PlaysWhenEnabled = true });
    }

    /// <summary>The red glare on the left and the blue on the right.</summary>
    public static (Flare Red, Flare Blue) Glares(Node bar)
    {
        var red = bar.AddChild(VehicleLooks.Flare("RedLight", new Vector3(-HalfLength * 0.7f, 0.18f, 0f), Palette.SirenRed, 1.5f, 0f));
        var blue = bar.AddChild(VehicleLooks.Flare("BlueLight", new Vector3(HalfLength * 0.7f, 0.18f, 0f), Palette.SirenBlue, 1.5f, 0f));
        return (red.Require<Flare>(), blue.Require<Flare>());
    }
}
