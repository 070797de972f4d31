namespace Scarper.Platform;

public enum TextAlignment { Left, Center, Right }

public enum TextOverflow
{
    /// <summary>Wraps to the width, then shrinks the whole text until it fits the rectangle.</summary>
    Shrink,

    /// <summary>Wraps to the width and leaves out the lines that do not fit the height.</summary>
    Clamp,

    /// <summary>Breaks only at line breaks, and sizes the rectangle to the text.</summary>
    ResizeFreely,

    /// <summary>Wraps to the width, and sizes the rectangle's height to the text.</summary>
    ResizeHeight,
}

/// <summary>Text in the typeface, drawn from the glyph atlas in one run whatever its size, outline or style.</summary>
public sealed partial class Label : Widget
{
    private const float SmallestScale = 0.2f;
    private const float ShrinkStep = 0.95f;

    /// <summary>How far a slanted glyph leans: sideways pixels per pixel above the baseline.</summary>
    private const float Slant = 0.2f;

    private TextLayout? layout;
    private (string, float, FontWeight, TextOverflow, Vector2, int, float, float)? laidOutFor;

    /// <summary>Setting the text it already shows keeps its layout.</summary>
    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (!string.Equals(value, field, StringComparison.Ordinal))
                (field, layout) = (value, null);
        }
    } = "";

    /// <summary>Pixels per em.</summary>
    public float FontSize { get; set; } = 40f;

    public FontWeight Weight { get; set; }

    /// <summary>Leans the letters forwards, for headings.</summary>
    public bool Slanted { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public TextOverflow Overflow { get; set; } = TextOverflow.Shrink;

    /// <summary>Extra pixels between letters and between lines.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Zero allows any number of lines.</summary>
    public int MaxLines { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Pixels at the label's font size; at most about a tenth of an em shows.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>What the text was shrunk by to fit, 1 when it fits as it is.</summary>
    public float FittedScale => Layout().Scale;

    public int LineCount => Layout().Text.LineCount;

    /// <summary>The size of the text as drawn, in pixels.</summary>
    public Vector2 PrintedSize
    {
        get
        {
            var text = Layout().Text;
            return new Vector2(text.Width, text.Height);
        }
    }

    /// <summary>The lines as laid out, for tests and for measuring.</summary>
    public IEnumerable<string> Lines
    {
        get
        {
            var text = Layout().Text;
            return Enumerable.Range(0, text.LineCount)
                .Select(line => string.Concat(text.Glyphs.Where(glyph => glyph.Line == line).Select(glyph => glyph.Glyph.Char)).TrimEnd());
        }
    }
}
