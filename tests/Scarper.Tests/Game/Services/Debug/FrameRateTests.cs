/*
 * Feeds frames of chosen lengths into a headless engine and checks the measured rate and the
 * components that depend on it. FrameRateController counts frames over a window of half a second
 * and publishes the result when the window closes; until then the rate is 0. The label and the
 * object switch are handed no reference to it, so Booted resets the static state before each boot
 * to keep an earlier test's measure out. The last test covers the timed release of assets, which
 * does not use the rate.
 */
using Scarper.Game.Services.Debug;
using Scarper.Tests.Platform;

namespace Scarper.Tests.Game.Services.Debug;

public sealed class FrameRateTests
{
    private static Headless Booted() => new(boot: static host =>
    {
        StaticState.Reset();
        Engine.Boot(host);
    });

    /// <summary>
    /// A frame lasts stepsPerFrame / 60 seconds, so 6 steps make 0.1 s and a rate of 10.
    /// </summary>
    [Theory]
    [InlineData(6, 10f)]
    [InlineData(2, 30f)]
    [InlineData(1, 60f)]
    public void A_steady_display_is_measured_at_its_own_rate(int stepsPerFrame, float expected)
    {
        using var game = Booted();
        var rate = new Node("rate").Add(new FrameRateController()).Node.Spawn().Require<FrameRateController>();

        // Even at 0.1 s a frame, three frames add up to only 0.3 s, so no window has closed.
        game.Run(frames: 3, seconds: stepsPerFrame / 60f);
        Assert.Equal(0f, rate.CurrentFrameRate);

        // Even the shortest frames add up to 1.5 s here, enough to close a window.
        game.Run(frames: 90, seconds: stepsPerFrame / 60f);
        Assert.Same(rate, FrameRateController.Instance);
        Assert.Equal(expected, rate.CurrentFrameRate, 0.01f);
    }

    [Fact]
    public void The_frame_that_closes_a_window_counts_in_neither_window()
    {
        using var game = Booted();
        var rate = new Node("rate").Add(new FrameRateController()).Node.Spawn().Require<FrameRateController>();

        // Four frames of an eighth of a second fill the window exactly; the fifth only closes it.
        game.Run(frames: 4, seconds: 0.125f);
        game.Run(frames: 1, seconds: 1f / 60f);
        // Four frames over 0.5 s give 8. Counting the closing frame as well would give 5 / (0.5 +
        // 1/60), about 9.68.
        Assert.Equal(4f / 0.5f, rate.CurrentFrameRate, 0.001f);

        // Had the closing frame's time gone into the next window, that window would have closed a frame later.
        game.Run(frames: 5, seconds: 0.125f);
        Assert.Equal(4f / 0.5f, rate.CurrentFrameRate, 0.001f);
    }

    [Fact]
    public void Costly_objects_go_before_the_first_measurement_and_come_back_on_a_fast_device()
    {
        using var game = Booted();
        var rate = new Node("rate").Add(new FrameRateController()).Node.Spawn().Require<FrameRateController>();
        var rain = new Node("rain").Spawn();
        var switcher = new Node("switcher").Add(new DisableWhenUnderTargetFps { gameObjectsThatWillBeDisabled = [rain] });
        switcher.Node.Spawn();

        // The rate is still 0 here, which counts as under the target.
        Assert.False(rain.ActiveSelf);

        game.Run(frames: 60);
        // The switcher judges the rate when it is enabled, so turning it off and on makes it look
        // again.
        switcher.Enabled = false;
        switcher.Enabled = true;
        Assert.True(rain.ActiveSelf);

        // No frame runs after this, so no closing window can overwrite the value.
        rate.m_lastFramerate = 20f;
        switcher.Enabled = false;
        switcher.Enabled = true;
        Assert.False(rain.ActiveSelf);
    }

    [Fact]
    public void Without_a_rate_measure_the_costly_objects_are_switched_on()
    {
        using var game = Booted();
        var rain = new Node("rain").Spawn();
        // Hidden beforehand, to show that the switcher turns the object on and does not merely
        // leave it alone.
        rain.SetActive(false);
        new Node("switcher").Add(new DisableWhenUnderTargetFps { gameObjectsThatWillBeDisabled = [rain] }).Node.Spawn();

        Assert.True(rain.ActiveSelf);
    }

    [Fact]
    public void The_rate_label_reads_the_measure_in_green_when_smooth_and_red_when_not()
    {
        using var game = Booted();
        new Node("rate").Add(new FrameRateController()).Node.Spawn();
        var display = new Node("display").Add(new FPSDisplay()).Node.Spawn().Require<FPSDisplay>();

        // 40 frames of 1/30 s last about 1.33 s, long enough for a window to close and the label
        // to follow.
        game.Run(frames: 40, seconds: 1f / 30f);
        Assert.Equal("30 fps", display.Label!.Text);
        Assert.Equal(Color.Red, display.Label.Color);

        game.Run(frames: 90);
        Assert.Equal("60 fps", display.Label.Text);
        Assert.Equal(Color.Green, display.Label.Color);
        Assert.Equal(1f / 60f, display.deltaTime, 0.001f);
    }

    [Fact]
    public void Assets_are_released_one_step_after_start_and_then_every_five_seconds()
    {
        using var game = Booted();
        List<(long Step, float Time)> releases = [];
        void Note() => releases.Add((Time.StepCount, Time.Now));
        // The event is static and outlives the game, so the handler is taken off in the finally
        // block even when the run throws.
        Resources.Releasing += Note;
        try
        {
            new Node("memory").Add(new FreeMemoryAtStartUp()).Node.Spawn();
            game.Run(frames: 60 * 11);
        }
        finally
        {
            Resources.Releasing -= Note;
        }

        // Eleven seconds hold the release at step 1 and those about five and ten seconds later; a
        // fourth would need more than fifteen.
        Assert.Equal(3, releases.Count);
        Assert.Equal(1, releases[0].Step);
        // A release can only fall on a frame, so the interval may be off by up to two frames of
        // 1/60 s.
        Assert.Equal(FreeMemoryAtStartUp.ReleaseInterval, releases[1].Time - releases[0].Time, 1f / 30f);
        Assert.Equal(FreeMemoryAtStartUp.ReleaseInterval, releases[2].Time - releases[1].Time, 1f / 30f);
    }
}
