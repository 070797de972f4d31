/*
 * Checks the small roadside props that react to the player or change with each placing: fireworks,
 * balls, random props, crowds and things that clear themselves away. Each test builds its prop on
 * a node, spawns it into a RunWorld, then moves the vehicle or the clock. Switching a node off and
 * on again stands for a new placing, since that is when these props make their random choices.
 */
using Scarper.Game.Road.Scenery;
using Scarper.Tests.Game.Run;
using Scarper.Tests.Platform;

namespace Scarper.Tests.Game.Road.Scenery;

public sealed class RoadsidePropTests
{
    [Theory]
    [InlineData(30f, true)]
    [InlineData(30.5f, false)]
    [InlineData(-1f, false)]
    public void A_firework_is_tried_once_the_player_is_thirty_units_short_of_it(float ahead, bool tried)
    {
        using var world = new RunWorld().Started();
        // Odds of 0 keep the rocket from launching, yet fireworkLaunched still turns true within
        // range, so the flag records the try and not a launch. A distance of exactly 30 counts as
        // in range.
        var firework = Firework(ahead, launchingOdds: 0f);
        world.Frames(2);
        Assert.Equal(tried, firework.fireworkLaunched);
    }

    [Fact]
    public void A_launched_rocket_climbs_to_its_height_coasts_a_second_and_bursts_in_one_of_its_colours()
    {
        using var world = new RunWorld().Started();
        // Odds above 1 make the launch certain.
        var firework = Firework(10f, launchingOdds: 1.1f);
        firework.colors = [Color.Red];
        // The colours were set after the spawn, so the node is switched off and on to have one
        // picked from them.
        firework.Node.SetActive(false);
        firework.Node.SetActive(true);
        var rocket = firework.rocket!;
        var burst = firework.explossion!;
        Assert.Equal(Color.Red, burst.StartColor);

        world.Frames(1);
        Assert.True(rocket.Emitting);
        world.Until(() => !rocket.Emitting, seconds: 2f);
        // The target height is 5, and at 10 units a second a frame may carry the rocket slightly
        // past it before the trail stops.
        Assert.InRange(rocket.Node.LocalPosition.Y, 5f, 5.4f);
        Assert.False(burst.Node.ActiveSelf);

        world.Until(() => burst.Node.ActiveSelf, seconds: 1.2f);
        // A second of coasting at 10 units a second adds about 10 to the height. The limits allow
        // a tenth either way, giving 14 to 16.4.
        Assert.InRange(rocket.Node.LocalPosition.Y, 5f + 0.9f * 10f, 5.4f + 1.1f * 10f);
        Assert.Equal(rocket.Node.LocalPosition, burst.Node.LocalPosition);
    }

    [Theory]
    [InlineData(2f, -3f)]
    [InlineData(-2f, 3f)]
    public void A_ball_is_kicked_toward_the_middle_of_the_road(float x, float kickX)
    {
        using var world = new RunWorld().Started();
        var spot = new Node("Spot") { Position = new Vector3(x, 0.5f, 20f) }.Spawn();
        var ballNode = new Node("Ball") { Position = new Vector3(x, 0.5f, 20f) };
        var body = ballNode.Add(new RigidBody());
        // The sideways force is given as a positive 3. The ball turns its sign by the side it lies
        // on, so from x 2 it goes left and from x -2 it goes right.
        var ball = ballNode.Add(new SoccerBall { startPosition = spot, distanceToPlayerForThrowing = 15f, force = new Vector3(3f, 4f, 2f) });
        ballNode.Spawn();

        world.Frames(2);
        Assert.False(ball.throwed);
        Assert.True(body.IsKinematic);

        // Now 14 units short of the ball, inside its distance of 15; at the start it was 20. Until
        // the kick the body is kinematic, so physics leaves it in place.
        world.Vehicle.Position = new Vector3(0f, 0f, 6f);
        world.Frames(1);
        Assert.True(ball.throwed);
        Assert.False(body.IsKinematic);
        Assert.Equal(MathF.Sign(kickX), MathF.Sign(body.Velocity.X));
    }

