namespace Scarper.Platform;

/// <summary>
/// The store kept in <c>prefs.json</c> in the data folder. A flush asks for a write; the values as they stand when
/// the frame ends are written together on a worker thread, so a payment and what it bought are never kept apart.
/// A write never changes the file in place: it writes a new file, flushes it to the disk and renames it over the
/// old one, which stays as the backup.
/// </summary>
public sealed partial class PrefsFile : KeyValueStore
{
    public const string FileName = "prefs.json";

    /// <summary>How many frames a failed write waits before it is tried again, unless a new flush comes first.</summary>
    private const int RetryFrames = 300;

    private readonly IFileSteps files;
    private bool flushRequested;
    private bool retryPending;
    private int framesToRetry;
    private bool failureReported;
    private Task<Exception?>? writing;

    public PrefsFile(string folder, IFileSteps? files = null)
    {
        this.files = files ?? DiskFiles.Instance;
        Path = System.IO.Path.Combine(folder, FileName);
        Load();
    }

    public string Path { get; }

    public string BackupPath => Path + ".bak";

    private string TemporaryPath => Path + ".tmp";

    public override void Flush() => flushRequested = true;

    internal override void EndFrame()
    {
        LogLoadNotes();
        Collect();
        if (retryPending && !flushRequested && --framesToRetry > 0)
            return;
        // A write still running leaves the request standing; a later frame's end takes it up.
        if ((flushRequested || retryPending) && writing is null)
        {
            byte[] contents = TakeSnapshot();
            writing = Task.Run(() => TryWrite(contents));
        }
    }

    public override void WriteNow()
    {
        WaitForWrite();
        if (flushRequested || retryPending)
            Conclude(TryWrite(TakeSnapshot()));
    }

    public override void WaitForWrite()
    {
        writing?.Wait();
        Collect();
    }

    private byte[] TakeSnapshot()
    {
        flushRequested = retryPending = false;
        return PrefsJson.Write(Values);
    }

    private Exception? TryWrite(byte[] contents)
    {
        try
        {
            files.Write(TemporaryPath, contents);
            files.FlushToDisk(TemporaryPath);
            if (files.Exists(Path))
                files.Replace(TemporaryPath, Path, BackupPath);
            else
                files.Move(TemporaryPath, Path);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    private void Collect()
    {
        if (writing is not { IsCompleted: true })
            return;
        Exception? error = writing.Result;
        writing = null;
        Conclude(error);
    }

    private void Conclude(Exception? error)
    {
        if (error is null)
        {
            failureReported = false;
            return;
        }

        Log.Warning($"The save file could not be written, the previous one is kept: {error.Message}");
        retryPending = true;
        framesToRetry = RetryFrames;
        if (!failureReported)
        {
            failureReported = true;
            ReportWriteFailed();
        }
    }
}
