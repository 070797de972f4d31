namespace Scarper.Game.Run;

/// <summary>Starts its node's idle animation at one of ten points into the clip.</summary>
public sealed class InitAnimationRandom : Component
{
    public const string IdleState = "Idle";

    private const int Phases = 10;

    protected override bool Ticks => false;

    protected override void OnStarted() => Node.Get<Animator>()?.Play(IdleState, Rng.Int(0, Phases) / (float)Phases);
}
