using Microsoft.Extensions.Time.Testing;

namespace Scarper.Tests.Game.Services;

/// <summary>
/// A booted game without scenes, with its own clock, store and folders, for the services that talk to the network.
/// Frames are short while it waits for the network, so that the game's clocks only move when a test moves them.
/// </summary>
internal sealed class ServiceWorld : IDisposable
{
    private const float NetworkFrame = 0.0005f;
    private static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(15);

    public ServiceWorld(string appVersion = "1.0.0")
    {
        StaticState.Reset();
        Host = new Host
        {
            Clock = Clock,
            Store = Store,
            Device = new Device { Build = new BuildInfo(appVersion), Cache = Cache, Data = Data },
        };
        Engine.Boot(Host);
        Log.Written += Lines.Add;
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 14, 9, 26, 53, TimeSpan.Zero));

    public MemoryStore Store { get; } = new();

    public MemoryFolder Cache { get; } = new();

    public MemoryFolder Data { get; } = new();

    public Host Host { get; }

    public List<LogEntry> Lines { get; } = [];

    /// <summary>The longest a frame took on the wall clock, to show that nothing waits on the network in one.</summary>
    public TimeSpan LongestFrame { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        new Node(typeof(T).Name).Add(component).Node.Spawn();
        return component;
    }

    /// <summary>Runs frames, with barely any game time passing unless told otherwise, until the condition holds.</summary>
    public void RunUntil(Func<bool> condition, float frameSeconds = NetworkFrame)
    {
        var deadline = DateTime.UtcNow + NetworkPatience;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the condition never came true");
            Frame(frameSeconds);
            Thread.Sleep(1);
        }
    }

    /// <summary>Lets that many seconds of game and real time pass, a 60th of a second per frame.</summary>
    public void Advance(float seconds)
    {
        for (int frame = 0; frame < (int)MathF.Ceiling(seconds * 60f); frame++)
            Frame(1f / 60f);
    }

    private void Frame(float seconds)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        Engine.RunFrame(seconds);
        var took = System.Diagnostics.Stopwatch.GetElapsedTime(start);
        if (took > LongestFrame)
            LongestFrame = took;
    }

    public void Dispose()
    {
        Engine.Shutdown();
        StaticState.Reset();
    }
}
