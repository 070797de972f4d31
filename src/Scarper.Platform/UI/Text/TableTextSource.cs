namespace Scarper.Platform;

/// <summary>Label texts from the localisation table, in its current language.</summary>
public sealed class TableTextSource(LocalisationTable table) : ITextSource
{
    public string? Find(string term) => table.TryGetTerm(term, out _) ? table.Translate(term) : null;
}
