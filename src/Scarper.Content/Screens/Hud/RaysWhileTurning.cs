using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>The rays behind a power-up show only while they turn, that is once a charge of that row was taken.</summary>
public sealed class RaysWhileTurning : Component
{
    private Sprite? rays;
    private GUIRotation? turning;

    protected override void OnCreated()
    {
        rays = Node.Get<Sprite>();
        turning = Node.Get<GUIRotation>();
    }

    protected override void Frame() => rays?.Enabled = turning is { Enabled: true };
}
