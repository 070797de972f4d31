/*
 * Checks the flags and speed that AnimatorController writes to a car's body and front-wheel
 * animators. Vehicle builds and spawns the car in an existing RunWorld, and the tests then call
 * the controller directly and read the parameters back.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class AnimatorControllerTests
{
    private static (AnimatorController Driver, Animator Body) Vehicle(RunWorld world, float deadClipLength, Animator? wheels)
    {
        var node = new Node("Car");
        var model = node.AddChild("Model");
        var body = model.Add(new Animator()
            .State("Idle", new AnimationClip("Character_Idle", 1f))
            .State("Dead", new AnimationClip(AnimatorController.DeadClip, deadClipLength)));
        var driver = node.Add(new AnimatorController { WheelAnimatorFront = wheels });
        node.Spawn();
        // This frame lets the controller reach its idle state before a test looks at the flags.
        world.Frames(1);
        return (driver, body);
    }

    [Fact]
    public void Each_state_clears_the_one_set_before_and_the_wheels_stop_and_roll_with_it()
    {
        using var world = new RunWorld().Started();
        var wheels = new Node("Wheels").Spawn().Add(new Animator());
        var (driver, body) = Vehicle(world, 1f, wheels);
        Assert.True(body.GetBool(AnimatorController.AnimatorIdle));
        Assert.True(wheels.GetBool(AnimatorController.AnimatorDead));

        driver.CharacterRun();
        // A repeated call must leave the run flag set, although entering a state clears the one
        // before.
        driver.CharacterRun();
        Assert.False(body.GetBool(AnimatorController.AnimatorIdle));
        Assert.True(body.GetBool(AnimatorController.AnimatorRun));
        Assert.Equal(5f, body.GetFloat(AnimatorController.AnimatorSpeed));
        Assert.False(wheels.GetBool(AnimatorController.AnimatorDead));

        world.State.Speed = 7f;
        driver.UpdateSpeed();
        driver.CharacterJump(isNitroActive: true);
        driver.UpdateSpeed();
        // The 7 was passed on before the jump; this 9 must not reach the body while it jumps.
        world.State.Speed = 9f;
        driver.UpdateSpeed();
        Assert.Equal(7f, body.GetFloat(AnimatorController.AnimatorSpeed));
        Assert.Equal(0, body.GetInt(AnimatorController.AnimatorRandomJump));
        Assert.Equal(AnimatorController.AnimatorJump, driver.LastStateVar);
    }

    /// <summary>
    /// A death clip of zero length counts as having none, yet the dead flag is still raised.
    /// </summary>
    [Theory]
    [InlineData(1.2f, true)]
    [InlineData(0f, false)]
    public void A_vehicle_without_wheels_knows_whether_its_model_can_play_its_own_death(float clipLength, bool hasDeath)
    {
        using var world = new RunWorld();
        var (driver, body) = Vehicle(world, clipLength, wheels: null);

        driver.CharacterDead();

        Assert.Equal(hasDeath, driver.HasDeadAnimation);
        Assert.True(body.GetBool(AnimatorController.AnimatorDead));
    }
}
