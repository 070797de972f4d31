/*
 * Checks that very short clicks and key taps reach the game exactly once, at full speed and with
 * slow frames. A separate xdotool process sends them to the real window while the test thread
 * keeps running frames, and InputCounter tallies what Input reports in Step and in Frame.
 * SlowFrames sleeps in Frame to stretch the frames.
 */
using System.Diagnostics;

namespace Scarper.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class WindowInputTests
{
    private const int Taps = 20;

    /// <summary>
    /// At 100 ms a frame, pauses of 0.01 s between taps let several presses and releases fall
    /// within one frame.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void Every_instant_click_and_key_tap_arrives_once(int frameMilliseconds)
    {
        using var run = new WindowRun();
        var counter = new Node("Counter").Add(new InputCounter());
        counter.Node.Add(new SlowFrames { Milliseconds = frameMilliseconds });
        counter.Node.Spawn();
        run.RunFrames(5);

        string clicks = string.Join(' ', Enumerable.Repeat("mousemove --window %1 100 200 click 1 sleep 0.01", Taps));
        string keys = string.Join(' ', Enumerable.Repeat("key --window %1 a sleep 0.01", Taps));
        // The search waits for the window and leaves it as %1 for the chained commands; waiting
        // for focus keeps the first keys from going elsewhere.
        using var robot = Process.Start("xdotool", $"search --sync --name ^{GameWindow.Title}$ windowfocus --sync %1 {clicks} {keys}");
        var deadline = Stopwatch.StartNew();
        // Frames have to run while the robot works, or its input would not be handled. After 60
        // seconds the loop gives up, and ExitCode then throws if the process is still running.
        while (!robot.HasExited && deadline.Elapsed < TimeSpan.FromSeconds(60))
            run.Window.RunFrame();
        // Gives taps still queued when the robot exits time to come through.
        run.RunFrames(30);

        Assert.Equal(0, robot.ExitCode);
        Assert.Equal((Taps, Taps, Taps), (counter.StepBegan, counter.StepEnded, counter.StepPressed));
        Assert.Equal((Taps, Taps, Taps), (counter.FrameBegan, counter.FrameEnded, counter.FramePressed));
    }

    private sealed class InputCounter : Component
    {
        public int StepBegan, StepEnded, StepPressed, FrameBegan, FrameEnded, FramePressed;

        protected override void Step() => Count(ref StepBegan, ref StepEnded, ref StepPressed);

        protected override void Frame() => Count(ref FrameBegan, ref FrameEnded, ref FramePressed);

        /// <summary>
        /// A key adds at most one per call, so two taps merged into one frame would leave the total
        /// short of Taps.
        /// </summary>
        private static void Count(ref int began, ref int ended, ref int pressed)
        {
            foreach (var touch in Input.Touches)
            {
                began += touch.Phase == TouchPhase.Began ? 1 : 0;
                ended += touch.Phase == TouchPhase.Ended ? 1 : 0;
            }

            pressed += Input.Pressed(Key.A) ? 1 : 0;
        }
    }

    private sealed class SlowFrames : Component
    {
        public int Milliseconds;

        protected override void Frame() => Thread.Sleep(Milliseconds);
    }
}
