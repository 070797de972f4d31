namespace Scarper.Desktop;

/// <summary>Writes the game's log to a file in the data folder; only failures reach the terminal.</summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "scarper.log";

    private readonly StreamWriter writer;

    public LogFile(string folder)
    {
        writer = new StreamWriter(Path.Combine(folder, FileName), append: false) { AutoFlush = true };
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        writer.Dispose();
    }

    private void Write(LogEntry entry)
    {
        writer.WriteLine(FormattableString.Invariant($"{DateTime.Now:HH:mm:ss.fff} {entry}"));
        if (entry.IsFailure)
            Console.Error.WriteLine(entry.ToString());
    }
}
