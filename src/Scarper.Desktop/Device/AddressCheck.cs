namespace Scarper.Desktop;

/// <summary>
/// The addresses that the game may hand to the system. Only these schemes: anything else (a file, a program, a
/// custom handler) could make the system run something on a settings file's say-so.
/// </summary>
public static class AddressCheck
{
    private static readonly string[] Schemes = ["mailto", "http", "https"];

    public static bool IsAllowed(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) &&
        Schemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase) &&
        (uri.Scheme == "mailto" || uri.Host.Length > 0) &&
        !address.Any(char.IsControl);
}
