namespace Scarper.Platform;

/// <summary>Plays one of its clips at a time, on request. Its first clip is the default one.</summary>
public sealed class ClipPlayer : Animated
{
    private const float DefaultFade = 0.3f;

    private readonly List<ClipState> states = [];

    public ClipPlayer(params AnimationClip[] clips)
    {
        foreach (var clip in clips)
            states.Add(Register(clip));
    }

    /// <summary>Plays the default clip whenever the player becomes live.</summary>
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>False once a clip that does not loop has reached its end.</summary>
    public bool IsPlaying => Current is not null;

    public ClipState? State(string name)
    {
        foreach (var state in states)
        {
            if (state.Clip.Name == name)
                return state;
        }

        return null;
    }

    /// <summary>Plays the default clip. A clip that is already playing goes on.</summary>
    public void Play() => Begin(states.FirstOrDefault(), 0f);

    /// <summary>A name that the player lacks changes nothing.</summary>
    public void Play(string name) => Begin(State(name), 0f);

    public void CrossFade(string name, float seconds = DefaultFade) => Begin(State(name), seconds);

    /// <summary>Stops and rewinds; the nodes stay as they are.</summary>
    public void Stop()
    {
        Rewind();
        Switch(null, 0f);
    }

    public void Rewind()
    {
        foreach (var state in states)
            state.Time = 0f;
    }

    /// <summary>Poses the nodes now, without waiting for the frame's animation.</summary>
    public void Sample() => Current?.Clip.Apply(Current.Time);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    private protected override void Advance()
    {
        if (Current is not { } state)
            return;

        PlayFor(state, Time.Delta);
        if (state.IsOver && Current == state)
            Stop();
    }

    private void Begin(ClipState? state, float fadeSeconds)
    {
        if (state is null || state == Current)
            return;

        Current?.Time = 0f;
        Switch(state, fadeSeconds);
    }
}
