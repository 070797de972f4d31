using SDL;

namespace Scarper.Desktop;

/// <summary>Opens web and mail addresses with the system's own handler, never through a shell.</summary>
/// <param name="openWithSystem">Hands a checked address to the system; true when it took it.</param>
public sealed class SystemUrlOpener(Func<string, bool>? openWithSystem = null) : IUrlOpener
{
    private readonly Func<string, bool> openWithSystem = openWithSystem ?? OpenWithSdl;

    public bool Open(string address)
    {
        if (!AddressCheck.IsAllowed(address))
        {
            Log.Warning($"Not opening \"{address}\": only mailto:, http: and https: addresses are opened.");
            return false;
        }
        if (openWithSystem(address))
            return true;

        Log.Warning($"The system could not open {address}.");
        return false;
    }

    private static bool OpenWithSdl(string address)
    {
        if (SDL3.SDL_OpenURL(address))
            return true;
        Log.Warning($"SDL: {SDL3.SDL_GetError()}");
        return false;
    }
}
