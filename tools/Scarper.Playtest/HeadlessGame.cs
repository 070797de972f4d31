using Microsoft.Extensions.Time.Testing;
using Scarper.Game.Progress;

namespace Scarper.Playtest;

/// <summary>The real game with its real content, booted without a window on a seed and a clock of its own.</summary>
public sealed class HeadlessGame : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>The wall clock that the game reads stands at a fixed day, so that a seed repeats whenever it is run.</summary>
    internal static readonly DateTimeOffset Day = new(2026, 3, 14, 10, 0, 0, TimeSpan.Zero);

    /// <param name="tutorialDone">Plays as a player who has finished the guided first run, so that runs are the endless kind.</param>
    public HeadlessGame(int seed, bool tutorialDone = true)
    {
        Clock = new FakeTimeProvider(Day);
        // The desktop program paints the glyphs on a worker while it boots, so no frame of play pays for them. Here they
        // are painted before the boot, so that the frames a soak weighs are play, not the painting.
        GlyphAtlas.Prepare();
        ScarperGame.Boot(new Host { Seed = seed, Clock = Clock, Store = Store(tutorialDone) });
    }

    /// <summary>A new player's store, or that of one who has finished the guided first run.</summary>
    public static MemoryStore Store(bool tutorialDone)
    {
        var store = new MemoryStore();
        if (tutorialDone)
        {
            store.SetString(StoredKeys.Tutorial, "False");
            store.SetString(StoredKeys.FirstPlay, "False");
        }

        return store;
    }

    public FakeTimeProvider Clock { get; }

    public InputQueue Input => Engine.Host.Input;

    /// <summary>One frame of a steady 60 a second; the game's clock moves with it.</summary>
    public void Step()
    {
        Engine.RunFrame(Frame);
        Clock.Advance(TimeSpan.FromSeconds(Frame));
    }

    public void Dispose()
    {
        Engine.Shutdown();
        StaticState.Reset();
    }
}
