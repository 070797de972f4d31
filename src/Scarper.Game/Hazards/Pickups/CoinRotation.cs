namespace Scarper.Game.Hazards;

/// <summary>A trigger that rides ahead of the player and wakes the idle animations of the pickups that it reaches.</summary>
public sealed class CoinRotation : Component
{
    /// <summary>Seconds before the same pickup's animations can start again.</summary>
    private const float RestartAfter = 10f;

    protected override void OnContactEnter(Collider other) => other.Node.Get<CollectableType>()?.StartIdle(RestartAfter);
}
