/*
 * Pins down the conventions of the maths and node code: a left-handed frame with +Z ahead and +X
 * to the right, angles in degrees, and interpolation factors held between 0 and 1. Rotations are
 * checked by where they send a known axis, by the angles read back, and through a parent and
 * child. Turned and moved vectors are compared by AssertNear, since rounding keeps them from being
 * exact.
 */
namespace Scarper.Tests.Platform;

public sealed class SpaceTests
{
    private const float Close = 1e-4f;

    [Theory]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)] // pitch up is nose down
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)] // yaw turns right
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(0f, 0f, 90f, 0f, 0f, 1f)] // roll leaves the nose where it is
    public void Euler_angles_turn_the_nose_the_promised_way(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var nose = Rotations.Euler(pitch, yaw, roll).Rotate(Vector3.UnitZ);

        AssertNear(new Vector3(x, y, z), nose);
    }

    [Fact]
    public void Positive_roll_lifts_the_right_side()
    {
        var right = Rotations.Euler(0f, 0f, 90f).Rotate(Vector3.UnitX);

        AssertNear(new Vector3(0f, 1f, 0f), right);
    }

    [Fact]
    public void Roll_then_pitch_then_yaw_is_the_order_of_application()
    {
        var combined = Rotations.Euler(30f, 40f, 50f);
        // In a quaternion product the right-hand factor acts first, so this rolls by 50, pitches
        // by 30 and then yaws by 40.
        var stepwise = Rotations.Euler(0f, 40f, 0f) * Rotations.Euler(30f, 0f, 0f) * Rotations.Euler(0f, 0f, 50f);

        Assert.True(Rotations.Angle(combined, stepwise) < 0.1f);
    }

    /// <summary>
    /// Whole turns drop out and negatives wrap: yaw 725 − 720 = 5, and roll −30 + 360 = 330. A
    /// pitch beyond straight up or down reads back as other angles for the same attitude, as in the
    /// last case.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(-10f, 0f, 0f, 350f, 0f, 0f)]
    [InlineData(0f, -90f, 0f, 0f, 270f, 0f)]
    [InlineData(0f, 0f, -1f, 0f, 0f, 359f)]
    [InlineData(20f, 725f, -30f, 20f, 5f, 330f)]
    [InlineData(0f, 180f, 0f, 0f, 180f, 0f)]
    [InlineData(90f, 30f, 0f, 90f, 30f, 0f)] // straight down, where yaw and roll are one
    [InlineData(-90f, 30f, 0f, 270f, 30f, 0f)]
    [InlineData(180f, 0f, 0f, 0f, 180f, 180f)] // upside down reads as turned round and rolled over
    public void Euler_angles_read_back_in_0_to_360(
        float pitch, float yaw, float roll, float readPitch, float readYaw, float readRoll)
    {
        var node = new Node("n") { LocalEuler = new Vector3(pitch, yaw, roll) };

        var euler = node.LocalEuler;

        Assert.All([euler.X, euler.Y, euler.Z], angle => Assert.InRange(angle, 0f, 359.99999f));
        Assert.Equal(readPitch, euler.X, 0.01f);
        Assert.Equal(readYaw, euler.Y, 0.01f);
        Assert.Equal(readRoll, euler.Z, 0.01f);
    }

    [Fact]
    public void A_child_turns_and_moves_with_its_parent_in_the_left_handed_frame()
    {
        var car = new Node("car") { LocalPosition = new Vector3(0f, 0f, 10f), LocalEuler = new Vector3(0f, 90f, 0f) };
        var bumper = car.AddChild("bumper", new Vector3(0f, 0f, 2f));

        // The car's yaw of 90 turns the bumper's 2 ahead into 2 along +X, while z stays at the
        // car's own 10.
        AssertNear(new Vector3(2f, 0f, 10f), bumper.Position);
        AssertNear(Vector3.UnitX, bumper.Forward);
        AssertNear(-Vector3.UnitZ, bumper.Right);
    }

    [Fact]
    public void Far_down_the_road_a_child_keeps_its_place_to_a_hair()
    {
        var car = new Node("car") { LocalPosition = new Vector3(0.3f, 0f, 50_000f) };
        var wheel = car.AddChild("wheel", new Vector3(0.8f, 0.35f, 1.2f));

        // Floats near 50,000 are about 0.004 apart, so a world z of 50,001.2 is off by about
        // 0.0008, more than Close allows. Subtracting rounded world positions would therefore fail
        // here.
        var relative = wheel.MatrixRelativeTo(car.Position).Translation;

        AssertNear(new Vector3(0.8f, 0.35f, 1.2f), relative);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1f, 10f)]
    [InlineData(3f, 10f)]
    public void Interpolations_clamp_their_factor(float t, float expected)
    {
        // Where no plain number is at hand, the result for t is compared with that for the clamped
        // factor, so 3 must give just what 1 gives.
        float clamped = Maths.Clamp01(t);
        var quarterTurn = Rotations.Euler(0f, 90f, 0f);

        Assert.Equal(expected, Maths.Lerp(0f, 10f, t));
        Assert.Equal(new Vector2(expected), Maths.Lerp(Vector2.Zero, new Vector2(10f), t));
        Assert.Equal(new Vector3(expected), Maths.Lerp(Vector3.Zero, new Vector3(10f), t));
        Assert.Equal(Color.Lerp(Color.Black, Color.White, clamped), Color.Lerp(Color.Black, Color.White, t));
        var start = Quaternion.Identity;
        Assert.Equal(Rotations.Slerp(start, quarterTurn, clamped), Rotations.Slerp(start, quarterTurn, t));
        Assert.Equal(Rotations.Lerp(start, quarterTurn, clamped), Rotations.Lerp(start, quarterTurn, t));
        Assert.Equal(clamped, Maths.InverseLerp(0f, 10f, t * 10f));
        Assert.Equal(Maths.Smooth(clamped), Maths.Smooth(t));
    }

    [Fact]
    public void A_curve_holds_its_ends_outside_its_keys()
    {
        var curve = Curve.Linear((1f, 2f), (3f, 6f));

        // Halfway between the keys, at 2, the value is 4; at −5 and 9 the nearest key's value
        // holds, 2 and 6.
        Assert.Equal([2f, 2f, 4f, 6f, 6f], new[] { -5f, 1f, 2f, 3f, 9f }.Select(curve.Evaluate));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Close, $"expected {expected}, got {actual}");
}
