namespace Scarper.Content.Screens;

/// <summary>
/// Gives labels that stand side by side, such as the captions of a row of buttons or the names of a list's rows, one
/// size: the size at which the longest of them fits. Without it a long word in one language leaves its label smaller
/// than its neighbours. It measures again whenever one of the texts or of the labels' sizes changes, as anchors size a
/// label only once its panel first shows.
/// </summary>
public sealed class EvenTextSize : Component
{
    public List<Label> labels = [];

    /// <summary>The sizes the labels were laid out with, which the shared size is a share of.</summary>
    private float[] laidOut = [];
    private (string Text, Vector2 Size)[] measured = [];

    protected override void LateFrame()
    {
        if (laidOut.Length != labels.Count)
        {
            laidOut = [.. labels.Select(static label => label.FontSize)];
            measured = new (string, Vector2)[labels.Count];
        }

        if (labels.Select(static label => (label.Text, label.Size)).SequenceEqual(measured))
            return;

        // Each at its own size first, to find the one that has to shrink most; then all at that share of their sizes.
        float share = 1f;
        for (int i = 0; i < labels.Count; i++)
        {
            labels[i].FontSize = laidOut[i];
            if (labels[i].Text.Length > 0)
                share = MathF.Min(share, labels[i].FittedScale);
        }

        for (int i = 0; i < labels.Count; i++)
        {
            labels[i].FontSize = laidOut[i] * share;
            measured[i] = (labels[i].Text, labels[i].Size);
        }
    }
}
