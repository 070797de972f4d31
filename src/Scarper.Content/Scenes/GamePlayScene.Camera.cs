using Scarper.Game.Run;

namespace Scarper.Content.Scenes;

// The run camera and its intro: it begins where the home screen left it, in front of the parked car looking back at it
// and the bank, and sweeps round over the car until it looks down the road, where the follow takes over.
public static partial class GamePlayScene
{
    private const float IntroSeconds = 3f;
    // Far and high enough that the car sits in the lower third with the next lanes beside it, and steep enough that the
    // follower, four units behind the car, shows below it rather than over it; the small vehicles bring the camera in a
    // little.
    private const float DistanceBehind = -9f, DistanceBehindSmall = -8f, HeightAbove = 5.4f, PitchDown = 21f;
    private const float FogFadeSeconds = 2f;

    /// <summary>Units before the fog's end at which a thing shows a tenth of its own colour.</summary>
    private const float FoggedOut = 10f;

    private static readonly Vector3 IntroFrom = HomeStage.CameraPosition;
    // High behind the parked car, so that it and the police car rolling up behind it are both in view at the end.
    private static readonly Vector3 IntroTo = new(0f, HeightAbove, HomeStage.VehicleZ - 11f);

    private static Node RunCamera()
    {
        var node = new Node("Main Camera") { Tag = Camera.MainTag, Position = IntroFrom };
        node.LocalEuler = HomeStage.CameraEuler;
        // In the last few units of the fog everything is nearly fog-coloured and melts into the sky's foot, so nothing
        // there is drawn.
        node.Add(new Camera { Layers = Layers.World, Backdrop = Backdrop.Sky, ShowsWorld = true, Far = Atmosphere.FogEnd - FoggedOut });
        node.Add(new ClipPlayer(IntroClip(node)) { PlaysWhenEnabled = false });
        node.Add(new CameraFollow { DistanceDefault = DistanceBehind, DistanceSmall = DistanceBehindSmall, Height = HeightAbove, Angle = PitchDown });
        node.Add(new SoundListener());
        return node;
    }

    // The camera holds on the bank while its doors burst open, then yaw turns from facing back at it round through the
    // right to facing the road (360), easing in and out. Halfway round, when it looks across the street, it rises, backs
    // away from the houses it faces, over the pavement behind it, and tips down onto the car and the street, so that the
    // houses opposite stay a street's width off and below the top of the view rather than filling it.
    private static AnimationClip IntroClip(Node camera) =>
        new AnimationClip(CameraFollow.IntroClip, IntroSeconds)
            .Move(camera, t => Vector3.Lerp(IntroFrom, IntroTo, Ease(t)) + Vector3.UnitY * Arc(t) + Vector3.UnitX * StandOff(t))
            .Turn(camera, t => Vector3.Lerp(HomeStage.CameraEuler, IntroEnd, Ease(t)) + Vector3.UnitX * LookDown(t));

    private static readonly Vector3 IntroEnd = new(PitchDown, 360f, 0f);

    /// <summary>Share of the intro the camera holds still on the bank's doors.</summary>
    private const float IntroHold = 0.15f;

    private static float Ease(float share) => Maths.Smooth(Maths.Clamp01((share - IntroHold) / (1f - IntroHold)));

    private static float Halfway(float share) => MathF.Sin(MathF.PI * Ease(share));

    // The sweep lifts the camera over the car's roof halfway round, backs it away from the houses it faces and tips it
    // down. Halfway round it faces -x, so it stands off towards +x.
    private static float Arc(float share) => 4f * Halfway(share);

    private static float StandOff(float share) => 3f * Halfway(share);

    private static float LookDown(float share) => 35f * Halfway(share);
}
