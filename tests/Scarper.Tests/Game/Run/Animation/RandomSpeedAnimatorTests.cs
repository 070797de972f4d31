/*
 * Checks the playback speed that RandomSpeedAnimator gives the Animator on its node, before a run,
 * in a day run and in a night run. A drawn pace of 1.1, for example, plays at 0.55, then 1.1, then
 * 2.2.
 */
using Scarper.Game.Run;
using Scarper.Tests.Game.Road.Shading;

namespace Scarper.Tests.Game.Run.Animation;

public sealed class RandomSpeedAnimatorTests
{
    [Fact]
    public void A_model_plays_at_its_own_pace_calm_between_runs_by_day_and_twice_as_brisk_in_a_run_by_night()
    {
        using var world = new ShadedWorld();
        var node = new Node("Flag");
        var animator = node.Add(new Animator().State("Wave", new AnimationClip("Wave", 1f) { Loops = true }));
        var pace = node.Add(new RandomSpeedAnimator());
        node.Spawn();
        world.Run.Frames(2);

        Assert.InRange(pace.Speed, 0.8f, 1.2f);
        Assert.Equal(0.5f * pace.Speed, animator.Speed);

        world.Run.Started();
        world.Run.Frames(1);
        Assert.Equal(pace.Speed, animator.Speed);

        world.UntilNight();
        world.Run.Frames(1);
        Assert.Equal(2f * pace.Speed, animator.Speed);
    }
}
