/*
 * Pins down when routines start, wait, stop and die, by running iterator methods on an Owner
 * component and counting what they did. The iterators leave their traces in lists and arrays that
 * the test holds: Notes writes one line on each side of a wait, and CountFrames adds one after
 * each frame's wait. A test starts them through StartRoutine, moves time with Headless.Run, and
 * then reads the traces and the handle's IsRunning.
 */
namespace Scarper.Tests.Platform;

public sealed class RoutineTests
{
    public enum Ending { Handle, Name, Owner }

    public enum Blow { DisableComponent, DeactivateNode, DeactivateParent, DestroyNode }

    [Fact]
    public void A_routine_runs_to_its_first_wait_when_started()
    {
        using var game = new Headless();
        var owner = Spawned();
        var steps = new List<string>();

        owner.StartRoutine(Notes(steps));

        Assert.Equal(["before the wait"], steps);
        game.Run();
        Assert.Equal(["before the wait", "after the wait"], steps);
    }

    [Fact]
    public void On_an_inactive_node_a_routine_does_not_run()
    {
        using var game = new Headless();
        // The node is not spawned, which leaves it inactive. StartRoutine still hands back a
        // routine, but one that has not run even to its first wait.
        var owner = new Node("dormant").Add(new Owner());
        var steps = new List<string>();

        var routine = owner.StartRoutine(Notes(steps));
        game.Run();

        Assert.Empty(steps);
        Assert.False(routine.IsRunning);
    }

    [Theory]
    [InlineData(Ending.Handle)]
    [InlineData(Ending.Name)]
    [InlineData(Ending.Owner)]
    public void A_routine_can_be_stopped_by_handle_by_name_or_with_all_of_its_owner(Ending ending)
    {
        using var game = new Headless();
        var owner = Spawned();
        var counts = new int[2];
        var target = owner.StartRoutine(CountFrames(counts, 0), "target");
        var bystander = owner.StartRoutine(CountFrames(counts, 1), "bystander");
        game.Run(3);

        if (ending == Ending.Handle)
            target.Stop();
        else if (ending == Ending.Name)
            owner.StopRoutines("target");
        else
            owner.StopAllRoutines();
        game.Run(3);

        // Starting runs the routine to its first wait without counting, and each frame then adds
        // one. The target stops at 3 after three frames, while a bystander that lives on reaches 3
        // + 3 = 6.
        Assert.Equal(3, counts[0]);
        Assert.False(target.IsRunning);
        Assert.Equal(ending == Ending.Owner ? 3 : 6, counts[1]);
        Assert.Equal(ending != Ending.Owner, bystander.IsRunning);
    }

    [Theory]
    [InlineData(Blow.DisableComponent, true)]
    [InlineData(Blow.DeactivateNode, false)]
    [InlineData(Blow.DeactivateParent, false)]
    [InlineData(Blow.DestroyNode, false)]
    public void A_routine_dies_with_its_owners_node_but_not_with_the_component_alone(Blow blow, bool survives)
    {
        using var game = new Headless();
        var parent = new Node("parent");
        var owner = parent.AddChild("child").Add(new Owner());
        parent.Spawn();
        var counts = new int[1];
        var routine = owner.StartRoutine(CountFrames(counts, 0));
        game.Run(2);

        switch (blow)
        {
            case Blow.DisableComponent: owner.Enabled = false; break;
            case Blow.DeactivateNode: owner.Node.SetActive(false); break;
            case Blow.DeactivateParent: parent.SetActive(false); break;
            case Blow.DestroyNode: owner.Node.Destroy(); break;
        }

        game.Run(3);
        // Everything is switched back on so that a routine which was merely paused would show
        // itself by counting again. One killed by the blow must stay dead.
        owner.Enabled = true;
        owner.Node.SetActive(true);
        parent.SetActive(true);
        game.Run(2);

        Assert.Equal(survives, routine.IsRunning);
        // A survivor counts all frames, 2 + 3 + 2 = 7. Deactivation stops the count at 2 at once,
        // while a destroyed node's routine still gets one more frame and ends at 3.
        Assert.Equal(survives ? 7 : blow == Blow.DestroyNode ? 3 : 2, counts[0]);
    }

    [Theory]
    [InlineData(0.1f, 1f / 60f, 6)] // durations a hair longer than the steps they stand for still take six frames
    [InlineData(0.5f, 1f / 60f, 30)]
    [InlineData(0.5f, 1f / 30f, 15)]
    [InlineData(0f, 1f / 60f, 1)]
    public void Waiting_for_seconds_takes_the_frames_that_cover_them(float seconds, float frameSeconds, int frames)
    {
        using var game = new Headless();
        var owner = Spawned();
        var steps = new List<string>();
        owner.StartRoutine(Notes(steps, Wait.Seconds(seconds)));

        // One frame short of the expected number, the routine must still be waiting. For zero
        // seconds this runs no frames, and the single frame below ends the wait.
        game.Run(frames - 1, frameSeconds);
        Assert.Single(steps);
        game.Run(1, frameSeconds);
        Assert.Equal(2, steps.Count);
    }

    [Fact]
    public void Real_seconds_count_what_a_stall_dropped_and_game_seconds_do_not()
    {
        using var game = new Headless();
        var owner = Spawned();
        var gameTime = new List<string>();
        var real = new List<string>();
        owner.StartRoutine(Notes(gameTime, Wait.Seconds(0.5f)));
        owner.StartRoutine(Notes(real, Wait.RealSeconds(0.5f)));

        // One frame of two seconds covers the real wait of 0.5 s. Game time moves on by a bounded
        // number of steps, so the game wait is still pending.
        game.Run(1, 2f);

        Assert.Single(gameTime);
        Assert.Equal(2, real.Count);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_stopped_and_the_others_go_on()
    {
        using var game = new Headless();
        var owner = Spawned();
        var counts = new int[1];
        // The exception comes after the first wait, so it is raised while the game runs its frames
        // and not inside StartRoutine. Run must not let it out, and three frames must log it once.
        var broken = owner.StartRoutine(Throws());
        owner.StartRoutine(CountFrames(counts, 0));

        game.Run(3);

        Assert.Single(game.TakeFailures());
        Assert.False(broken.IsRunning);
        Assert.Equal(3, counts[0]);
    }

    private static Owner Spawned() => new Node("owner").Add(new Owner()).Node.Spawn().Require<Owner>();

    /// <summary>
    /// Without a wait given, the routine pauses for one frame. As an iterator it adds nothing when
    /// called; its body runs as StartRoutine pulls it.
    /// </summary>
    private static IEnumerable<Wait> Notes(List<string> steps, Wait? wait = null)
    {
        steps.Add("before the wait");
        yield return wait ?? Wait.Frame;
        steps.Add("after the wait");
    }

    /// <summary>
    /// The count goes into an array because an iterator cannot take a ref parameter. It rises after
    /// the yield, so it equals the number of frames waited through.
    /// </summary>
    private static IEnumerable<Wait> CountFrames(int[] counts, int index)
    {
        while (true)
        {
            yield return Wait.Frame;
            counts[index]++;
        }
    }

    private static IEnumerable<Wait> Throws()
    {
        yield return Wait.Frame;
        throw new InvalidOperationException("broken routine");
    }

    private sealed class Owner : Component;
}
