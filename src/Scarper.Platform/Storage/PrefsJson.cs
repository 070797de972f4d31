using System.Text.Json;

namespace Scarper.Platform;

/// <summary>The save file's form: one flat JSON object whose values are 32-bit integers or texts.</summary>
public static class PrefsJson
{
    private static readonly JsonWriterOptions Indented = new() { Indented = true };

    /// <summary>
    /// Reads a save file. Returns false when the whole file is unreadable (empty, cut short, not JSON, not an
    /// object). A single value of another kind is left out and named in <paramref name="skipped"/>, so that it
    /// reads as its default.
    /// </summary>
    public static bool TryParse(byte[] bytes, out Dictionary<string, object> values, out List<string> skipped)
    {
        values = new(StringComparer.Ordinal);
        skipped = [];
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return false;

            foreach (var property in document.RootElement.EnumerateObject())
            {
                object? value = property.Value.ValueKind switch
                {
                    JsonValueKind.String => property.Value.GetString(),
                    JsonValueKind.Number when property.Value.TryGetInt32(out int number) => number,
                    _ => null,
                };
                if (value is null)
                    skipped.Add(property.Name);
                else
                    values[property.Name] = value;
            }
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, Indented))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}
