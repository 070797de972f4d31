namespace Scarper.Platform;

/// <summary>Boots the platform and runs its frames. Whoever owns the loop, a window or a test, calls it.</summary>
public static class Engine
{
    public const int MaxFrameRate = 60;

    public static Host Host { get; private set; } = new();

    /// <summary>Frames a second that the loop should aim for. Many rules move a fixed amount per frame, hence the cap.</summary>
    public static int TargetFrameRate
    {
        get;
        set => field = Math.Clamp(value, 1, MaxFrameRate);
    } = MaxFrameRate;

    public static bool InBackground { get; private set; }

    /// <summary>The game asked to quit; the loop should call <see cref="Shutdown"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Starts with an empty scene. Whatever ran before is thrown away, as if its process had been killed.</summary>
    public static void Boot(Host host)
    {
        Reset();
        Host = host;
        Rng.Reset(host.Seed);
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/>. In the background it only draws.</summary>
    public static void RunFrame(float seconds, Action? draw = null)
    {
        if (InBackground)
        {
            draw?.Invoke();
            return;
        }

        Time.BeginFrame(seconds);
        while (Time.NextStep())
            RunStep();

        Scene.StartNewComponents();
        Host.Input.PresentToFrame();
        UserInterface.DeliverPointer();
        Scene.CallAll(Callback.Frame);
        Routine.ResumeInFrame();

        Animated.AdvanceAll();
        UserInterface.Animate();
        ParticleEmitter.AdvanceAll();
        SoundSource.AdvanceAll();
        Scene.CallAll(Callback.LateFrame);
        UserInterface.Anchor();

        draw?.Invoke();
        Routine.ResumeAtEndOfFrame();
        Scene.DestroyMarked();
        Scene.AdvanceLoad();
        Workshop.StartOrders();
        Host.Store.EndFrame();
    }

    public static void SetInBackground(bool inBackground)
    {
        if (inBackground == InBackground)
            return;

        InBackground = inBackground;
        if (inBackground)
            Host.Input.ReleaseAll();
        Scene.CallAll(inBackground ? Callback.Unfocused : Callback.Resumed);
        Scene.CallAll(inBackground ? Callback.Paused : Callback.Focused);

        // The game may never come back from the background, so what it flushed on the way must be on the disk.
        if (inBackground)
            Host.Store.WriteNow();
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Tells every component that the game is quitting, then clears the platform.</summary>
    public static void Shutdown()
    {
        Scene.CallAll(Callback.Quit);
        Host.Store.WriteNow();
        Reset();
    }

    private static void RunStep()
    {
        Scene.StartNewComponents();
        Host.Input.PresentToStep();
        Scene.CallAll(Callback.Step);
        Scene.StartNewComponents();
        Physics.Step();
        Routine.ResumeAfterStep();
    }

    /// <summary>The one place where the platform's static state is cleared.</summary>
    private static void Reset()
    {
        Host.Store.WaitForWrite();
        Scene.Reset();
        Routine.Reset();
        Physics.Reset();
        Resources.Reset();
        Atmosphere.Reset();
        SoundListener.Reset();
        ParticleEmitter.Reset();
        UserInterface.Reset();
        Time.Reset();
        Log.Reset();
        TargetFrameRate = MaxFrameRate;
        InBackground = QuitRequested = false;
    }
}
