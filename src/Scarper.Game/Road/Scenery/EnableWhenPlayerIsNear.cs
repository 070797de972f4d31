namespace Scarper.Game.Road.Scenery;

/// <summary>Keeps its targets hidden until the player comes near.</summary>
public sealed class EnableWhenPlayerIsNear : Component
{
    public Node[] targetObjects = [];

    public float distanceToPlayerForThrowing = 30f;

    /// <summary>The targets are shown.</summary>
    public bool enabled;

    protected override void OnEnabled() => Show(false);

    protected override void Step()
    {
        if (!enabled && RoadsidePlayer.IsAheadBy(Node, distanceToPlayerForThrowing))
            Show(true);
    }

    private void Show(bool shown)
    {
        enabled = shown;
        foreach (var target in targetObjects)
            target.SetActive(shown);
    }
}
