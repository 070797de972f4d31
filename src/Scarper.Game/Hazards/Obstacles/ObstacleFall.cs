namespace Scarper.Game.Hazards;

/// <summary>Marks a collider that a vehicle can drive off, such as a container's roof: leaving it starts a fall.</summary>
public sealed class ObstacleFall : Component
{
    /// <summary>The attitude the falling vehicle tips toward, Euler angles in degrees.</summary>
    public Vector3 fallRot { get; set; } = new(25f, 0f, 0f);

    protected override bool Ticks => false;
}