    [Fact]
    public void A_kicked_ball_that_strikes_the_player_s_car_flies_off_high()
    {
        using var world = new RunWorld().Started();
        // Lets the default layer collide with itself, because the ball and the car are both on it.
        Physics.LetMeet(0, 0);
        var ballNode = new Node("Ball") { Position = new Vector3(1f, 0.5f, 9f) };
        ballNode.Add(new SphereCollider(Vector3.Zero, 0.3f));
        var body = ballNode.Add(new RigidBody());
        // The kick points at the car, with nothing sideways and only 1 upward. Speeds above 10 in
        // those directions must therefore come from the impact.
        ballNode.Add(new SoccerBall { startPosition = ballNode, distanceToPlayerForThrowing = 15f, force = new Vector3(0f, 1f, -6f) });
        ballNode.Spawn();
        world.Vehicle.Add(new BoxCollider(Vector3.Zero, new Vector3(1.6f, 1f, 3f)));
        world.Vehicle.Tag = Tags.Player;
        world.Vehicle.Position = new Vector3(1f, 0.5f, 6f);

        // It rolls into the car's front and is sent up, to one side and on down the road.
        world.Until(() => body.Velocity.Y > 10f, seconds: 1f);
        Assert.True(MathF.Abs(body.Velocity.X) > 10f);
    }

    [Theory]
    [InlineData(1f, 0)]
    [InlineData(0f, 1)]
    public void A_random_prop_shows_one_of_its_props_from_the_second_placing_on(float showNothing, int shownAfterwards)
    {
        using var world = new RunWorld();
        var props = new[] { new Node("Bin"), new Node("Bench"), new Node("Bike") };
        var node = new Node("Corner");
        foreach (var prop in props)
            node.AddChild(prop);
        var random = node.Add(new PropsRandomAppearance { props = props, showNothingProbability = showNothing });
        node.Spawn();
        world.Frames(1);
        // The first placing shows nothing, even in the case where showNothing is 0.
        Assert.All(props, prop => Assert.False(prop.ActiveSelf));

        for (int placing = 0; placing < 10; placing++)
        {
            node.SetActive(false);
            Assert.All(props, prop => Assert.False(prop.ActiveSelf));
            node.SetActive(true);
            Assert.Equal(shownAfterwards, props.Count(prop => prop.ActiveSelf));
            // activePropIndex must point at the prop that is visible, or be -1 when none is.
            Assert.Equal(shownAfterwards == 0 ? -1 : Array.FindIndex(props, prop => prop.ActiveSelf), random.activePropIndex);
        }
    }

    [Fact]
    public void Hidden_targets_appear_as_the_player_comes_near()
    {
        using var world = new RunWorld().Started();
        var bird = new Node("Bird");
        var node = new Node("Roof") { Position = new Vector3(4f, 5f, 25f) };
        node.AddChild(bird);
        node.Add(new EnableWhenPlayerIsNear { targetObjects = [bird], distanceToPlayerForThrowing = 20f });
        node.Spawn();

        world.Frames(2);
        Assert.False(bird.ActiveSelf);
        // Leaves exactly 20 along the road, which is enough. The straight line to the roof is 21,
        // because it is 4 to the side and 5 up, so only the distance in z counts.
        world.Vehicle.Position = new Vector3(0f, 0f, 5f);
        world.Frames(1);
        Assert.True(bird.ActiveSelf);
    }

