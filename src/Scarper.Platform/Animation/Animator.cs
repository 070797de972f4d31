namespace Scarper.Platform;

/// <summary>
/// A state machine over clips, steered by named parameters. It starts in its first state, and again whenever its node was
/// deactivated; switching only the component off freezes it. What the current clip does not move returns to its rest pose.
/// </summary>
public sealed class Animator : Animated
{
    private const float DefaultFade = 0.12f;

    private readonly OrderedDictionary<string, (ClipState Playback, Func<Animator, float>? Speed)> states = [];
    private readonly List<Transition> transitions = [];
    private readonly Dictionary<string, float> parameters = [];
    private readonly PoseMemory restPose = new();
    private string? currentName;

    private sealed record Transition(string? From, string To, Func<Animator, bool> When, float Fade);

    public float Speed { get; set; } = 1f;

    public string CurrentState => currentName ?? (states.Count > 0 ? states.GetAt(0).Key : "");

    /// <summary>The current clip does not loop and has reached its end.</summary>
    public bool StateIsOver => Current is { IsOver: true };

    public IEnumerable<AnimationClip> Clips => states.Values.Select(state => state.Playback.Clip);

    /// <summary>Adds a state. The pose that its nodes have now is their rest pose.</summary>
    public Animator State(string name, AnimationClip clip, Func<Animator, float>? speed = null)
    {
        restPose.Include(clip);
        states.Add(name, (Register(clip), speed));
        return this;
    }

    /// <summary>Goes to a state from any other, or from one, while a condition holds. Earlier transitions win.</summary>
    public Animator When(Func<Animator, bool> condition, string to, string? from = null, float fade = DefaultFade)
    {
        transitions.Add(new Transition(from, to, condition, fade));
        return this;
    }

    /// <summary>Goes to a state when a trigger is set, and uses the trigger up.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null, float fade = DefaultFade) =>
        When(animator => animator.parameters.Remove(trigger), to, from, fade);

    /// <summary>Goes on to another state when a state's clip has ended.</summary>
    public Animator After(string from, string to, float fade = DefaultFade) =>
        When(static animator => animator.StateIsOver, to, from, fade);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1f : 0f;

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetInt(string name, int value) => parameters[name] = value;

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetTrigger(string name) => parameters[name] = 1f;

    public void ResetTrigger(string name) => parameters.Remove(name);

    /// <summary>Jumps to a state, that far (0 to 1) into its clip. A name that the animator lacks changes nothing.</summary>
    public void Play(string state, float progress = 0f) => CrossFade(state, 0f, progress);

    public void CrossFade(string state, float seconds, float progress = 0f)
    {
        if (!states.TryGetValue(state, out var target))
            return;

        currentName = state;
        target.Playback.Time = progress * target.Playback.Clip.Length;
        Switch(target.Playback, seconds);
        restPose.Apply(1f);
        PlayFor(target.Playback, 0f);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Node.IsActive)
            return;

        currentName = null;
        parameters.Clear();
    }

    private protected override void Advance()
    {
        if (states.Count == 0)
            return;
        if (currentName is null)
            Play(CurrentState);

        TakeTransition();
        var (playback, speed) = states[currentName!];
        playback.Speed = speed?.Invoke(this) ?? 1f;
        if (IsFading)
            restPose.Apply(1f);
        PlayFor(playback, Time.Delta * Speed);
    }

    private void TakeTransition()
    {
        foreach (var transition in transitions)
        {
            bool applies = transition.From is null ? transition.To != currentName : transition.From == currentName;
            if (!applies || !transition.When(this))
                continue;

            CrossFade(transition.To, transition.Fade);
            return;
        }
    }
}
