/*
 * Checks that Engine.Boot leaves nothing of an earlier game and that Engine.Shutdown tells
 * components to quit. These tests drive the engine by hand with Boot, RunFrame and Shutdown, as
 * its state is static and shared by whatever runs in the process. Dirty fills that state as widely
 * as it can; the first test then boots again without a shutdown and compares each part with its
 * starting value.
 */
namespace Scarper.Tests.Platform;

public sealed class EngineTests
{
    [Fact]
    public void Booting_again_starts_from_nothing_whatever_ran_before()
    {
        var oldHost = new Host { Seed = 5 };
        Engine.Boot(oldHost);
        Dirty(oldHost);

        var host = new Host { Seed = 5 };
        Engine.Boot(host);
        var listener = new List<LogEntry>();
        // Subscribed after the second boot, so it hears only the new game; it must still be empty
        // after the fresh frame.
        Log.Written += listener.Add;

        Assert.Equal(0, Scene.Roots.Count);
        Assert.Equal(0, Scene.Ticking.Count);
        Assert.Equal("", Scene.Name);
        // The definition is gone too, not just the loaded nodes.
        Assert.Throws<KeyNotFoundException>(() => Scene.Load("old"));
        Assert.Equal((0, 0, 0f), (Collider.All.Count, RigidBody.Moving.Count, Time.Now));
        Assert.Equal((0, 0, 0), (Renderer.All.Count, Camera.All.Count, SoundSource.Sounding.Count));
        Assert.Equal((0L, 0L, 0.0), (Time.FrameCount, Time.StepCount, Time.RealNow));
        Assert.False(Physics.LayersMeet(0, 0));
        Assert.Equal((1f, false, (SoundListener?)null), (SoundListener.Volume, SoundListener.Paused, SoundListener.Current));
        Assert.Equal((Engine.MaxFrameRate, false, false), (Engine.TargetFrameRate, Engine.InBackground, Engine.QuitRequested));
        Assert.Null(Resources.Find<string>("old"));
        Assert.Same(host, Engine.Host);

        // Empty lists are not enough: a new component must also go through its full first frame,
        // with exactly one step and the clock starting from 0.
        var journal = new List<string>();
        new Node("fresh").Add(new Probe(journal)).Node.Spawn();
        Engine.RunFrame(1f / 60f);
        Assert.Equal(
            ["probe.Created", "probe.Enabled", "probe.Started", "probe.Step", "probe.Frame", "probe.LateFrame"],
            journal);
        Assert.Equal(1f / 60f, Time.Now, 1e-6f);
        Assert.Empty(listener);
        Engine.Shutdown();
    }

    [Fact]
    public void Shutting_down_tells_every_component_that_the_game_quits()
    {
        Engine.Boot(new Host());
        // The reference is kept so that the component can be asked after the shutdown, when it no
        // longer exists.
        var quitter = new Node("quitter").Add(new Quitter()).Node.Spawn().Require<Quitter>();
        Engine.RunFrame(1f / 60f);

        Engine.Shutdown();

        Assert.True(quitter.HeardQuit);
        Assert.False(quitter.Exists());
    }

    /// <summary>
    /// Order matters here: the frame comes after the spawn, so that clocks, lists, routine and
    /// sound are under way. The scene load, the background switch and the quit come after the
    /// frame, so they are still pending at the next boot.
    /// </summary>
    private static void Dirty(Host host)
    {
        Physics.LetMeet(0, 0);
        Resources.Register("old", () => "old");
        Scene.Define("old", () => [new Node("old root")]);
        var everything = new Node("everything");
        everything.Add(new RigidBody { IsKinematic = false, UsesGravity = true });
        everything.Add(new BoxCollider(Vector3.Zero, Vector3.One));
        everything.Add(new MeshRenderer(TestShapes.Cube, new Material("grey")));
        everything.Add(new Camera());
        everything.Add(new SoundListener());
        everything.Add(new SoundSource(new SoundClip("hum", 10f, _ => { })) { PlaysWhenEnabled = true, Loops = true });
        everything.Add(new Quitter()).StartRoutine(Forever());
        everything.Spawn();
        // Due long after the half second that is run, so its timer is still open at the next boot.
        new Node("doomed").Spawn().Destroy(afterSeconds: 100f);
        SoundListener.Volume = 0.3f;
        SoundListener.Paused = true;
        Engine.TargetFrameRate = 30;
        host.Input.KeyDown(Key.A);
        Engine.RunFrame(0.5f);
        Scene.Load("old");
        Engine.SetInBackground(true);
        Engine.Quit();
    }

    /// <summary>
    /// Has no end, so the routine is still waiting when the engine is booted again.
    /// </summary>
    private static IEnumerable<Wait> Forever()
    {
        while (true)
            yield return Wait.Step;
    }

    private sealed class Quitter : Component
    {
        public bool HeardQuit { get; private set; }

        protected override void OnAppQuit() => HeardQuit = true;
    }
}