    [Fact]
    public void A_prop_left_more_than_five_units_behind_goes_away_and_so_does_every_prop_at_a_run_start_revive_or_end()
    {
        using var world = new RunWorld().Started();
        var cone = new Node("Cone") { Position = new Vector3(2f, 0f, 10f) }.With(new DisableWhenPlayerPasses()).Spawn();
        var paper = new Node("Paper") { Position = new Vector3(2f, 0f, 10f) }.With(new DestroyWhenPlayerPasses()).Spawn();

        // Exactly 5 units past both props, which is still allowed; the limit is crossed at 15.1.
        // Their offset of 2 to the side does not count.
        world.Vehicle.Position = new Vector3(0f, 0f, 15f);
        world.Frames(2);
        Assert.True(cone.ActiveSelf);
        Assert.False(paper.IsDestroyed);

        world.Vehicle.Position = new Vector3(0f, 0f, 15.1f);
        world.Frames(2);
        Assert.False(cone.ActiveSelf);
        Assert.True(paper.IsDestroyed);

        // Far ahead of the player, so the passing rule cannot touch it and only the calls on the
        // run can switch it off.
        var ahead = new Node("Barrel") { Position = new Vector3(2f, 0f, 80f) }.With(new DisableWhenPlayerPasses()).Spawn();
        world.Frames(1);
        world.Game.SaveMe();
        Assert.False(ahead.ActiveSelf);
        // Switched on again so that the end of the run is tested apart from the revive.
        ahead.SetActive(true);
        world.Game.EndPlaying();
        Assert.False(ahead.ActiveSelf);
    }

    [Fact]
    public void Placed_props_turn_at_random_within_their_range_and_wear_one_of_their_materials()
    {
        using var world = new RunWorld();
        var red = new Material("Red");
        var blue = new Material("Blue");
        var node = new Node("Tree") { LocalEuler = new Vector3(10f, 0f, 0f) };
        var renderer = node.Add(new MeshRenderer(TestShapes.Cube, new Material("Grey")));
        node.Add(new PropRangedRandomRotationY { minRotation = 30f, maxRotation = 60f });
        var selector = node.Add(new MaterialSelector { meshRenderer = renderer, materials = [red, blue] });
        node.Spawn();

        var worn = new HashSet<Material>();
        for (int placing = 0; placing < 20; placing++)
        {
            node.SetActive(false);
            node.SetActive(true);
            Assert.InRange(node.Euler.Y, 30f - 1e-3f, 60f + 1e-3f);
            // Only the turn about Y is drawn; the tilt the node was given must survive each
            // placing.
            Assert.Equal(10f, node.Euler.X, 2);
            worn.Add(renderer.Material);
        }

        // Twenty even draws would miss one of two materials only about twice in a million runs.
        // Sorting by name and reversing puts Red before Blue, whatever order the set yields.
        Assert.Equal([red, blue], worn.OrderBy(material => material.Name).Reverse());
        selector.meshRenderer = null;
        // Without a renderer there is nothing to paint, and the call must simply return without
        // throwing.
        selector.SelectMaterial();
    }

    [Fact]
    public void A_crowd_changes_its_animation_every_two_seconds()
    {
        using var world = new RunWorld();
        var node = new Node("Crowd");
        var anim = node.Add(new ClipPlayer(Loop("Idle"), Loop("Cheer"), Loop("Wave")));
        var cycler = node.Add(new RandomAnimationCycler { animations = ["Cheer", "Wave"] });
        node.Spawn();

        world.Seconds(1.9f);
        Assert.False(anim.IsPlaying);
        world.Seconds(0.2f);
        Assert.True(anim.IsPlaying);
        // The change came at two seconds and the check is made at about 2.1, so a value this small
        // shows that the timer started over.
        Assert.True(cycler.elapsedTime < 0.2f);
    }

    private static AnimationClip Loop(string name) => new(name, 1f) { Loops = true };

    /// <summary>
    /// Equal minimum and maximum heights take the chance out of the climb, so a test can work out
    /// where the rocket will be.
    /// </summary>
    private static FireWork Firework(float ahead, float launchingOdds)
    {
        var node = new Node("Firework") { Position = new Vector3(5f, 0f, ahead) };
        var rocket = node.AddChild("Rocket").Add(new ParticleEmitter(new ParticleStyle(new Material("Trail"))));
        var burst = node.AddChild("Burst").Add(new ParticleEmitter(new ParticleStyle(new Material("Stars"))));
        var firework = node.Add(new FireWork
        {
            rocket = rocket,
            explossion = burst,
            launchingOdds = launchingOdds,
            minHeight = 5f,
            maxHeight = 5f,
            rocketSpeed = 10f,
        });
        node.Spawn();
        return firework;
    }
}
