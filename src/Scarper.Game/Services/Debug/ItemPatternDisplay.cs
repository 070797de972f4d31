namespace Scarper.Game.Services.Debug;

/// <summary>
/// Prints, at the bottom of the screen, the item pattern of the floor the player is on and of the next one, so that
/// pattern authors can tell what they see.
/// </summary>
public sealed class ItemPatternDisplay : Component
{
    /// <summary>Marks a history entry not yet known.</summary>
    public const int Unknown = -2;

    private const string Format = "Current Pattern: {0:0.}\nNextPattern: {1:0.}";

    private DebugOverlay? overlay;

    /// <summary>Successive distinct item pattern choices, oldest first.</summary>
    public readonly int[] patternIndexes = [Unknown, Unknown, Unknown, Unknown];

    /// <summary>The label, for tests; null before start.</summary>
    public Label? Label => overlay?.Label;

    protected override void OnStarted()
    {
        overlay = new DebugOverlay("PatternDisplay");
        const int height = Screen.Height;
        overlay.Place(0, height - height / 25, Screen.Width, height / 50, height / 50, TextAlignment.Left);
        Draw();
    }

    protected override void OnEnabled() => overlay?.Show(true);

    protected override void OnDisabled() => overlay?.Show(false);

    protected override void OnDestroyed() => overlay?.Destroy();

    protected override void Frame()
    {
        if (PatternSystem.Instance is { loadingComplete: true } road)
            Record(road.RandomItem);
    }

    protected override void LateFrame() => Draw();

    /// <summary>Fills the history in order, then slides it; a choice equal to the newest one changes nothing.</summary>
    internal void Record(int choice)
    {
        int[] entries = patternIndexes;
        int last = entries.Length - 1;
        if (entries[last] != Unknown)
        {
            if (entries[last] != choice)
            {
                Array.Copy(entries, 1, entries, 0, last);
                entries[last] = choice;
            }
            return;
        }

        if (entries[0] == Unknown)
            entries[0] = choice;
        for (int i = 1; i <= last; i++)
        {
            if (entries[i] == Unknown && entries[i - 1] != Unknown && entries[i - 1] != choice)
                entries[i] = choice;
        }
    }

    private void Draw() => overlay!.Write(Invariant.Format(Format, patternIndexes[0], patternIndexes[1]));
}
