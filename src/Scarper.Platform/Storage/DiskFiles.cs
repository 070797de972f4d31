namespace Scarper.Platform;

/// <summary>The real file system.</summary>
public sealed class DiskFiles : IFileSteps
{
    public static readonly DiskFiles Instance = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAll(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);

    public void FlushToDisk(string path)
    {
        // The system flushes a file's pages whichever handle asks, so a fresh handle is enough.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.Read);
        stream.Flush(flushToDisk: true);
    }

    public void Replace(string source, string target, string backup) =>
        File.Replace(source, target, backup, ignoreMetadataErrors: true);

    public void Move(string source, string target) => File.Move(source, target, overwrite: false);

    public void Delete(string path) => File.Delete(path);
}
