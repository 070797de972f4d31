namespace Scarper.Content.Screens;

/// <summary>Hides other nodes while its own is in view, so that two texts never share one place.</summary>
public sealed class HideWhileShown : Component
{
    public Node[] other = [];

    protected override bool Ticks => false;

    protected override void OnEnabled()
    {
        foreach (var node in other)
            node.SetActive(false);
    }

    protected override void OnDisabled()
    {
        foreach (var node in other)
            node.SetActive(true);
    }
}
