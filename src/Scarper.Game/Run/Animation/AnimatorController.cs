namespace Scarper.Game.Run;

/// <summary>
/// Switches a vehicle's animator between its states by setting one boolean at a time, and feeds it the run speed. The
/// wheels have animators of their own that only know whether the vehicle is stopped.
/// </summary>
public sealed partial class AnimatorController : Component
{
    public const string AnimatorIdle = "idle";
    public const string AnimatorRun = "run";
    public const string AnimatorDead = "dead";
    public const string AnimatorSwapLeft = "swapLeft";
    public const string AnimatorSwapRight = "swapRight";
    public const string AnimatorHit = "hit";
    public const string AnimatorJump = "jump";
    public const string AnimatorRoll = "roll";
    public const string AnimatorFall = "fall";
    public const string AnimatorSpeed = "speed";
    public const string AnimatorRandomJump = "randomJump";
    public const string AnimatorWheelHit = "hitEnemy";

    /// <summary>The clip whose length tells whether the model can play its own death.</summary>
    public const string DeadClip = "Character_Dead";

    private const int JumpVariants = 10;

    private string lastStateVar = "";

    /// <summary>
    /// The animator of the vehicle's model, taken from the model of the vehicle on this node when it has one; otherwise
    /// as the scene set it, or else the first animator below this node that drives no wheel.
    /// </summary>
    public Animator? CharacterAnimator { get; set; }

    public Animator? WheelAnimatorFront { get; set; }

    public Animator? WheelAnimatorRear { get; set; }

    public Animator? WheelAnimatorExtra { get; set; }

    public bool HasDeadAnimation { get; private set; }

    public string LastStateVar => lastStateVar;

    public void Init()
    {
        if (Node.Get<Controller>()?.GetModel()?.Get<Animator>() is { } modelAnimator)
            CharacterAnimator = modelAnimator;
        CharacterAnimator ??= Node.GetAllInChildren<Animator>(includeInactive: true)
            .FirstOrDefault(animator => animator != WheelAnimatorFront && animator != WheelAnimatorRear
                && animator != WheelAnimatorExtra);
        var dead = CharacterAnimator?.Clips.FirstOrDefault(clip => clip.Name == DeadClip);
        HasDeadAnimation = dead is { Length: > 0f };
    }

    public void SetLastStateVar(string name) => lastStateVar = name;

    public void ResetLastStateVar() => lastStateVar = "";

    protected override bool Ticks => false;

    protected override void OnCreated() => Init();

    protected override void OnStarted() => PlayerIdle();

    /// <summary>Clears the state set last, then sets this one; switching to the state already set leaves it set.</summary>
    private void SwitchTo(string state)
    {
        if (lastStateVar.Length > 0)
        {
            CharacterAnimator?.SetBool(lastStateVar, false);
            lastStateVar = "";
        }

        CharacterAnimator?.SetBool(state, true);
        lastStateVar = state;
    }

    private void SetWheelsStopped(bool stopped, bool withExtra = true)
    {
        WheelAnimatorFront?.SetBool(AnimatorDead, stopped);
        WheelAnimatorRear?.SetBool(AnimatorDead, stopped);
        if (withExtra)
            WheelAnimatorExtra?.SetBool(AnimatorDead, stopped);
    }

    private IEnumerable<Animator> Animators()
    {
        foreach (var animator in (Animator?[])[CharacterAnimator, WheelAnimatorFront, WheelAnimatorRear, WheelAnimatorExtra])
        {
            if (animator is not null)
                yield return animator;
        }
    }

    private static float RunSpeed => GameAttribute.Instance?.Speed ?? 0f;
}
