namespace Scarper.Platform;

/// <summary>Where localised texts come from: the localisation table in the game, a fake in tests.</summary>
public interface ITextSource
{
    /// <summary>The text of a term such as "TEXTOS/TEXTO_62" in the current language, or null when there is none.</summary>
    string? Find(string term);
}

/// <summary>Keeps the label on its node showing the text of <see cref="Term"/> from <see cref="Source"/>.</summary>
public sealed class LocalizedLabel : Component
{
    private static readonly List<LocalizedLabel> Live = [];

    /// <summary>Set once by the game; until then, and for a term without a text, the label shows the term itself.</summary>
    public static ITextSource? Source { get; set; }

    public string Term
    {
        get;
        set
        {
            field = value ?? "";
            Refresh();
        }
    } = "";

    protected override bool Ticks => false;

    /// <summary>After the language changes.</summary>
    public static void RefreshAll()
    {
        foreach (var label in Live)
            label.Refresh();
    }

    public void Refresh()
    {
        if (Node?.Get<Label>() is { } label && Term.Length > 0)
            label.Text = Source?.Find(Term) ?? Term;
    }

    protected override void OnEnabled()
    {
        Live.Add(this);
        Refresh();
    }

    protected override void OnDisabled() => Live.Remove(this);

    internal static void Reset()
    {
        Live.Clear();
        Source = null;
    }
}
