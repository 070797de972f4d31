namespace Scarper.Platform;

/// <summary>What the build and the device say about themselves.</summary>
/// <param name="AppVersion">The app's version, as the player sees it.</param>
/// <param name="Serial">The device's serial number; empty where the device has none to give.</param>
/// <param name="OnPhone">The game runs on a phone's operating system, or is told to behave as if it did.</param>
public sealed record BuildInfo(string AppVersion = "1.0.0", string Serial = "", bool OnPhone = false);
