namespace Scarper.Platform;

/// <summary>
/// The services of the device the game runs on. Every one has a default that keeps a headless game running
/// without touching anything outside the process.
/// </summary>
public sealed record Device
{
    public IGameServices GameServices { get; init; } = new OfflineGameServices();

    public IUrlOpener Urls { get; init; } = new NoUrlOpener();

    public IMail Mail { get; init; } = new NoMail();

    public IShare Share { get; init; } = new NoShare();

    public IInstalledApps InstalledApps { get; init; } = new NoInstalledApps();

    public IToast Toast { get; init; } = new ToastBoard();

    public INativeDialogs Dialogs { get; init; } = new AnsweringDialogs();

    public IImmersiveMode ImmersiveMode { get; init; } = new NoImmersiveMode();

    public IReachability Reachability { get; init; } = new FixedReachability(Scarper.Platform.Reachability.Connected);

    public BuildInfo Build { get; init; } = new();

    public IAdNetwork Ads { get; init; } = new NoAds();

    /// <summary>Where the game may keep files that can be lost at any time.</summary>
    public IFolder Cache { get; init; } = new MemoryFolder();

    /// <summary>Where the game keeps files that must last.</summary>
    public IFolder Data { get; init; } = new MemoryFolder();

    /// <summary>
    /// The addresses and keys of the outside services, by name, as the program's settings give them. A service whose
    /// address is missing or empty sends nothing anywhere.
    /// </summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>The player's languages, most wanted first, as language tags such as "es-ES" or "en".</summary>
    public IReadOnlyList<string> Languages { get; init; } = ["en"];
}
