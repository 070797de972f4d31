using System.Globalization;
using System.Text.Json;

namespace Scarper.Game.Services.Veltrix;

public sealed partial class GoogleSpreadsheet
{
    /// <summary>The remote-configuration document: named sheets of JSON and the version that identifies them.</summary>
    public sealed record Data(JsonElement sheets, string version, int build, DateTime buildDate)
    {
        private const int MaxDepth = 64;

        /// <summary>The document the text holds, or none unless all four keys are there with the right kinds.</summary>
        public static Data? Parse(string text)
        {
            try
            {
                using var json = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = MaxDepth });
                var root = json.RootElement;
                if (root.ValueKind != JsonValueKind.Object ||
                    !root.TryGetProperty(SHEETS_KEY, out var sheets) || sheets.ValueKind != JsonValueKind.Object ||
                    !root.TryGetProperty(VERSION_KEY, out var version) || version.ValueKind != JsonValueKind.String ||
                    !root.TryGetProperty(BUILD_KEY, out var build) || build.ValueKind != JsonValueKind.Number ||
                    !build.TryGetInt32(out int buildNumber) ||
                    !root.TryGetProperty(BUILDDATE_KEY, out var buildDate) || buildDate.ValueKind != JsonValueKind.String ||
                    !DateTime.TryParse(buildDate.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind,
                        out var date))
                    return null;
                return new Data(sheets.Clone(), version.GetString()!, buildNumber, date);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
