/*
 * Lets storage tests break a save at a chosen point while the files themselves stay real. Calls
 * pass on to DiskFiles, and those that make up a save first check Failing, which a test may set or
 * clear between saves.
 */
namespace Scarper.Tests.Platform.Storage;

public enum WriteStep { Write, FlushToDisk, Replace }

/// <summary>The real disk, except that one chosen step of a save fails, and that writes are counted.</summary>
public sealed class FaultyFiles : IFileSteps
{
    /// <summary>
    /// Null lets all steps succeed, since it equals none of the enum's values.
    /// </summary>
    public WriteStep? Failing { get; set; }

    public int Writes { get; private set; }

    public bool Exists(string path) => DiskFiles.Instance.Exists(path);

    public byte[] ReadAll(string path) => DiskFiles.Instance.ReadAll(path);

    public void Write(string path, byte[] bytes)
    {
        // Counted before the fault, so a failed attempt counts as a write too.
        Writes++;
        if (Failing == WriteStep.Write)
        {
            // As when the disk fills up: half the bytes get there.
            DiskFiles.Instance.Write(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("No space left on device");
        }
        DiskFiles.Instance.Write(path, bytes);
    }

    public void FlushToDisk(string path)
    {
        FailIf(WriteStep.FlushToDisk);
        DiskFiles.Instance.FlushToDisk(path);
    }

    public void Replace(string source, string target, string backup)
    {
        FailIf(WriteStep.Replace);
        DiskFiles.Instance.Replace(source, target, backup);
    }

    /// <summary>
    /// Shares the Replace fault, so a new file put in place by a plain move can be made to fail the
    /// same way.
    /// </summary>
    public void Move(string source, string target)
    {
        FailIf(WriteStep.Replace);
        DiskFiles.Instance.Move(source, target);
    }

    public void Delete(string path) => DiskFiles.Instance.Delete(path);

    private void FailIf(WriteStep step)
    {
        if (Failing == step)
            throw new IOException($"{step} failed");
    }
}
