namespace Scarper.Desktop;

/// <summary>A settings file that cannot be read. The message names the file and the place in it.</summary>
public sealed class SettingsException(string path, int line, int column, string problem)
    : StartupException($"{path}: line {line.Text()}, column {column.Text()}: {problem}");
