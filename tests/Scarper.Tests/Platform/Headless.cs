namespace Scarper.Tests.Platform;

/// <summary>A freshly booted platform without a window, which fails the test on any error or exception in the log.</summary>
internal sealed class Headless : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly List<LogEntry> log = [];

    /// <param name="boot">The platform's own boot by default; the game's, to clear the rules' state as well.</param>
    public Headless(int seed = 1, Action<Host>? boot = null)
    {
        Host = new Host { Seed = seed };
        (boot ?? Engine.Boot)(Host);
        Log.Written += log.Add;
    }

    public Host Host { get; }

    public InputQueue Input => Host.Input;

    public IReadOnlyList<LogEntry> Failures => log.FindAll(entry => entry.IsFailure);

    /// <summary>Runs that many frames, each of that many seconds.</summary>
    public void Run(int frames = 1, float seconds = Frame)
    {
        for (int i = 0; i < frames; i++)
            Engine.RunFrame(seconds);
    }

    /// <summary>Takes the failures that a test provoked on purpose, so that they do not fail it.</summary>
    public List<LogEntry> TakeFailures()
    {
        var taken = log.FindAll(entry => entry.IsFailure);
        log.RemoveAll(entry => entry.IsFailure);
        return taken;
    }

    public void Dispose()
    {
        var failures = Failures;
        Engine.Shutdown();
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }
}

/// <summary>Writes each callback it hears into a shared journal, as "name.Callback".</summary>
internal class Probe(List<string> journal, string name = "probe") : Component
{
    public List<string> Journal => journal;

    public string Name => name;

    protected void Note(string what) => journal.Add($"{name}.{what}");

    protected override void OnCreated() => Note("Created");

    protected override void OnEnabled() => Note("Enabled");

    protected override void OnStarted() => Note("Started");

    protected override void Step() => Note("Step");

    protected override void Frame() => Note("Frame");

    protected override void LateFrame() => Note("LateFrame");

    protected override void OnDisabled() => Note("Disabled");

    protected override void OnDestroyed() => Note("Destroyed");

    protected override void OnContactEnter(Collider other) => Note("Enter " + other.Node.Name);

    protected override void OnContactStay(Collider other) => Note("Stay " + other.Node.Name);

    protected override void OnContactExit(Collider other) => Note("Exit " + other.Node.Name);

    protected override void OnCollision(Collider other) => Note("Collision " + other.Node.Name);
}
