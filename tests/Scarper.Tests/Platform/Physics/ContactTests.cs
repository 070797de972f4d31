/*
 * Checks which colliders meet and what each side is told. A test boots a Headless game, lets a
 * pair of layers meet, places nodes that share the fixture's Journal, runs the game and compares
 * the sorted entries from Contacts. The layers must be let meet first, since a fresh game has
 * layer 0 not meeting even itself. Positions and switches are set between runs, so the next run is
 * the one that shows their effect.
 */
namespace Scarper.Tests.Platform;

public sealed class ContactTests : ContactFixture
{
    /// <summary>
    /// Two layers other than 0, so that the pair meets only when the layer test lets it.
    /// </summary>
    private const int Solid = 3;
    private const int Ghost = 4;

    public enum Switch { Collider, OwnNode, OtherNode }

    /// <summary>
    /// Unit boxes touch while their centres are less than 1 apart on each axis. Turned 45 degrees,
    /// a box reaches 0.707 along x, so 0.5 + 0.707 = 1.207 covers a distance of 1.1; the turn is
    /// about y, so a height of 1.1 still separates them. A sphere at (0.9, 0.9) from a box is 0.566
    /// from its edge, more than its radius of 0.5, and two spheres 1.06 apart miss by 0.06.
    /// </summary>
    [Theory]
    [InlineData(Shape.Box, Shape.Box, 0.9f, 0f, 0f, true)]
    [InlineData(Shape.Box, Shape.Box, 1.1f, 0f, 0f, false)]
    [InlineData(Shape.Box, Shape.Box, 1.1f, 0f, 45f, true)] // a turned box reaches further
    [InlineData(Shape.Box, Shape.Box, 1.1f, 1.1f, 45f, false)]
    [InlineData(Shape.Sphere, Shape.Box, 0.9f, 0f, 0f, true)]
    [InlineData(Shape.Sphere, Shape.Box, 0.9f, 0.9f, 0f, false)] // the sphere misses the box's corner
    [InlineData(Shape.Sphere, Shape.Box, 1.1f, 0f, 45f, true)]
    [InlineData(Shape.Sphere, Shape.Sphere, 0.9f, 0f, 0f, true)]
    [InlineData(Shape.Sphere, Shape.Sphere, 0.75f, 0.75f, 0f, false)]
    public void Colliders_are_oriented_boxes_and_true_spheres(
        Shape mover, Shape target, float x, float y, float targetYaw, bool touch)
    {
        using var game = new Headless();
        Physics.LetMeet(0, 0);
        Body("mover", mover, Vector3.Zero);
        Trigger("target", target, new Vector3(x, y, 0f)).Node.LocalEuler = new Vector3(0f, targetYaw, 0f);

        game.Run();

        // Already in the sorted order that Contacts returns. The step that brings Enter brings
        // Stay as well, to both sides.
        string[] meeting = ["mover.Enter target", "mover.Stay target", "target.Enter mover", "target.Stay mover"];
        Assert.Equal(touch ? meeting : [], Contacts());
    }

    /// <summary>
    /// The mover is the side that may carry the body, as Trigger adds none. The boxes overlap by
    /// half in each case, so a missing contact can only come from the body or the layers.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void A_pair_is_tested_only_when_one_has_a_rigid_body_and_the_layers_meet(bool body, bool layersMeet, bool touch)
    {
        using var game = new Headless();
        if (layersMeet)
            Physics.LetMeet(Solid, Ghost);
        var mover = body ? Body("mover", Shape.Box, Vector3.Zero) : Trigger("mover", Shape.Box, Vector3.Zero);
        mover.Node.Layer = Solid;
        Trigger("target", Shape.Box, new Vector3(0.5f, 0f, 0f)).Node.Layer = Ghost;

        game.Run();

        Assert.Equal(touch, Contacts().Count > 0);
    }

