/*
 * Turns the outlines of one font into distance-field cells and glyph records, in three steps that
 * must run in order. Shape rasterises each outline on a fine canvas and averages its distances
 * down to atlas pixels; it builds its own painter, so two fonts can be shaped at once. Pack then
 * hands the fields to a packer shared between fonts, and the order of those calls decides where
 * cells land. ToSet finally converts the placed cells into texture coordinates and bundles them
 * with the kerning and line measures, which are already in ems.
 */
using SkiaSharp;

namespace Scarper.Platform;

/// <summary>Paints the glyphs of one font file into distance-field cells.</summary>
internal sealed class GlyphPainter
{
    /// <summary>"GPOS", the glyph positioning table, which holds the kerning.</summary>
    private const uint PositioningTable = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    /// <summary>
    /// Filled by Pack and read by ToSet. The cell is null for a character with nothing to draw.
    /// </summary>
    private readonly List<(char Char, float Advance, Rect Plane, GlyphCell? Cell)> glyphs = [];
    /// <summary>
    /// Holds the glyphs between Shape and Pack. Left, Top, Width and Height are whole atlas pixels
    /// relative to the pen, y down, with the spread margin included.
    /// </summary>
    private readonly List<(char Char, float Advance, int Left, int Top, int Width, int Height, byte[]? Field)> shaped = [];
    private int em;
    private float ascent;
    private float descent;
    private float lineHeight;
    private Func<char, char, float> kerning = static (_, _) => 0f;

    /// <summary>Works out every glyph's field; <see cref="Pack"/> then places them. Fonts may be shaped side by side.</summary>
    public static GlyphPainter Shape(byte[] fontFile, string characters, int em, int spread, int oversample)
    {
        var painter = new GlyphPainter { em = em };
        using var data = SKData.CreateCopy(fontFile);
        using var typeface = SKTypeface.FromData(data);
        using var font = new SKFont(typeface, em * oversample) { Subpixel = true };
        // Outlines and metrics come out in fine pixels, so dividing by this gives ems: 48 per em
        // oversampled 4 times makes 192.
        float size = em * oversample;
        var metrics = font.Metrics;
        (painter.ascent, painter.descent) = (-metrics.Ascent / size, metrics.Descent / size);
        // Skia measures y downwards, so its ascent is negative and subtracting it adds the height
        // above the baseline.
        painter.lineHeight = (metrics.Descent - metrics.Ascent + metrics.Leading) / size;

        var shapes = new List<(char Char, float Advance, int Left, int Top, int Width, int Height, SKPath? Path)>();
        var ids = new Dictionary<char, ushort>();
        try
        {
            foreach (char c in characters)
            {
                ushort id = font.GetGlyph(c);
                // Id 0 is the font's missing glyph. Leaving the character out lets GlyphSet.Get
                // fall back to another one.
                if (id == 0)
                    continue;

                ids[c] = id;
                float advance = font.MeasureText(c.ToString()) / size;
                var path = font.GetGlyphPath(id);
                // A space has no outline but still moves the pen, so it keeps its advance and gets
                // no cell.
                if (path is null || path.IsEmpty)
                {
                    path?.Dispose();
                    shapes.Add((c, advance, 0, 0, 0, 0, null));
                    continue;
                }

                // Cells start on whole atlas pixels, so that the fine canvas lines up with the coarse one.
                var bounds = path.Bounds;
                // With an oversample of 4 and a spread of 6, a left bound of 10.5 gives
                // floor(2.625) - 6 = -4, and a right bound of 90 gives a width of 23 + 6 + 4 = 33.
                // The margin leaves the field room to fall to 0 before the cell ends.
                int left = (int)MathF.Floor(bounds.Left / oversample) - spread, top = (int)MathF.Floor(bounds.Top / oversample) - spread;
                int width = (int)MathF.Ceiling(bounds.Right / oversample) + spread - left;
                int height = (int)MathF.Ceiling(bounds.Bottom / oversample) + spread - top;
                shapes.Add((c, advance, left, top, width, height, path));
            }

            // The returned function works from the table's bytes and the ids alone, so it can be
            // called after the typeface is disposed.
            painter.kerning = Kerning.For(typeface.TryGetTableData(PositioningTable, out var table) ? table : null, ids, typeface.UnitsPerEm);

            // Each glyph has its own canvas, so they are painted side by side.
            var fields = new byte[shapes.Count][];
            // Each worker has its own buffers, because a distance field stays valid only until its
            // buffers are used again. Each iteration writes just its own slot of the array, so no
            // lock is needed.
            Parallel.For(0, shapes.Count, static () => new DistanceField.Buffers(), (i, _, buffers) =>
            {
                var shape = shapes[i];
                if (shape.Path is { } path)
                {
                    var inside = Rasterise(path, shape.Left, shape.Top, shape.Width, shape.Height, oversample);
                    fields[i] = Field(inside, shape.Width, shape.Height, spread, oversample, buffers);
                }

                return buffers;
            }, static _ => { });

            // Collected after the parallel loop, so the order follows the characters and not the
            // workers' timing.
            for (int i = 0; i < shapes.Count; i++)
            {
                var (c, advance, left, top, width, height, path) = shapes[i];
                painter.shaped.Add((c, advance, left, top, width, height, path is null ? null : fields[i]));
            }
        }
        finally
        {
            // Paths own native memory, so they are released even when a step above throws.
            foreach (var shape in shapes)
                shape.Path?.Dispose();
        }

        return painter;
    }

