namespace Scarper.Content.Screens;

/// <summary>Plays every tween on its node from the beginning each time the node is shown, for banners that land.</summary>
public sealed class ReplayOnShow : Component
{
    protected override bool Ticks => false;

    protected override void OnEnabled() => Replay();

    /// <summary>From the beginning, forward, whatever state the tweens were left in.</summary>
    public void Replay()
    {
        foreach (var tween in Node.Components.OfType<Tween>())
        {
            tween.Play(forward: true);
            tween.ResetToBeginning();
        }
    }
}
