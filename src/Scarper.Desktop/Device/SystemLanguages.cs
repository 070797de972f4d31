using System.Runtime.InteropServices;
using SDL;

namespace Scarper.Desktop;

/// <summary>The languages the player has chosen for the system, most wanted first ("es-ES", "en").</summary>
public static class SystemLanguages
{
    public static IReadOnlyList<string> Find()
    {
        try
        {
            var fromSdl = FromSdl();
            if (fromSdl.Count > 0)
                return fromSdl;
        }
        catch (DllNotFoundException)
        {
            // Without its library the game cannot open a window either; the locale variables still say enough.
        }
        return FromEnvironment(Environment.GetEnvironmentVariable);
    }

    /// <summary>The language variables of a POSIX system, read in the order in which programs obey them.</summary>
    internal static IReadOnlyList<string> FromEnvironment(Func<string, string?> variable)
    {
        string[] list = (variable("LANGUAGE") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries);
        string? single = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return [.. list.Append(single ?? "").Where(tag => tag.Length > 0 && tag is not ("C" or "POSIX")).Distinct()];
    }

    private static unsafe List<string> FromSdl()
    {
        var found = new List<string>();
        using var locales = SDL3.SDL_GetPreferredLocales();
        if (locales is null)
            return found;
        for (int index = 0; index < locales.Count; index++)
        {
            string? language = Marshal.PtrToStringUTF8((nint)locales[index].language);
            string? country = Marshal.PtrToStringUTF8((nint)locales[index].country);
            if (!string.IsNullOrEmpty(language))
                found.Add(string.IsNullOrEmpty(country) ? language : language + "-" + country);
        }
        return found;
    }
}
