/*
 * Checks when a Pull hands out its copies and when it takes them back. A copy counts as free while
 * it is inactive, so the tests switch each one on through Place and then read ActiveSelf to see
 * whether the pool has reclaimed it. Copies come back by distance behind the player, by a delay
 * after leaving the camera's view, or all at once when the run changes state.
 */
using Scarper.Tests.Game.Run;

namespace Scarper.Tests.Game.Road;

public sealed class PullTests : IDisposable
{
    private readonly Pull pool;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts with a reset engine and a
    /// pool of three.
    /// </summary>
    public PullTests()
    {
        StaticState.Reset();
        Engine.Boot(new Host { Seed = 3 });
        pool = new Node("Bombs").Spawn().Add(new Pull
        {
            template = new Template("Bomb", InactiveBomb),
            pullInitialSize = 3,
        });
        Engine.RunFrame(RoadRig.Frame);
    }

    public void Dispose() => StaticState.Reset();

    [Fact]
    public void The_pool_hands_out_the_first_free_copy_and_grows_by_one_when_all_are_out()
    {
        // Select runs lazily, so each copy is switched on before the next is asked for. Otherwise
        // the same free copy would be handed out three times.
        var first = Enumerable.Range(0, 3).Select(_ => Place(pool.GetAvailableObject(), z: 50)).ToList();
        Assert.Equal(3, first.Distinct().Count());

        var fourth = pool.GetAvailableObject();
        Assert.DoesNotContain(fourth, first);
        Assert.Equal(4, pool.pull.Count);

        // The fourth copy was never switched on, so two are free now; getting this one back shows
        // that the earlier place in the pool wins.
        first[1].SetActive(false);
        Assert.Same(first[1], pool.GetAvailableObject());
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(5.01f, false)]
    public void A_copy_is_taken_back_once_the_player_is_more_than_five_units_past_it(float behind, bool kept)
    {
        var bomb = Place(pool.GetAvailableObject(), z: 20);
        RoadRig.PlayingRun(new Node("Player") { Position = new Vector3(0, 0, 20 + behind) }.Spawn());

        Engine.RunFrame(RoadRig.Frame);

        Assert.Equal(kept, bomb.ActiveSelf);
    }

    [Fact]
    public void A_copy_that_left_the_view_is_taken_back_two_seconds_later_even_if_it_came_back()
    {
        new Node("Camera").Spawn().Add(new Camera());
        var bomb = Place(pool.GetAvailableObject(), z: 10);
        Engine.RunFrame(RoadRig.Frame);

        // Behind the camera, which starts the delay. The checks fall 1.9 and 2.1 seconds after
        // this move.
        bomb.Position = new Vector3(0, 0, -10);
        Run(seconds: 1);
        bomb.Position = new Vector3(0, 0, 10);
        Run(seconds: 0.9f);
        Assert.True(bomb.ActiveSelf);

        Run(seconds: 0.2f);
        Assert.False(bomb.ActiveSelf);
    }

    [Fact]
    public void A_copy_taken_back_and_handed_out_again_is_not_taken_back_by_its_last_outings_delay()
    {
        new Node("Camera").Spawn().Add(new Camera());
        var bomb = Place(pool.GetAvailableObject(), z: 10);
        Engine.RunFrame(RoadRig.Frame);

        bomb.Position = new Vector3(0, 0, -10);
        Run(seconds: 1);
        pool.disabllePullObjects();
        Assert.Same(bomb, Place(pool.GetAvailableObject(), z: 10));
        // This ends 2.5 seconds after the copy left the view, past the moment when the first
        // outing's delay would have run out.
        Run(seconds: 1.5f);

        Assert.True(bomb.ActiveSelf);
    }

    [Theory]
    [InlineData("start")]
    [InlineData("revive")]
    [InlineData("leave")]
    public void A_run_starting_a_revive_and_leaving_take_every_copy_back_wherever_it_is(string moment)
    {
        using var world = new RunWorld();
        var bombs = new Node("Bombs").Spawn().Add(new Pull { template = new Template("Bomb", InactiveBomb), pullInitialSize = 2 });
        world.Frames(1);
        if (moment != "start")
            world.Started();
        // Four copies from a pool of two, so the ones added by growth are covered too. They are
        // placed after Started, because a run start would take them back.
        var copies = Enumerable.Range(0, 4).Select(_ => Place(bombs.GetAvailableObject(), z: 40)).ToList();

        if (moment == "start")
            world.Game.StartPlaying();
        else if (moment == "revive")
            world.Game.SaveMe();
        else
            world.Game.EndPlaying();

        Assert.All(copies, copy => Assert.False(copy.ActiveSelf));
    }

    // Like any pooled template, it waits switched off until it is placed.
    private static Node InactiveBomb()
    {
        var bomb = new Node("Bomb");
        bomb.SetActive(false);
        return bomb;
    }

    private static Node Place(Node copy, float z)
    {
        copy.Position = new Vector3(0, 0, z);
        copy.SetActive(true);
        return copy;
    }

    private static void Run(float seconds)
    {
        // Rounding keeps a float product such as 0.9 * 60 from adding or losing a frame.
        for (int i = 0; i < Math.Round(seconds * 60); i++)
            Engine.RunFrame(RoadRig.Frame);
    }
}
