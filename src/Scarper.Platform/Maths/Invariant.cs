/*
 * Passes the invariant culture to number formatting, composite formatting and parsing, so that one
 * and a half is written "1.5" even where the machine's locale uses a comma.
 */
using System.Globalization;

namespace Scarper.Platform;

/// <summary>Numbers as text, the same in every locale.</summary>
public static class Invariant
{
    public static string Text<T>(this T number, string? format = null) where T : struct, INumber<T> =>
        number.ToString(format, CultureInfo.InvariantCulture);

    public static string Format(string format, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, format, arguments);

    public static bool TryParse<T>(string? text, out T number) where T : struct, INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out number);
}
