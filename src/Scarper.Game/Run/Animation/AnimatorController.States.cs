namespace Scarper.Game.Run;

// The states that the vehicle controller, the hazards and the police cars ask for.
public sealed partial class AnimatorController
{
    /// <summary>Parked: the vehicle stands and its front and rear wheels are still.</summary>
    public void PlayerIdle()
    {
        SwitchTo(AnimatorIdle);
        SetWheelsStopped(true, withExtra: false);
    }

    public void CharacterRun()
    {
        CharacterAnimator?.SetFloat(AnimatorSpeed, RunSpeed);
        SwitchTo(AnimatorRun);
        SetWheelsStopped(false);
    }

    public void CharacterDead()
    {
        SetWheelsStopped(true);
        SwitchTo(AnimatorDead);
    }

    public void CharacterFall()
    {
        SetWheelsStopped(true);
        SwitchTo(AnimatorFall);
    }

    public void CharacterSwapLeft() => SwitchTo(AnimatorSwapLeft);

    public void CharacterSwapRight() => SwitchTo(AnimatorSwapRight);

    public void CharacterRoll() => SwitchTo(AnimatorRoll);

    public void CharacterHit()
    {
        CharacterAnimator?.SetFloat(AnimatorSpeed, RunSpeed);
        SwitchTo(AnimatorHit);
    }

    /// <summary>Under nitro the vehicle always takes the first jump; otherwise one of ten at random.</summary>
    public void CharacterJump(bool isNitroActive)
    {
        CharacterAnimator?.SetInt(AnimatorRandomJump, isNitroActive ? 0 : Rng.Int(0, JumpVariants));
        SwitchTo(AnimatorJump);
    }

    /// <summary>Every step: the driving states play faster as the run speeds up.</summary>
    public void UpdateSpeed()
    {
        if (CharacterAnimator is { } animator && (animator.GetBool(AnimatorRun) || animator.GetBool(AnimatorHit)))
            animator.SetFloat(AnimatorSpeed, RunSpeed);
    }

    public void Pause()
    {
        foreach (var animator in Animators())
            animator.Enabled = false;
    }

    public void Resume()
    {
        foreach (var animator in Animators())
            animator.Enabled = true;
    }

    public void StopAnimation() => CharacterAnimator?.Enabled = false;
}
