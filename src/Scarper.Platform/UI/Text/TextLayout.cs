/*
 * Turns a string into placed glyphs and one width per line. Lay walks the text paragraph by
 * paragraph, word by word and letter by letter, collecting the open line with its pen positions;
 * EndLine then moves that line into the two lists and rewinds the pen. Line numbers come from the
 * count of finished widths, so each line must be closed before the next one starts.
 */
namespace Scarper.Platform;

/// <param name="Pen">Where the glyph's pen stands on its baseline, in pixels from the block's top left, y up.</param>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, int Line);

/// <summary>Text broken into lines: at line breaks, and between words wherever a line would grow wider than allowed.</summary>
internal sealed class TextLayout
{
    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<float> lineWidths = [];

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    public IReadOnlyList<float> LineWidths => lineWidths;

    public int LineCount => lineWidths.Count;

    public float Width => lineWidths.Count == 0 ? 0f : lineWidths.Max();

    public float LineHeight { get; private init; }

    /// <summary>
    /// Vertical spacing is part of LineHeight, so it counts once for every line, the last included.
    /// </summary>
    public float Height => LineCount * LineHeight;

    /// <param name="maxWidth">Zero or less never wraps.</param>
    /// <param name="maxLines">Zero or less keeps every line.</param>
    public static TextLayout Lay(string text, GlyphSet font, float size, float maxWidth, float spacingX = 0f, float spacingY = 0f, int maxLines = 0)
    {
        var layout = new TextLayout { LineHeight = font.LineHeight * size + spacingY };
        var line = new List<(Glyph Glyph, float X)>();
        float x = 0f;
        bool wraps = maxWidth > 0f;

        foreach (string paragraph in text.Replace("\r", "").Split('\n'))
        {
            foreach (string word in Words(paragraph))
            {
                // Spaces after the word are left out, so a word still fits when just its trailing
                // spaces would pass the limit.
                float inked = Measure(word.TrimEnd(' '), font, size, spacingX);
                if (wraps && line.Count > 0 && x + inked > maxWidth)
                    layout.EndLine(line, ref x, font, size);

                foreach (char c in word)
                {
                    var glyph = font.Get(c);
                    float advance = glyph.Advance * size + spacingX;

                    // A word that fills a line alone is cut between letters.
                    if (wraps && line.Count > 0 && c != ' ' && x + advance - spacingX > maxWidth)
                        layout.EndLine(line, ref x, font, size);
                    // Comes after the wrap check, since a wrap empties the line and its first
                    // letter must get no kerning.
                    if (line is [.., var previous])
                        x += font.Kerning(previous.Glyph.Char, c) * size;
                    line.Add((glyph, x));
                    x += advance;
                }
            }

            // Runs for an empty paragraph too, so "a\n\nb" gives three lines, the middle one of
            // width 0.
            layout.EndLine(line, ref x, font, size);
        }

        if (maxLines > 0 && layout.LineCount > maxLines)
        {
            layout.lineWidths.RemoveRange(maxLines, layout.LineCount - maxLines);
            // Must use the same limit as the widths, or glyphs would point at lines that have
            // none.
            layout.glyphs.RemoveAll(glyph => glyph.Line >= maxLines);
        }

        return layout;
    }

    private static float Measure(string text, GlyphSet font, float size, float spacingX)
    {
        float width = 0f;
        for (int i = 0; i < text.Length; i++)
            width += (font.Get(text[i]).Advance + (i > 0 ? font.Kerning(text[i - 1], text[i]) : 0f)) * size + spacingX;
        // Spacing stands between letters: three letters have two gaps, so the last one is taken
        // off.
        return text.Length == 0 ? 0f : width - spacingX;
    }

    /// <summary>Each word with the spaces that follow it.</summary>
    private static IEnumerable<string> Words(string paragraph)
    {
        int start = 0;
        for (int i = 1; i <= paragraph.Length; i++)
        {
            // A word ends where a letter follows a space: "ab  cd" gives "ab  " and "cd".
            if (i == paragraph.Length || (paragraph[i] != ' ' && paragraph[i - 1] == ' '))
            {
                yield return paragraph[start..i];
                start = i;
            }
        }
    }

    private void EndLine(List<(Glyph Glyph, float X)> line, ref float x, GlyphSet font, float size)
    {
        int index = LineCount;
        // With y up, lines go down into negatives: an ascent of 15 pixels and a line height of 24
        // give -15, then -39.
        float baseline = -font.Ascent * size - index * LineHeight;
        float width = 0f;
        foreach (var (glyph, at) in line)
        {
            // Trailing spaces are placed but don't widen the line.
            if (glyph.Char != ' ')
                width = at + glyph.Advance * size;
            glyphs.Add(new PlacedGlyph(glyph, new Vector2(at, baseline), index));
        }

        lineWidths.Add(width);
        line.Clear();
        x = 0f;
    }
}
