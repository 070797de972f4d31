using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Scarper.Desktop;

/// <summary>
/// The Linux sound library prints its own complaints to the terminal when a machine has no sound card. The game says
/// once, in its log, that it runs silent; this sends the library's own lines nowhere.
/// </summary>
internal static unsafe partial class QuietAlsa
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library there is nothing to quieten.
        }
    }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    /// <summary>Takes the fixed arguments of the library's complaint and drops it; the rest of them are never read.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
