using System.Text;
using System.Text.Json;
using Scarper.Content.Scenes;

namespace Scarper.Desktop;

/// <summary>
/// The addresses and keys of the services the game may talk to, from <c>settings.json</c>: the one shipped beside
/// the program, then the one in the data folder, whose entries win. A service whose address is empty sends nothing
/// anywhere. Keys and access phrases ship empty and are never written to the log.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    /// <summary>The names the game's services read; any other entry is noted in the log as likely misspelt.</summary>
    public static IReadOnlyList<string> Known => ServiceSettings.All;

    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly List<string> notes = [];

    /// <summary>Every entry read, for the game's services.</summary>
    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>The entry's text; empty when no file sets it.</summary>
    public string this[string name] => values.GetValueOrDefault(name, "");

    /// <summary>Entries that no service reads, likely misspelt; for the log, once it is listening.</summary>
    public IReadOnlyList<string> Notes => notes;

    /// <summary>Keys and access phrases: their values are shown as set or not, never as they are.</summary>
    public static bool IsSecret(string name) =>
        name.EndsWith("Key", StringComparison.Ordinal) || name.EndsWith("Phrase", StringComparison.Ordinal);

    /// <summary>Reads the program's settings, then the data folder's. Either file may be missing.</summary>
    /// <exception cref="SettingsException">A file is there but cannot be read.</exception>
    public static Settings Load(string programFolder, string dataFolder)
    {
        var settings = new Settings();
        foreach (string folder in new[] { programFolder, dataFolder })
        {
            string path = Path.Combine(folder, FileName);
            if (File.Exists(path))
                settings.Read(path, File.ReadAllBytes(path));
        }
        return settings;
    }

    /// <summary>What the log may say: every entry, with secrets hidden.</summary>
    public override string ToString() => string.Join(", ", values.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry =>
        $"{entry.Key}: {(IsSecret(entry.Key) ? (entry.Value.Length > 0 ? "(set)" : "(empty)") : entry.Value)}"));

    internal void Read(string path, byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw Problem(path, bytes, reader, "the file must hold one object of names and texts");

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string name = reader.GetString()!;
                reader.Read();
                if (reader.TokenType != JsonTokenType.String)
                    throw Problem(path, bytes, reader, $"\"{name}\" must be a text in quotes");
                if (!Known.Contains(name))
                    notes.Add($"{path}: \"{name}\" is not a setting the game knows; it is left alone.");
                values[name] = reader.GetString()!;
            }
            if (reader.Read())
                throw Problem(path, bytes, reader, "nothing may follow the object");
        }
        catch (JsonException error)
        {
            throw new SettingsException(path, (int)(error.LineNumber ?? 0) + 1, (int)(error.BytePositionInLine ?? 0) + 1,
                FirstSentence(error.Message));
        }
    }

    private static SettingsException Problem(string path, byte[] bytes, Utf8JsonReader reader, string problem)
    {
        int start = (int)reader.TokenStartIndex;
        int lineStart = start == 0 ? 0 : Array.LastIndexOf(bytes, (byte)'\n', start - 1) + 1;
        int line = 1 + bytes.AsSpan(0, start).Count((byte)'\n');
        int column = 1 + Encoding.UTF8.GetCharCount(bytes, lineStart, start - lineStart);
        return new SettingsException(path, line, column, problem);
    }

    // The reader's messages go on to repeat the place, which the exception already gives.
    private static string FirstSentence(string message) => message.Split(" LineNumber:")[0].TrimEnd('.', ' ');
}
