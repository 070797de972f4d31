/*
 * Checks how a hit is judged and what follows from it. The geometry tests leave the run unstarted,
 * put the car at an exact spot beside a hazard box and ask FrontHit directly, so the numbers are
 * not blurred by driving. The others cover the label of the death report, the throw of a wreck,
 * the ageless state and the growth of obstacles in the tutorial.
 */
using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Obstacles;

public sealed class HitGeometryTests
{
    // The hazard box spans x from -0.7 to 0.7 and z from 10 to 11; the car's box reaches 1.2 ahead of its position.
    [Theory]
    [InlineData(0f, 10.3f, 0.5f, true)] // front in the box, 1.5 deep at most
    [InlineData(0f, 10.3f + 0.0001f, 0.5f, false)] // just deeper
    [InlineData(0f, 12f, 0.81f, true)] // steep enough by the dot alone
    [InlineData(0f, 12f, 0.8f, false)]
    [InlineData(0.7f, 9f, 0.5f, false)] // on the box's edge is beside it
    [InlineData(-0.7f, 9f, 0.5f, false)]
    [InlineData(0.69f, 9f, 0.5f, true)]
    public void A_hit_is_head_on_by_its_angle_or_by_how_little_the_car_reaches_into_the_hazard(
        float carX, float carZ, float dot, bool front)
    {
        using var world = new HazardWorld();
        var obstacle = world.Place(new Obstacle(), new Vector3(0f, 0f, 10.5f), new Vector3(1.4f, 1f, 1f));
        // At z 10.3 the car's front is at 11.5, 1.5 past the near face at 10, the deepest that
        // still counts. At z 12 it is 3.2 past, so only the dot decides, and it must exceed 0.8.
        // At z 9 the depth is just 0.2, so the sideways position decides.
        world.CarNode.Position = new Vector3(carX, 0.1f, carZ);
        world.Frames(1);

        Assert.Equal(front, obstacle.FrontHit(world.Car, dot));
    }

    [Fact]
    public void A_ramp_is_never_hit_head_on_by_depth_alone()
    {
        using var world = new HazardWorld();
        var ramp = world.Place(new Obstacle(), new Vector3(0f, 0f, 10.5f), new Vector3(1.4f, 1f, 1f), build: root =>
        {
            // Place runs this before it adds the obstacle, so the ramp child is already there when
            // the obstacle arrives.
            var start = root.AddChild("Start");
            start.Layer = Layers.Ramp;
            start.Add(new Ramp { ini = true });
        });
        world.CarNode.Position = new Vector3(0f, 0.1f, 9f);
        world.Frames(1);

        // The car reaches only 0.2 into the box, which makes a plain obstacle a head-on hit at
        // this dot. With a ramp the depth does not count, and only the steeper 0.9 below passes.
        Assert.False(ramp.FrontHit(world.Car, 0.5f));
        Assert.True(ramp.FrontHit(world.Car, 0.9f));
    }

    /// <summary>
    /// The label is the pattern index and the name, with a star in place of the index when it is
    /// -1. Boss and Cruce get the star even with a valid index.
    /// </summary>
    [Theory]
    [InlineData("Obstacle", 17, "P17_Obstacle")]
    [InlineData("Obstacle", -1, "P*_Obstacle")]
    [InlineData("Boss", 17, "P*_Boss")]
    [InlineData("Cruce", 3, "P*_Cruce")]
    public void The_death_report_names_the_pattern_and_the_hazard(string name, int pattern, string label)
    {
        using var world = new HazardWorld();
        var obstacle = world.Place(new Obstacle { analyticsName = name }, new Vector3(0f, 0f, 10f), Vector3.One);
        obstacle.CurrentPatternIndex = pattern;

        Assert.Equal(label, obstacle.getDeadEventLabel());
    }

    [Fact]
    public void A_dead_car_coming_down_on_a_tall_hazard_is_thrown_over_its_top()
    {
        using var world = new HazardWorld().Started();
        var obstacle = world.Place(new Obstacle { decreaseLife = 1 }, new Vector3(0f, 0f, 4f), new Vector3(1.4f, 3f, 1f));
        world.Frames(1);

        // The car's middle is just above the lower third of the hazard as it touches it.
        world.CarNode.Position = new Vector3(0f, 2.1f, 2.4f);
        // Called directly, so no frame moves the car first. Its underside is at 2.1 on a hazard 3
        // high, and its front at 3.6 is just past the near face at 3.5.
        obstacle.HitObstaclePlayer(world.Car);

        Assert.True(world.Dead);
        // Equal forces show that the throw for a car in the air was chosen.
        Assert.Equal(world.Car.forceMagAir, world.Car.forceMag);
    }

    [Fact]
    public void Hazards_do_nothing_while_the_run_is_ageless()
    {
        using var world = new HazardWorld().Started();
        world.State.Ageless = true;
        world.Place(new Obstacle { decreaseLife = 1 }, new Vector3(0f, 0f, 6f), new Vector3(1.4f, 1f, 1f));

        // At z 9 the car's rear is at 7.8, clear of the box that ends at 6.5, so it has driven
        // right through.
        world.Until(() => world.CarNode.Position.Z > 9f, seconds: 3f);

        Assert.False(world.Dead);
        Assert.Equal(0, world.Played(SoundNames.Hit) + world.Played(SoundNames.HitDead));
    }

    [Fact]
    public void In_the_tutorial_an_obstacle_grows_to_its_size_as_it_is_placed()
    {
        using var world = new HazardWorld();
        // Set before placing, because the growth begins when the obstacle is placed.
        world.Game.Tutorial = true;
        var obstacle = world.Place(new Obstacle(), new Vector3(0f, 0f, 20f), Vector3.One);

        world.Frames(5);
        Assert.InRange(obstacle.Node.LocalScale.X, 0.3f, 0.7f);

        // Fifteen frames, a quarter of a second, are enough to finish, and the scale must end at
        // exactly one.
        world.Frames(10);
        Assert.Equal(Vector3.One, obstacle.Node.LocalScale);
    }
}
