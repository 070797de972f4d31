namespace Scarper.Platform;

/// <summary>Tells whether another app is installed, by its package id (such as "com.example.app").</summary>
public interface IInstalledApps
{
    bool IsInstalled(string packageId);
}

/// <summary>A device with no other apps, so every page opens in the browser.</summary>
public sealed class NoInstalledApps : IInstalledApps
{
    public bool IsInstalled(string packageId) => false;
}
