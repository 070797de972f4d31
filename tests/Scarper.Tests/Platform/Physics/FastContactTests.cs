/*
 * Checks contacts that a test of resting positions alone would miss, and the strike of solid
 * bodies under physics. Driver pushes a thin box through a thin wall by setting its position,
 * either per step or per frame, and the fixture's Journal must then show one Enter and one Exit on
 * each side.
 */
namespace Scarper.Tests.Platform;

public sealed class FastContactTests : ContactFixture
{
    private const float ChaseSpeed = 27f;

    /// <summary>
    /// At 27 units a second the mover covers 0.45 in a sixtieth and 1.35 in a twentieth of a
    /// second. Wall and mover together are at most 0.12 thick, so the mover can be in front at one
    /// look and behind at the next.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 0.1f, 1f / 60f, false)]
    [InlineData(0f, 0.1f, 1f / 60f, false)]
    [InlineData(0.001f, 0.001f, 1f / 60f, false)]
    [InlineData(0.02f, 0.1f, 1f / 30f, false)]
    [InlineData(0.02f, 0.1f, 1f / 20f, false)]
    [InlineData(0.02f, 0.1f, 1f / 60f, true)]
    [InlineData(0.02f, 0.1f, 1f / 20f, true)] // a whole frame's way in the first of its steps
    public void Nothing_thin_is_missed_at_chase_speed(
        float wallThickness, float moverLength, float frameSeconds, bool movedPerFrame)
    {
        using var game = new Headless();
        Physics.LetMeet(0, 0);
        Place("mover", new Vector3(0f, 0f, -1f),
            new RigidBody(),
            new BoxCollider(Vector3.Zero, new Vector3(0.5f, 0.5f, moverLength)),
            new Driver { Velocity = new Vector3(0f, 0f, ChaseSpeed), PerFrame = movedPerFrame });
        Place("wall", Vector3.Zero, new BoxCollider(Vector3.Zero, new Vector3(3f, 3f, wallThickness)) { IsTrigger = true });

        // About 0.2 seconds whatever the frame length: 5.4 units of travel, from z = -1 to well
        // behind the wall.
        game.Run((int)(0.2f / frameSeconds), frameSeconds);

        Assert.Equal(
            ["mover.Enter wall", "mover.Exit wall", "wall.Enter mover", "wall.Exit mover"],
            Contacts().Where(entry => !entry.Contains("Stay")));
    }

    [Fact]
    public void Solid_colliders_strike_when_one_moves_under_physics()
    {
        using var game = new Headless();
        Physics.LetMeet(0, 0);
        var ball = Place("ball", new Vector3(0f, 1f, 0f),
            new RigidBody { IsKinematic = false, UsesGravity = true },
            new SphereCollider(Vector3.Zero, 0.25f)).Node;
        Place("floor", new Vector3(0f, -0.5f, 0f), new BoxCollider(Vector3.Zero, new Vector3(10f, 1f, 10f)));

        // The floor's top lies at y = 0, so a ball of radius 0.25 that has come to rest has its
        // centre near 0.25.
        game.Run(120);

        Assert.Contains("ball.Collision floor", Contacts());
        Assert.InRange(ball.Position.Y, 0.2f, 0.3f);
    }

    private sealed class Driver : Component
    {
        public Vector3 Velocity;
        public bool PerFrame;

        /// <summary>
        /// Just one of the two callbacks moves the node, so the distance is not covered twice.
        /// </summary>
        protected override void Step()
        {
            if (!PerFrame)
                Node.Position += Velocity * Time.Delta;
        }

        protected override void Frame()
        {
            if (PerFrame)
                Node.Position += Velocity * Time.Delta;
        }
    }
}
