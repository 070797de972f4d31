namespace Scarper.Platform;

/// <summary>A texts file that cannot be read, with the file and line to fix.</summary>
public sealed class LocalisationFormatException(string file, int line, string problem)
    : Exception($"{file}:{line.Text()}: {problem}")
{
    public string File { get; } = file;

    public int Line { get; } = line;
}
