namespace Scarper.Platform;

public enum FontWeight { Regular, Bold }

/// <param name="Advance">How far the pen moves on, in ems.</param>
/// <param name="Plane">The quad relative to the pen on the baseline, in ems, y up. Empty for a space.</param>
/// <param name="Uv">The glyph's cell in the atlas, (0, 0) at the top left.</param>
internal sealed record Glyph(char Char, float Advance, Rect Plane, Rect Uv)
{
    public bool IsBlank => Plane.Width <= 0f;
}

/// <summary>The glyphs of one weight, with its line measures in ems.</summary>
internal sealed class GlyphSet(
    Dictionary<char, Glyph> glyphs, Func<char, char, float> kerning, float ascent, float descent, float lineHeight)
{
    private const char Fallback = '?';

    /// <summary>From the baseline to the top of the tallest letters.</summary>
    public float Ascent => ascent;

    /// <summary>From the baseline down, positive.</summary>
    public float Descent => descent;

    public float LineHeight => lineHeight;

    public int Count => glyphs.Count;

    public bool Has(char c) => glyphs.ContainsKey(c);

    /// <summary>What to add to the advance of <paramref name="first"/> when <paramref name="second"/> follows, in ems.</summary>
    public float Kerning(char first, char second) => kerning(first, second);

    public Glyph Get(char c) => glyphs.GetValueOrDefault(c) ?? glyphs.GetValueOrDefault(char.IsWhiteSpace(c) ? ' ' : Fallback) ?? glyphs[Fallback];
}
