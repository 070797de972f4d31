namespace Scarper.Desktop;

/// <summary>
/// The data folder claimed for this copy of the game, with the save file and the two folders the game's services
/// keep files in. Held for the program's whole run.
/// </summary>
public sealed class DesktopStorage : IDisposable
{
    private readonly DataFolderLock claim;

    private DesktopStorage(DataFolderLock claim)
    {
        this.claim = claim;
        Store = new PrefsFile(claim.Folder);
        Data = new DiskFolder(claim.Folder);
        Cache = new DiskFolder(Path.Combine(claim.Folder, DataFolders.CacheFolderName));
    }

    public string Folder => claim.Folder;

    public PrefsFile Store { get; }

    public DiskFolder Data { get; }

    public DiskFolder Cache { get; }

    /// <exception cref="DataFolderException">The folder cannot be made or written.</exception>
    /// <exception cref="AlreadyRunningException">Another copy of the game uses it.</exception>
    public static DesktopStorage Open(string? folder = null)
    {
        var claim = DataFolderLock.Acquire(folder ?? DataFolders.Default());
        try
        {
            var storage = new DesktopStorage(claim);
            Directory.CreateDirectory(storage.Cache.Root);
            return storage;
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Store.WaitForWrite();
        claim.Dispose();
    }
}
