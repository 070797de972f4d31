/*
 * Checks the order in which the workshop makes sound clips, and which of them a scene load waits
 * for. Clip makers block on gates that the test sets, so the state in between can be looked at
 * without relying on timing. The Until helper then runs frames until the background work shows its
 * result. Workshop.IsOpen is static, so both tests open it before making clips and close it in a
 * finally block.
 */
using System.Diagnostics;

namespace Scarper.Tests.Platform.Assets;

public sealed class WorkshopTests
{
    /// <summary>
    /// Limits both the gates and Until, so a clip that never gets done ends in a failed assertion
    /// and not in a hanging run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void A_scene_waits_for_its_sounds_but_not_for_the_music_which_is_made_in_the_background()
    {
        using var game = new Headless();
        using var effectMay = new ManualResetEventSlim();
        using var musicMay = new ManualResetEventSlim();
        Workshop.IsOpen = true;
        try
        {
            var effect = new SoundClip("Coin", 0.5f, samples =>
            {
                effectMay.Wait(Patience);
                samples[0] = 1f;
            });
            var music = new SoundClip("Chase", 60f, samples =>
            {
                musicMay.Wait(Patience);
                samples[0] = 1f;
            });
            Scene.Define("Next", () => [new Node("Opened")]);
            var load = Scene.Load("Next");

            game.Run(frames: 10);
            Assert.False(load.IsDone, "the scene waits while a short clip is being made");

            effectMay.Set();
            Until(game, () => load.IsDone);
            Assert.True(effect.IsReady);
            Assert.False(music.IsReady, "the scene opened while the music was still being made");

            musicMay.Set();
            Until(game, () => music.IsReady);
            Assert.Equal(1f, music.Decoded()[0]);
        }
        finally
        {
            // Sets the gates even after a failed assertion, or a maker could stay blocked for up
            // to 20 seconds.
            effectMay.Set();
            musicMay.Set();
            Workshop.IsOpen = false;
        }
    }

    [Fact]
    public void Long_clips_are_made_one_after_another_and_the_workshop_is_finished_only_when_both_are()
    {
        using var game = new Headless();
        using var firstMay = new ManualResetEventSlim();
        int making = 0, mostAtOnce = 0;
        Workshop.IsOpen = true;
        try
        {
            void Make(ManualResetEventSlim? gate)
            {
                // Keeps the count that the increment itself returned: 1 when alone, 2 if another
                // maker was still inside.
                int now = Interlocked.Increment(ref making);
                InterlockedMax(ref mostAtOnce, now);
                gate?.Wait(Patience);
                Interlocked.Decrement(ref making);
            }

            var first = new SoundClip("Chase", 20f, _ => Make(firstMay));
            var second = new SoundClip("Boss", 20f, _ => Make(null));
            game.Run(frames: 10);

            Assert.False(second.IsReady, "the second waits for the first");
            Assert.False(Workshop.IsFinished);

            firstMay.Set();
            Until(game, () => first.IsReady && second.IsReady);
            Until(game, () => Workshop.IsFinished);
            Assert.Equal(1, mostAtOnce);
        }
        finally
        {
            firstMay.Set();
            Workshop.IsOpen = false;
        }
    }

    private static void InterlockedMax(ref int most, int value)
    {
        int seen;
        // Tries again when another thread changed the value between the read and the exchange, and
        // stops once the stored one is no smaller.
        while (value > (seen = Volatile.Read(ref most)) && Interlocked.CompareExchange(ref most, value, seen) != seen)
        {
        }
    }

    private static void Until(Headless game, Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < Patience, "timed out");
            game.Run();
            Thread.Sleep(1);
        }
    }
}
