/*
 * Checks that PauseAnimator and PauseAnimation halt and restart the player on their own node as
 * the run is paused and resumed. A started RunWorld supplies the run state; the node is spawned
 * after the world has started, and the tests then drive Pause, Resume and the end of the run.
 */
using Scarper.Game.Screens;
using Scarper.Tests.Game.Run;

namespace Scarper.Tests.Game.Screens.Widgets;

public class PauseWidgetTests
{
    [Fact]
    public void An_animator_halts_while_paused_and_plays_again_when_a_paused_run_ends_and_the_next_begins()
    {
        using var world = new RunWorld().Started();
        var node = new Node("Siren");
        var animator = node.Add(new Animator().State("Blink", new AnimationClip("Blink", 1f) { Loops = true }));
        node.Add(new PauseAnimator());
        node.Spawn();

        world.State.Pause();
        Assert.Equal(0f, animator.Speed);
        world.State.Resume();
        Assert.Equal(1f, animator.Speed);

        world.State.Pause();
        // Ending a paused run must restore the speed without a Resume.
        world.Game.EndPlaying();
        Assert.Equal(1f, animator.Speed);

        // The speed is zeroed by hand, so the 1 read below can come only from the start of the
        // next run.
        animator.Speed = 0f;
        world.Started();
        Assert.Equal(1f, animator.Speed);
    }

    [Fact]
    public void A_switched_off_animator_no_longer_hears_the_pause()
    {
        using var world = new RunWorld().Started();
        var node = new Node("Siren");
        var animator = node.Add(new Animator());
        var pause = node.Add(new PauseAnimator());
        node.Spawn();

        // Disabling follows the spawn, so the component has to stop listening, not merely never
        // start.
        pause.Enabled = false;
        world.State.Pause();

        Assert.Equal(1f, animator.Speed);
    }

    [Fact]
    public void A_clip_stops_while_paused_and_plays_on_resume()
    {
        using var world = new RunWorld().Started();
        var node = new Node("Arrow");
        var clips = node.Add(new ClipPlayer(new AnimationClip("Bounce", 1f) { Loops = true }));
        node.Add(new PauseAnimation());
        node.Spawn();
        clips.Play();

        world.State.Pause();
        Assert.False(clips.IsPlaying);

        world.State.Resume();
        Assert.True(clips.IsPlaying);
    }
}
