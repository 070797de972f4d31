namespace Scarper.Game.Run;

/// <summary>Spins its node about one of its own axes at a steady rate.</summary>
public sealed class AutoRotate : Component
{
    public enum Axis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    public Axis RotationAxis { get; set; } = Axis.Y;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; set; } = 1f;

    protected override void Step()
    {
        var axis = RotationAxis switch
        {
            Axis.X => Vector3.UnitX,
            Axis.Y => Vector3.UnitY,
            Axis.Z => Vector3.UnitZ,
            _ => Vector3.Zero,
        };
        Node.TurnLocal(axis * (RotationSpeed * Time.Delta));
    }
}
