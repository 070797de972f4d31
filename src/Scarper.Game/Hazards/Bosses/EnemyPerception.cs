using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// Watches how far ahead of the player its object is and raises an event every step while it is near enough, far
/// enough, or inside an optional range. Listeners that want one call unsubscribe themselves.
/// </summary>
public sealed class EnemyPerception : Component
{
    /// <summary>Distance ahead of the player at or under which the object counts as close, in units.</summary>
    public float minimunDistanceToPlayer = 15f;

    /// <summary>Distance ahead of the player at or beyond which the object counts as gone.</summary>
    public float maximunDistanceToPlayer = 80f;

    private Controller? player;
    private bool behavoiurStarted;

    /// <summary>Distances ahead of the player, start then end; both 0 means no range.</summary>
    private (float Start, float End) customRange;

    public delegate void EnemyReachedMinimunDistanceToPlayerEventHandler();

    public delegate void EnemyIsInCustomRangeEventHandler();

    public event EnemyReachedMinimunDistanceToPlayerEventHandler? OnEnemyReachedMinimunDistanceToPlayer;

    public event EnemyReachedMinimunDistanceToPlayerEventHandler? OnEnemyReachedMaximunDistanceToPlayer;

    public event EnemyIsInCustomRangeEventHandler? OnEnemyIsInCustomRange;

    public float MinimunDistanceToPlayer
    {
        get => minimunDistanceToPlayer;
        set => minimunDistanceToPlayer = value;
    }

    public float MaximunDistanceToPlayer
    {
        get => maximunDistanceToPlayer;
        set => maximunDistanceToPlayer = value;
    }

    public bool IsWatching => behavoiurStarted;

    public void StartBehaviour()
    {
        behavoiurStarted = true;
        customRange = (0f, 0f);
        player = GameController.Instance?.Player;
    }

    public void StopBehaviour() => behavoiurStarted = false;

    public void setCustomRange(float start, float end) => customRange = (start, end);

    public void removeCustomRange() => customRange = (0f, 0f);

    protected override void Step()
    {
        if (!behavoiurStarted || player is null)
            return;

        float z = Node.Position.Z;
        float playerZ = player.Node.Position.Z;
        if (z <= playerZ + minimunDistanceToPlayer)
            OnEnemyReachedMinimunDistanceToPlayer?.Invoke();
        if (z >= playerZ + maximunDistanceToPlayer)
            OnEnemyReachedMaximunDistanceToPlayer?.Invoke();

        var (start, end) = customRange;
        if ((start != 0f || end != 0f) && playerZ + start <= z && z <= playerZ + end)
            OnEnemyIsInCustomRange?.Invoke();
    }
}
