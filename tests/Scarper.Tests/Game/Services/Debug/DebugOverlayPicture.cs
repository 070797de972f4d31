/*
 * Draws the overlays in a real window, captures one picture and looks for pixels of the expected
 * colour in the bands where the text belongs. It checks place and colour, not the shape of the
 * letters. The blue backdrop passes neither colour test, as its green is about 0.48 and its red
 * about 0.23.
 */
using Scarper.Game.Services.Debug;
using Scarper.Tests.Desktop;

namespace Scarper.Tests.Game.Services.Debug;

/// <summary>The frame-rate label and the pattern display, drawn in a real window over a plain backdrop.</summary>
[Trait("Category", "Window")]
public sealed class DebugOverlayPicture
{
    [Fact]
    public void The_rate_shows_across_the_top_and_the_patterns_at_the_bottom()
    {
        using var run = new WindowRun();
        new Node("Backdrop").Add(new Camera { Backdrop = Backdrop.Color, BackdropColor = Color.Hex(0x3A7BD5), Layers = LayerMask.Of(0), Depth = -1 }).Node.Spawn();
        // A refresh time this long never runs out, so the rate stays at 60 and the label green
        // however fast the machine draws.
        new Node("Rate").Add(new FrameRateController { m_lastFramerate = 60f, m_refreshTime = float.MaxValue }).Node.Spawn();
        new Node("Display").Add(new FPSDisplay()).Node.Spawn();
        var patterns = new Node("Patterns").Add(new ItemPatternDisplay()).Node.Spawn().Require<ItemPatternDisplay>();
        patterns.Record(20);
        patterns.Record(31);

        run.RunFrames(3);
        var picture = run.Capture("debug-overlays");

        bool Green(Color c) => c.G > 0.6f && c.R < 0.4f && c.B < 0.4f;
        bool White(Color c) => c.R > 0.8f && c.G > 0.8f && c.B > 0.8f;
        // Samples 200 points from left to right at one height, given as a fraction of the picture.
        bool AnyInRow(float y, Func<Color, bool> test) => Enumerable.Range(0, 200).Any(i => test(picture.At(i / 200f, y)));
        // The rows cover heights 0 to 0.029 here, and from 0.962 to the lower edge for the
        // patterns.
        Assert.True(Enumerable.Range(0, 30).Any(row => AnyInRow(row / 1000f, Green)), "the green rate at the top");
        Assert.True(Enumerable.Range(0, 40).Any(row => AnyInRow(0.962f + row / 1000f, White)), "the white patterns at the bottom");
    }
}
