namespace Scarper.Tests.Platform.UI.Text;

public class GlyphAtlasTests
{
    [Fact]
    public void A_glyph_is_painted_as_a_distance_field_with_its_edge_at_one_half()
    {
        var texture = GlyphAtlas.Texture;
        var glyph = GlyphAtlas.Regular.Get('I');
        int left = (int)(glyph.Uv.X * texture.Width), top = (int)(glyph.Uv.Y * texture.Height);
        int width = (int)MathF.Round(glyph.Uv.Width * texture.Width), height = (int)MathF.Round(glyph.Uv.Height * texture.Height);
        int row = top + height / 2;
        var field = Enumerable.Range(left, width).Select(x => GlyphAtlas.FieldAt(x, row)).ToArray();

        // The cell's rim lies a full spread outside the stem, and the stem's middle well inside.
        Assert.True(field[0] < 0.05f && field[^1] < 0.05f, string.Join(" ", field));
        Assert.True(field[width / 2] > 0.6f, string.Join(" ", field));

        // Once in and once out, each crossing where the stem's ink begins and ends: a spread in from each side.
        var crossings = Enumerable.Range(0, width - 1).Where(x => (field[x] - 0.5f) * (field[x + 1] - 0.5f) < 0f)
            .Select(x => x + (0.5f - field[x]) / (field[x + 1] - field[x]) + 0.5f).ToArray();
        Assert.Equal(2, crossings.Length);
        Assert.Equal(GlyphAtlas.Spread, crossings[0], 1f);
        Assert.Equal(width - GlyphAtlas.Spread, crossings[1], 1f);

        // Near the edge the field falls by the same amount for every pixel, which is what keeps the edge sharp when drawn.
        int edge = (int)crossings[0];
        Assert.Equal(GlyphAtlas.FieldPerAtlasPixel, field[edge + 1] - field[edge], 0.02f);
        Assert.Equal('?', GlyphAtlas.Regular.Get('\u4e00').Char);
    }
}
