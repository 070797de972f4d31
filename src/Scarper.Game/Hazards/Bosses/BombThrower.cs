namespace Scarper.Game.Hazards;

/// <summary>Throws a bomb from its pool whenever the boss's clip calls for one.</summary>
public sealed class BombThrower : Component
{
    public Node? launchPosition;
    public Pull? bombsPull;

    protected override void OnCreated() => bombsPull ??= Node.Get<Pull>();

    /// <summary>Called by the boss's clip.</summary>
    public void LaunchBomb()
    {
        if (bombsPull is null)
            return;
        var node = bombsPull.GetAvailableObject();
        var from = launchPosition ?? Node;
        node.Position = from.Position;
        node.Rotation = from.Rotation;
        node.SetParent(null);
        node.SetActive(true);
    }
}
