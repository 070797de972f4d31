namespace Scarper.Platform;

/// <summary>Opens an address (a web page, a mail draft) with whatever the system uses for it.</summary>
public interface IUrlOpener
{
    /// <returns>False when the address was refused or nothing could open it.</returns>
    bool Open(string address);
}

/// <summary>Opens nothing and says so in the log.</summary>
public sealed class NoUrlOpener : IUrlOpener
{
    public bool Open(string address)
    {
        Log.Info($"Not opening {address}: this game has nothing to open addresses with.");
        return false;
    }
}
