namespace Scarper.Content.Screens;

/// <summary>Keeps its target on while any of the given nodes is on: a sparkle while a caption says a free box waits.</summary>
public sealed class ShownWhileAny : Component
{
    public Node? target;
    public Node[] any = [];

    protected override void Frame()
    {
        bool shown = Array.Exists(any, static node => node.ActiveSelf);
        if (target is { } node && node.ActiveSelf != shown)
            node.SetActive(shown);
    }
}
