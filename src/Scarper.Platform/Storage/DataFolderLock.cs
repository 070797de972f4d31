namespace Scarper.Platform;

/// <summary>
/// Claims a data folder for this copy of the game, for as long as it is held. Two copies writing the same save
/// file would each overwrite the other's progress, so a second copy is refused.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "scarper.lock";

    private const string ProbeName = "write-test.tmp";

    private readonly FileStream lockFile;

    private DataFolderLock(string folder, FileStream lockFile)
    {
        Folder = folder;
        this.lockFile = lockFile;
    }

    public string Folder { get; }

    /// <summary>Makes the folder if needed and claims it.</summary>
    /// <exception cref="DataFolderException">The folder cannot be made or written.</exception>
    /// <exception cref="AlreadyRunningException">Another copy holds the folder.</exception>
    public static DataFolderLock Acquire(string folder)
    {
        folder = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(folder);
            string probe = Path.Combine(folder, ProbeName);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(folder, error);
        }

        try
        {
            // An exclusive share takes a lock on the file that the system drops when the process ends, however it ends.
            var lockFile = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite,
                FileShare.None);
            return new DataFolderLock(folder, lockFile);
        }
        catch (IOException)
        {
            throw new AlreadyRunningException(folder);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new DataFolderException(folder, error);
        }
    }

    public void Dispose() => lockFile.Dispose();
}
