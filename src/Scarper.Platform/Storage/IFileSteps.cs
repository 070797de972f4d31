namespace Scarper.Platform;

/// <summary>
/// The file system operations that keeping the save file is made of, one method per step, so that a test can fail
/// any one of them.
/// </summary>
public interface IFileSteps
{
    bool Exists(string path);

    byte[] ReadAll(string path);

    /// <summary>Creates the file, or empties it, and writes the bytes.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Waits until the file's contents are on the disk, not only in the system's buffers.</summary>
    void FlushToDisk(string path);

    /// <summary>
    /// Puts <paramref name="source"/> in the place of <paramref name="target"/> in one rename, keeping the former
    /// target as <paramref name="backup"/>. At no moment is there no target.
    /// </summary>
    void Replace(string source, string target, string backup);

    /// <summary>Renames a file; fails if <paramref name="target"/> exists.</summary>
    void Move(string source, string target);

    void Delete(string path);
}
