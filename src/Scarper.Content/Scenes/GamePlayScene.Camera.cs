using Scarper.Game.Run;

namespace Scarper.Content.Scenes;

// The run camera and its intro: it begins where the home screen left it, in front of the parked car looking back at it
// and the bank, and sweeps round over the car until it looks down the road, where the follow takes over.
public static partial class GamePlayScene
{
    private const float IntroSeconds = 3f;
    // Far and high enough that the car sits in the lower third with the follower in view behind it and the next lanes
    // beside it; the small vehicles bring the camera in a little.
    private const float DistanceBehind = -9.5f, DistanceBehindSmall = -8.5f, HeightAbove = 4.5f;
    private const float FogFadeSeconds = 2f;

    /// <summary>Units before the fog's end at which a thing shows a tenth of its own colour.</summary>
    private const float FoggedOut = 10f;

    private static readonly Vector3 IntroFrom = HomeStage.CameraPosition;
    private static readonly Vector3 IntroTo = new(0f, 3f, HomeStage.VehicleZ - 9f);

    private static Node RunCamera()
    {
        var node = new Node("Main Camera") { Tag = Camera.MainTag, Position = IntroFrom };
        node.LocalEuler = HomeStage.CameraEuler;
        // In the last few units of the fog everything is nearly fog-coloured and melts into the sky's foot, so nothing
        // there is drawn.
        node.Add(new Camera { Layers = Layers.World, Backdrop = Backdrop.Sky, ShowsWorld = true, Far = Atmosphere.FogEnd - FoggedOut });
        node.Add(new ClipPlayer(IntroClip(node)) { PlaysWhenEnabled = false });
        node.Add(new CameraFollow { DistanceDefault = DistanceBehind, DistanceSmall = DistanceBehindSmall, Height = HeightAbove });
        node.Add(new SoundListener());
        return node;
    }

    // Yaw turns from facing back at the bank round through the right to facing the road (360), easing in and out.
    private static AnimationClip IntroClip(Node camera) =>
        new AnimationClip(CameraFollow.IntroClip, IntroSeconds)
            .Move(camera, t => Vector3.Lerp(IntroFrom, IntroTo, Ease(t)) + Vector3.UnitY * Arc(t))
            .Turn(camera, t => Vector3.Lerp(HomeStage.CameraEuler, IntroEnd, Ease(t)));

    private static readonly Vector3 IntroEnd = new(15f, 360f, 0f);

    private static float Ease(float share) => Maths.Smooth(share);

    // The sweep lifts the camera over the car's roof halfway round.
    private static float Arc(float share) => 1.5f * MathF.Sin(MathF.PI * share);
}
