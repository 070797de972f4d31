namespace Scarper.Content.Screens;

/// <summary>
/// Keeps its target on exactly while a condition holds, looked at every frame: a sparkle while a caption says that a
/// free box waits, a shine while its button can be pressed.
/// </summary>
public sealed class ShownWhile : Component
{
    public Node? target;
    public Func<bool> condition = static () => true;

    protected override void Frame()
    {
        bool shown = condition();
        if (target is { } node && node.ActiveSelf != shown)
            node.SetActive(shown);
    }
}
