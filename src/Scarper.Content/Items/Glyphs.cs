using Scarper.Content.Art;

namespace Scarper.Content.Items;

/// <summary>
/// Chunky raised digits, the times sign and the question mark, built from bevelled bars the way a segment display draws
/// them, for the multiplier badges, the daily mission's symbols and the mystery boxes. Each stands on the x-y plane,
/// facing -z; the digits and the times sign are centred.
/// </summary>
public static class Glyphs
{
    // Segments in the order top, top right, bottom right, bottom, bottom left, top left, middle.
    private static readonly int[] Masks = [0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111];

    /// <summary>The width of one digit for a given height; lay digits this far apart plus a gap.</summary>
    public static float DigitWidth(float height) => height * 0.58f;

    public static Shape Digit(int digit, float height, float depth)
    {
        float w = DigitWidth(height), bar = height * 0.17f, h = height / 2f, half = w / 2f;
        float across = w - bar * 0.4f, upright = h - bar * 0.2f;
        (float X, float Y, bool Upright)[] places =
        [
            (0f, h - bar / 2f, false), (half - bar / 2f, h / 2f, true), (half - bar / 2f, -h / 2f, true),
            (0f, -h + bar / 2f, false), (-half + bar / 2f, -h / 2f, true), (-half + bar / 2f, h / 2f, true), (0f, 0f, false),
        ];
        var shape = Shape.Empty;
        for (int i = 0; i < places.Length; i++)
        {
            if ((Masks[digit] >> i & 1) == 0)
                continue;
            var (x, y, up) = places[i];
            var size = up ? new Vector3(bar, upright, depth) : new Vector3(across, bar, depth);
            shape = shape.With(Kit.Box(size, bar * 0.3f).Moved(x, y, 0f));
        }

        // A one has only its right-hand bars; every digit stands centred on its own middle.
        return shape.Moved(-shape.Bounds.Center.X, 0f, 0f);
    }

    /// <summary>A number of one or more digits, centred.</summary>
    public static Shape Number(int value, float height, float depth)
    {
        string text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        float step = DigitWidth(height) * 1.2f;
        var shape = Shape.Empty;
        for (int i = 0; i < text.Length; i++)
            shape = shape.With(Digit(text[i] - '0', height, depth).Moved((i - (text.Length - 1) / 2f) * step, 0f, 0f));
        return shape;
    }

    /// <summary>"x" and a number, as the multiplier badges show it.</summary>
    public static Shape Times(int value, float height, float depth)
    {
        var number = Number(value, height, depth);
        float numberWidth = number.Bounds.Size.X;
        float cross = height * 0.5f, bar = height * 0.14f;
        var sign = Kit.Box(cross, bar, depth, bar * 0.3f).Turned(0f, 0f, 45f)
            .With(Kit.Box(cross, bar, depth, bar * 0.3f).Turned(0f, 0f, -45f)).Moved(0f, -height * 0.2f, 0f);
        float gap = height * 0.12f;
        float total = cross + gap + numberWidth;
        return sign.Moved(-total / 2f + cross / 2f, 0f, 0f).With(number.Moved(total / 2f - numberWidth / 2f, 0f, 0f));
    }

    /// <summary>A question mark from bars: a hook on top, a stem and a dot, centred in height.</summary>
    public static Shape Question(float height, float depth)
    {
        float bar = height * 0.18f, w = height * 0.55f;
        return Shape.Merge(
            Kit.Box(w, bar, depth, 0.01f).Moved(0f, height / 2f - bar / 2f, 0f),
            Kit.Box(bar, height * 0.3f, depth, 0.01f).Moved(w / 2f - bar / 2f, height * 0.25f, 0f),
            Kit.Box(w / 2f + bar / 2f, bar, depth, 0.01f).Moved(w / 4f - bar / 4f, height * 0.08f, 0f),
            Kit.Box(bar, height * 0.2f, depth, 0.01f).Moved(0f, -height * 0.08f, 0f),
            Kit.Box(bar, bar, depth, 0.01f).Moved(0f, -height / 2f + bar / 2f, 0f));
    }
}
