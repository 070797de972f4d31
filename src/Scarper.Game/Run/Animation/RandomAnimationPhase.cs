namespace Scarper.Game.Run;

/// <summary>Starts a state somewhere into its clip whenever it is switched on, so that copies side by side do not move as one.</summary>
public sealed class RandomAnimationPhase : Component
{
    public Animator? Animator { get; set; }

    public string StartingStateName { get; set; } = "";

    protected override bool Ticks => false;

    protected override void OnEnabled() => Animator?.CrossFade(StartingStateName, 0f, Rng.Value);
}
