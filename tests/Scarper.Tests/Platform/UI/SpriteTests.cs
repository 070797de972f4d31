/*
 * Checks the geometry sprites emit, not their pixels: each test adds a sprite to a `UiScene`,
 * takes its quads in root pixels from `ui.Quads` and compares areas or corner positions with
 * numbers worked out from the sprite's size. No frames are run, so a changed property has to show
 * in the very next reading.
 */
namespace Scarper.Tests.Platform.UI;

public class SpriteTests
{
    /// <summary>
    /// Shared by the tests, which use only its size of 64 by 64, at four bytes a pixel.
    /// </summary>
    private static readonly Texture Picture = new(64, 64, () => new byte[64 * 64 * 4]);

    [Theory]
    // A radial fill sweeps an angle, so only whole eighths of a square and quarters of any rectangle cover their share.
    [InlineData(FillDirection.Horizontal, 200f, 0.3f)]
    [InlineData(FillDirection.Vertical, 200f, 0.75f)]
    [InlineData(FillDirection.Radial, 100f, 0.125f)]
    [InlineData(FillDirection.Radial, 100f, 0.375f)]
    [InlineData(FillDirection.Radial, 200f, 0.25f)]
    [InlineData(FillDirection.Radial, 200f, 0.75f)]
    [InlineData(FillDirection.Radial, 200f, 1f)]
    [InlineData(FillDirection.Radial, 200f, 0f)]
    public void A_filled_sprite_covers_its_fill_amount_of_its_rectangle(FillDirection direction, float width, float amount)
    {
        using var ui = new UiScene();
        var ring = ui.Add(new Sprite { Source = SpriteFrame.Whole(Picture), Kind = SpriteKind.Filled, FillDirection = direction, FillAmount = amount },
            size: new Vector2(width, 100f));

        float covered = ui.Quads(ring).Sum(UiScene.Area);

        // For example, 0.3 of a sprite 200 by 100 is 6000 square pixels.
        Assert.Equal(amount * width * 100f, covered, 1f);
    }

    [Fact]
    public void A_radial_fill_starts_at_twelve_o_clock_and_sweeps_clockwise()
    {
        using var ui = new UiScene();
        var ring = ui.Add(new Sprite { Source = SpriteFrame.Whole(Picture), Kind = SpriteKind.Filled, FillDirection = FillDirection.Radial, FillAmount = 0.25f },
            size: new Vector2(100f, 100f));

        var corners = ui.Quads(ring).SelectMany(quad => quad).ToList();

        // The first quarter clockwise from the top is the upper right one, where x and y are both
        // positive; the hundredth allows for rounding.
        Assert.All(corners, corner => Assert.True(corner.X >= -0.01f && corner.Y >= -0.01f, $"{corner}"));
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_and_stretches_its_middle()
    {
        using var ui = new UiScene();
        var frame = new SpriteFrame(Picture, new Rect(0, 0, 64, 64), Border: new Vector4(16f));
        var panel = ui.Add(new Sprite { Source = frame, Kind = SpriteKind.Sliced }, size: new Vector2(400f, 200f));

        var quads = ui.Quads(panel);

        // Three rows of three. The first quad is a corner of 16 by 16, and the fifth is the
        // middle, which loses a border on each side: 400 - 32 = 368 and 200 - 32 = 168.
        Assert.Equal(9, quads.Count);
        Assert.Equal(16f * 16f, UiScene.Area(quads[0]), 0.5f);
        Assert.Equal(368f * 168f, UiScene.Area(quads[4]), 1f);
        Assert.Equal(400f * 200f, quads.Sum(UiScene.Area), 2f);
    }

    [Fact]
    public void A_progress_bar_fills_its_sprite_and_an_invisible_panel_hides_it()
    {
        using var ui = new UiScene();
        var panel = ui.Add(new Widget());
        var bar = ui.Add(new Sprite { Source = SpriteFrame.Whole(Picture) }, size: new Vector2(500f, 40f), under: panel.Node);
        var progress = bar.Node.Add(new ProgressBar { Value = 0.6f });

        // Area divided by the height of 40 gives the filled width: 0.6 of 500 is 300.
        Assert.Equal(300f, ui.Quads(bar).Sum(UiScene.Area) / 40f, 0.5f);
        // A value above one is held to a full bar.
        progress.Value = 2f;
        Assert.Equal(1f, bar.FillAmount);

        panel.Alpha = 0f;
        Assert.Empty(ui.Quads(bar));
    }
}
