/*
 * Checks how the road's sideways bend builds up over a run and reaches the materials. Each test
 * tunes the odds of a new direction, lets the run's clock go on and reads the X of the shading's
 * offset. That offset must equal the bend stored in both materials.
 */
namespace Scarper.Tests.Game.Road.Shading;

public sealed class BendTests
{
    [Fact]
    public void The_road_bends_only_while_a_run_is_played_and_every_material_follows()
    {
        using var world = new ShadedWorld(shading => shading.changeOffsetXOdds = 100f);

        world.Run.Seconds(5f);
        Assert.Equal(0f, world.Shading.offset.X);

        world.Run.Started();
        world.Run.Seconds(5f);
        // Five seconds allow up to 25 units, which at half a unit a tick means 50 ticks, one every
        // 0.1 s.
        float bent = world.Shading.offset.X;
        Assert.NotEqual(0f, bent);
        Assert.All([world.Road, world.Wall], material => Assert.Equal(bent, material.GetVector(ShaderNames.Bend).X));

        // Half a unit a tick at most.
        Assert.InRange(MathF.Abs(bent), 0.5f, 25f);

        world.Run.State.Pause();
        world.Run.Seconds(2f);
        Assert.Equal(bent, world.Shading.offset.X);

        world.Run.State.Resume();
        // No frame runs before the next check, so ResetCurve itself must write the zero bend to
        // the materials.
        world.Shading.ResetCurve();
        Assert.Equal(0f, world.Road.GetVector(ShaderNames.Bend).X);
    }

    [Fact]
    public void With_no_new_direction_drawn_the_road_stays_straight()
    {
        using var world = new ShadedWorld(shading => shading.changeOffsetXOdds = 0f);
        world.Run.Started();
        world.Run.Seconds(10f);
        Assert.Equal(0f, world.Shading.offset.X);
    }
}
