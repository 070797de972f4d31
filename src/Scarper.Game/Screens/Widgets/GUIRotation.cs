namespace Scarper.Game.Screens;

/// <summary>Spins a decoration about its own z axis.</summary>
public sealed class GUIRotation : Component
{
    /// <summary>Degrees per physics step.</summary>
    public float speed = 1f;

    protected override void Step() => Node.LocalRotation *= Rotations.AroundAxis(Vector3.UnitZ, speed);
}
