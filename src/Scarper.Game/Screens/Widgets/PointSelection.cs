namespace Scarper.Game.Screens;

/// <summary>Marks a point for whoever lays out the scene; the game draws nothing for it.</summary>
public sealed class PointSelection : Component
{
    /// <summary>Radius of the marker sphere, in world units.</summary>
    public const float MarkerRadius = 0.1f;

    public Color color = Color.White;

    protected override bool Ticks => false;
}
