using Scarper.Game.Run;

namespace Scarper.Game.Screens;

/// <summary>Holds an animator while the run is paused, and makes sure it plays again once the run ends or restarts.</summary>
public sealed class PauseAnimator : Component
{
    public Animator? animator;

    protected override bool Ticks => false;

    protected override void OnEnabled()
    {
        animator ??= Node.Get<Animator>();
        SetSpeed(1f);
        GameAttribute.OnPauseStateChanged += FollowPause;
        GameController.OnGameFinished += PlayAgain;
        GameController.OnPlay += PlayAgain;
    }

    protected override void OnDisabled()
    {
        GameAttribute.OnPauseStateChanged -= FollowPause;
        GameController.OnGameFinished -= PlayAgain;
        GameController.OnPlay -= PlayAgain;
    }

    private void FollowPause() => SetSpeed(GameAttribute.Instance is { IsPaused: true } ? 0f : 1f);

    // A pause that ended with the run never heard its resume.
    private void PlayAgain()
    {
        animator = Node.Get<Animator>();
        SetSpeed(1f);
    }

    private void SetSpeed(float speed)
    {
        if (animator is not null)
            animator.Speed = speed;
    }
}
