/*
 * Plays 40 seconds of the game in a window and holds its worst frame to a drawing budget. In each
 * pass both pilots act first, then one frame runs, and that frame's renderer figures are read.
 */
using Scarper.Game.Run;
using Scarper.Tests.Desktop;
using Xunit.Abstractions;

namespace Scarper.Tests.Game.Runs;

[Trait("Category", "Window")]
public sealed class PlaySceneWindowTests(ITestOutputHelper output)
{
    private const int MaxDrawCalls = 300, MaxTriangles = 80_000;

    [Fact]
    public void A_run_in_the_window_stays_within_the_drawing_budget_while_the_autopilot_drives()
    {
        using var run = new WindowRun(new Host { Seed = 5 }, playScene: true);
        var pilot = new Autopilot(run.Host.Input);
        var screens = new ScreenPilot(run.Host.Input);
        int worstCalls = 0, worstTriangles = 0;
        for (int frame = 0; frame < 60 * 40; frame++)
        {
            pilot.Drive();
            screens.Look();
            run.RunFrames(1);
            var stats = run.Window.Renderer.LastFrame;
            (worstCalls, worstTriangles) = (Math.Max(worstCalls, stats.DrawCalls), Math.Max(worstTriangles, stats.Triangles));
            // The last capture is at 39 s because the loop ends before frame 2400.
            if (frame is 60 * 6 or 60 * 20 or 60 * 39)
                run.Capture($"play-scene-{frame / 60}s");
        }

        output.WriteLine($"worst frame: {worstCalls} draw calls, {worstTriangles} triangles");
        Assert.True(GameController.Instance?.Player is { updateAction: true }, "the run should be on after 40 s");
        // The lower bound of 1 fails a run in which nothing was drawn at all.
        Assert.InRange(worstCalls, 1, MaxDrawCalls);
        Assert.InRange(worstTriangles, 1, MaxTriangles);
    }
}