    /// <summary>Places the shaped glyphs in the atlas, in the order of the characters.</summary>
    public GlyphPainter Pack(ShelfPacker packer)
    {
        foreach (var (c, advance, left, top, width, height, field) in shaped)
        {
            var cell = field is null ? null : packer.Place(width, height, field);
            // Flips from y down to y up and from atlas pixels to ems. With em 48, top -40 and
            // height 52, the cell ends 12 pixels below the baseline, so Y is -12 / 48 = -0.25.
            var plane = field is null ? default : new Rect((float)left / em, -(float)(top + height) / em, (float)width / em, (float)height / em);
            glyphs.Add((c, advance, plane, cell));
        }

        // The fields are handed over by now; a second call would place nothing.
        shaped.Clear();
        return this;
    }

    /// <summary>
    /// Needs Pack to have run, or the set is empty. The texel is the size of one atlas pixel in
    /// texture coordinates: at 1 / 1024, a cell at X 512 starts at 0.5.
    /// </summary>
    public GlyphSet ToSet(Vector2 texel)
    {
        var set = new Dictionary<char, Glyph>();
        foreach (var (c, advance, plane, cell) in glyphs)
        {
            var uv = cell is null ? default : new Rect(cell.X * texel.X, cell.Y * texel.Y, cell.Width * texel.X, cell.Height * texel.Y);
            set[c] = new Glyph(c, advance, plane, uv);
        }

        return new GlyphSet(set, kerning, ascent, descent, lineHeight);
    }

    private static bool[] Rasterise(SKPath path, int left, int top, int width, int height, int oversample)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width * oversample, height * oversample, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Moves the cell's corner to the canvas origin: a left of -4 shifts the outline 16
            // fine pixels to the right.
            canvas.Translate(-left * oversample, -top * oversample);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill };
            canvas.DrawPath(path, paint);
        }

        var pixels = bitmap.GetPixelSpan();
        // Rows of the bitmap may be padded, so they are stepped by RowBytes, while the result is
        // packed tightly.
        int rowBytes = bitmap.RowBytes, fineWidth = bitmap.Width;
        var inside = new bool[fineWidth * bitmap.Height];
        for (int y = 0; y < bitmap.Height; y++)
        {
            // A fine pixel counts as inside from about half coverage.
            for (int x = 0; x < fineWidth; x++)
                inside[y * fineWidth + x] = pixels[y * rowBytes + x] >= 128;
        }

        return inside;
    }

    // Averages the fine distances over each coarse pixel and maps them to 0 to 1, with 0.5 on the outline.
    private static byte[] Field(bool[] inside, int width, int height, int spread, int oversample, DistanceField.Buffers buffers)
    {
        int fineWidth = width * oversample;
        var signed = DistanceField.Signed(inside, fineWidth, height * oversample, buffers);
        var field = new byte[width * height];
        // Two factors of the oversample average the samples and the third turns fine pixels into
        // atlas pixels. At 4, sixteen samples of 8 sum to 128, and 128 / 64 is 2 atlas pixels.
        float perSample = 1f / (oversample * oversample * oversample);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float sum = 0f;
                for (int fy = 0; fy < oversample; fy++)
                {
                    for (int fx = 0; fx < oversample; fx++)
                        sum += signed[(y * oversample + fy) * fineWidth + x * oversample + fx];
                }

                float distance = sum * perSample;
                // Distances beyond the spread clamp to 0 or 1, and the last 0.5 rounds to the
                // nearest byte. With a spread of 6, a distance of 2 gives 0.5 + 2 / 12 = 0.667,
                // stored as 170.
                field[y * width + x] = (byte)(Maths.Clamp01(0.5f + distance / (2f * spread)) * 255f + 0.5f);
            }
        }

        return field;
    }
}
