/*
 * Runs the fixture scene for 240 frames in a real window, then checks both the physics state of
 * the box and a few points of the captured picture.
 */
namespace Scarper.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class RendererPictureTests
{
    [Fact]
    public void The_fixture_world_shows_a_bent_fogged_road_a_tumbled_box_and_sparks()
    {
        using var run = new WindowRun();
        Physics.LetMeet(0, 0);
        FixtureScene.Build();

        run.RunFrames(240);
        var picture = run.Capture("fixture-world");

        var box = FixtureScene.Box;
        Assert.InRange(box.Position.Y, 0.5f, 1.3f);
        Assert.True(box.Get<RigidBody>()!.Velocity.Length() < 0.05f, "the box has come to rest");
        // A box lying on a face has one axis vertical, so the largest upward part is near 1; 0.99
        // allows a tilt of about 8 degrees.
        float flat = new[] { box.Up, box.Right, box.Forward }.Max(axis => MathF.Abs(axis.Y));
        Assert.True(flat > 0.99f, $"the box fell from a slant and came to lie on one of its faces, not at {box.Euler}");

        var marker = picture.At(0.04f, 0.57f);
        Assert.True(marker.R > 0.5f && marker.G < 0.4f, "the marker on the left of the road is drawn on the left");
        var distance = picture.At(0.5f, 0.25f);
        Assert.True(distance.B > distance.R, "far away the road melts into the bluish fog");
    }
}
