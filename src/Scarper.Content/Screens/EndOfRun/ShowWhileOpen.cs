namespace Scarper.Content.Screens;

/// <summary>Keeps its target switched on exactly while its own node is in view: a panel's camera, say.</summary>
public sealed class ShowWhileOpen : Component
{
    public Node? target;

    protected override bool Ticks => false;

    protected override void OnEnabled() => target?.SetActive(true);

    protected override void OnDisabled() => target?.SetActive(false);
}
