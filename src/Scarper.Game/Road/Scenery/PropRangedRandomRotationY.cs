namespace Scarper.Game.Road.Scenery;

/// <summary>Turns its object to a random heading at each placing, keeping its tilt.</summary>
public sealed class PropRangedRandomRotationY : Component
{
    /// <summary>Degrees.</summary>
    public float minRotation, maxRotation = 360f;

    protected override bool Ticks => false;

    protected override void OnEnabled() => Node.Euler = Node.Euler with { Y = Rng.Float(minRotation, maxRotation) };
}
