/*
 * Keeps a label's text layout up to date and draws it as quads from the glyph atlas. Layout is the
 * way in for both measuring and painting: it reuses the cached result until the text is replaced
 * or the key of inputs differs, and otherwise runs LayOut, which applies the overflow mode. In the
 * resizing modes it also writes the label's size, so merely measuring a label can change its
 * rectangle.
 */
namespace Scarper.Platform;

// Laying the text out again whenever what it depends on changes, and drawing its glyphs.
public sealed partial class Label
{
    /// <summary>
    /// Belongs to the cached layout and is replaced together with it.
    /// </summary>
    private float scale = 1f;

    private GlyphSet Font => GlyphAtlas.Of(Weight);

    private (TextLayout Text, float Scale) Layout()
    {
        if (layout is null || laidOutFor is not { } key || !key.Equals(LayoutKey()))
        {
            (layout, scale) = LayOut();
            if (Overflow == TextOverflow.ResizeFreely)
                Size = new Vector2(layout.Width, layout.Height);
            else if (Overflow == TextOverflow.ResizeHeight)
                Height = layout.Height;
            // The key omits whichever size was just written, so a label that resizes itself does
            // not invalidate its own layout.
            laidOutFor = LayoutKey();
        }

        return (layout, scale);
    }

    // The sizes that the layout itself sets are left out of what it depends on. Asked whenever the label is measured or
    // drawn, so it is kept as it is rather than boxed.
    private (string, float, FontWeight, TextOverflow, Vector2, int, float, float) LayoutKey() => (Text, FontSize, Weight, Overflow, Spacing, MaxLines,
        Overflow == TextOverflow.ResizeFreely ? 0f : Width, Overflow is TextOverflow.Shrink or TextOverflow.Clamp ? Height : 0f);

    private (TextLayout Text, float Scale) LayOut()
    {
        switch (Overflow)
        {
            case TextOverflow.ResizeFreely:
                return (TextLayout.Lay(Text, Font, FontSize, 0f, Spacing.X, Spacing.Y, MaxLines), 1f);
            case TextOverflow.ResizeHeight:
                return (TextLayout.Lay(Text, Font, FontSize, Width, Spacing.X, Spacing.Y, MaxLines), 1f);
            case TextOverflow.Clamp:
                var lineHeight = Font.LineHeight * FontSize + Spacing.Y;
                // At least one line is kept, however low the rectangle. The small addition stops
                // rounding from losing a line: a quotient of 2.9999 still counts as 3.
                int fitting = Math.Max(1, (int)(Height / lineHeight + 1e-3f));
                return (TextLayout.Lay(Text, Font, FontSize, Width, Spacing.X, Spacing.Y, MaxLines > 0 ? Math.Min(MaxLines, fitting) : fitting), 1f);
        }

        // Shrinking by the font size keeps the wrapping honest: a smaller text fits more words on a line.
        for (float s = 1f; ; s *= ShrinkStep)
        {
            var text = TextLayout.Lay(Text, Font, FontSize * s, Width, Spacing.X * s, Spacing.Y * s);
            // MaxLines is tested here and not passed to the layout, so extra lines make the text
            // shrink instead of being cut. Half a pixel of excess is tolerated.
            bool fits = text.Height <= Height + 0.5f && text.Width <= Width + 0.5f && (MaxLines <= 0 || text.LineCount <= MaxLines);
            // Gives up before the scale drops under 0.2, even if the text still overflows. The
            // last try is 0.95 to the power 31, about 0.204, so there are at most 32 layouts.
            if (fits || s * ShrinkStep < SmallestScale)
                return (text, s);
        }
    }

    protected override void Paint(in WidgetPainter painter)
    {
        if (Text.Length == 0)
            return;

        // Must come before the rectangle is read, since laying out may resize the label.
        var (text, s) = Layout();
        var rect = LocalRect;
        float size = FontSize * s;
        float align = Alignment switch { TextAlignment.Left => 0f, TextAlignment.Right => 1f, _ => 0.5f };
        var topLeft = new Vector2(rect.X, rect.Center.Y + text.Height / 2f);

        uint color = painter.Pack(Color);
        uint outline = OutlineWidth > 0f ? painter.Pack(OutlineColor) : 0u;
        // Converts the outline from pixels to field units: 2 pixels at font size 40 are 0.05 em,
        // or 2.4 atlas pixels, or 0.2. The cap stays short of 0.5, where the field has run out.
        // Dividing by the unshrunk FontSize makes the outline shrink with the text.
        float outlineField = MathF.Min(0.45f, OutlineWidth / FontSize * GlyphAtlas.EmPixels * GlyphAtlas.FieldPerAtlasPixel);
        float lean = Slanted ? Slant : 0f;

        painter.Use(GlyphAtlas.Texture, glyphs: true);
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector2> uvs = stackalloc Vector2[4];
        foreach (var placed in text.Glyphs)
        {
            var glyph = placed.Glyph;
            if (glyph.IsBlank)
                continue;

            // Each line is shifted by its share of the unused width: a 60-pixel line centred in
            // 100 moves 20 to the right.
            var pen = topLeft + placed.Pen + new Vector2((rect.Width - text.LineWidths[placed.Line]) * align, 0f);
            float left = pen.X + glyph.Plane.X * size, right = pen.X + glyph.Plane.XMax * size;
            float below = glyph.Plane.Y * size, above = glyph.Plane.YMax * size;
            // Leaning pivots on the baseline: at 0.2, a corner 30 above it moves 6 right and one
            // 10 below it moves 2 left.
            corners[0] = new Vector2(left + below * lean, pen.Y + below);
            corners[1] = new Vector2(left + above * lean, pen.Y + above);
            corners[2] = new Vector2(right + above * lean, pen.Y + above);
            corners[3] = new Vector2(right + below * lean, pen.Y + below);
            // Texture coordinates follow the corners' order, from bottom left by way of top left.
            // Their y runs down, so the bottom corners take YMax.
            var uv = glyph.Uv;
            (uvs[0], uvs[1], uvs[2], uvs[3]) = (new(uv.X, uv.YMax), new(uv.X, uv.Y), new(uv.XMax, uv.Y), new(uv.XMax, uv.YMax));
            painter.Quad(corners, uvs, color, outline, OutlineWidth > 0f ? outlineField : 0f);
        }
    }
}