    [Fact]
    public void Enter_stay_and_exit_follow_the_overlap_step_by_step()
    {
        using var game = new Headless();
        Physics.LetMeet(0, 0);
        var mover = Body("mover", Shape.Box, new Vector3(0f, 0f, -2f)).Node;
        Trigger("target", Shape.Box, Vector3.Zero);
        var log = new List<string>();

        // The unit boxes overlap while z lies between -1 and 1. So -1.5 gives nothing, -0.5 gives
        // Enter and Stay, 0 and 0.5 give Stay alone, 1.5 gives the one Exit and 2 is silent again.
        foreach (float z in new[] { -1.5f, -0.5f, 0f, 0.5f, 1.5f, 2f })
        {
            mover.Position = new Vector3(0f, 0f, z);
            game.Run();
            log.Add(string.Join(", ", Contacts().Where(entry => entry.StartsWith("mover."))));
            // Emptied after each position, so that an entry of the log holds only what that one
            // run wrote.
            Journal.Clear();
        }

        Assert.Equal(
            ["", "mover.Enter target, mover.Stay target", "mover.Stay target", "mover.Stay target", "mover.Exit target", ""],
            log);
    }

    /// <summary>
    /// The magnet has no body of its own and meets the coin through the one on its parent. Its
    /// sphere spans z 2 to 4 and the coin 3 to 4, while the car's box ends at 0.5, so an entry for
    /// the car could only be a contact passed up to the body.
    /// </summary>
    [Fact]
    public void Contacts_go_to_the_node_that_owns_the_collider_not_to_the_body()
    {
        using var game = new Headless();
        Physics.LetMeet(0, 0);
        var car = new Node("car");
        car.Add(new RigidBody());
        car.Add(new BoxCollider(Vector3.Zero, Vector3.One));
        car.Add(new Probe(Journal, "car"));
        car.AddChild("magnet", new Vector3(0f, 0f, 3f))
            .With(new SphereCollider(Vector3.Zero, 1f) { IsTrigger = true })
            .With(new Probe(Journal, "magnet"));
        car.Spawn();
        Trigger("coin", Shape.Sphere, new Vector3(0f, 0f, 3.5f));

        game.Run();

        Assert.Equal(["coin.Enter magnet", "coin.Stay magnet", "magnet.Enter coin", "magnet.Stay coin"], Contacts());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_sides_hear_of_a_meeting_even_when_the_first_answer_takes_one_off_the_road(bool collectorHasTheBody)
    {
        using var game = new Headless();
        Physics.LetMeet(0, 0);
        var coin = collectorHasTheBody ? Trigger("coin", Shape.Sphere, Vector3.Zero) : Body("coin", Shape.Sphere, Vector3.Zero);
        var car = collectorHasTheBody ? Body("car", Shape.Box, Vector3.Zero) : Trigger("car", Shape.Box, Vector3.Zero);
        // Body makes a solid collider, so in the second case the coin has to be turned into a
        // trigger here.
        coin.IsTrigger = true;
        coin.Node.Add(new Collect());
        car.Node.Add(new Collect());

        // A second frame would show an Enter that was told twice.
        game.Run(2);

        Assert.Equal(["car.Enter coin", "coin.Enter car"], Contacts().Where(entry => entry.Contains("Enter")));
        Assert.False(coin.Node.IsActive && car.Node.IsActive);
    }

    [Theory]
    [InlineData(Switch.Collider)]
    [InlineData(Switch.OwnNode)]
    [InlineData(Switch.OtherNode)]
    public void Switching_a_collider_off_ends_its_contacts_without_an_exit(Switch what)
    {
        using var game = new Headless();
        Physics.LetMeet(0, 0);
        var mover = Body("mover", Shape.Box, Vector3.Zero);
        var target = Trigger("target", Shape.Box, Vector3.Zero);
        game.Run();

        // The three ways to break the pair: the collider alone, the node that holds it, or the
        // node on the other side, which also holds the body.
        Action<bool> turn = what switch
        {
            Switch.Collider => on => target.Enabled = on,
            Switch.OwnNode => on => target.Node.SetActive(on),
            _ => on => mover.Node.SetActive(on),
        };
        turn(false);
        // Whatever the switch itself wrote is dropped here; the check covers the three frames that
        // follow.
        Journal.Clear();
        game.Run(3);
        Assert.DoesNotContain(Contacts(), entry => entry.Contains("Exit"));

        // Neither box has moved, so a new Enter shows that the old contact was forgotten while the
        // collider was off.
        turn(true);
        game.Run();
        Assert.Contains("mover.Enter target", Contacts());
    }

    /// <summary>Takes whatever it meets off the road.</summary>
    private sealed class Collect : Component
    {
        /// <summary>
        /// Switches the other node off from inside the callback, while the other side may still
        /// have to be told of the same meeting.
        /// </summary>
        protected override void OnContactEnter(Collider other) => other.Node.SetActive(false);
    }
}
