/*
 * Emits one styled label and checks both sides of the result: the batch, for its runs, style and
 * outline widths, and the quads, for the slant and the bounds of the letters.
 */
namespace Scarper.Tests.Platform.UI.Text;

public class LabelDrawingTests
{
    [Fact]
    public void A_slanted_outlined_heading_is_one_run_of_the_glyph_atlas_inside_its_rectangle()
    {
        using var ui = new UiScene();
        var heading = ui.Add(new Label { Text = "GARAGE", FontSize = 100f, Weight = FontWeight.Bold, Slanted = true, OutlineWidth = 6f }, size: new Vector2(600f, 150f));
        var batch = new QuadBatch();

        heading.Emit(batch, new CameraView(ui.Camera));
        // Emits the label a second time, into a batch of its own, and gives one quad per letter.
        // Corners run bottom left, top left, top right, bottom right.
        var quads = ui.Quads(heading);

        var run = Assert.Single(batch.Runs.ToArray());
        Assert.True(run.Style.Glyphs);
        Assert.Same(GlyphAtlas.Texture, run.Style.Texture);
        Assert.Equal(6, quads.Count);
        Assert.All(batch.Vertices.ToArray(), vertex => Assert.InRange(vertex.OutlineWidth, 0.05f, 0.45f));

        // Tops lean right of bottoms, and the ink stays within the rectangle.
        Assert.All(quads, quad => Assert.True(quad[1].X > quad[0].X && quad[2].X > quad[3].X));
        var ink = quads.SelectMany(quad => quad).ToList();
        // The rectangle of 600 by 150 is centred on the origin, so its edges are at 300 and 75
        // either way.
        Assert.InRange(ink.Min(point => point.X), -300f, 0f);
        Assert.InRange(ink.Max(point => point.X), 0f, 300f);
        Assert.InRange(ink.Min(point => point.Y), -75f, 0f);
        Assert.InRange(ink.Max(point => point.Y), 0f, 75f);
    }
}
