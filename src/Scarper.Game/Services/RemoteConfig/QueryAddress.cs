namespace Scarper.Game.Services.Veltrix;

/// <summary>A web service's address followed by a query, every value escaped so that no reply can reshape it.</summary>
internal static class QueryAddress
{
    public static string Build(string address, params (string Key, string Value)[] query) =>
        address + "?" + string.Join('&', query.Select(static pair => pair.Key + "=" + Uri.EscapeDataString(pair.Value)));
}
