using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

/// <summary>
/// A headless run on an empty road: the run state, the run flow, the camera with its intro clip, the run timers and a
/// sound manager with silent clips. The vehicle and its follower are bare nodes.
/// </summary>
internal sealed class RunWorld : IDisposable
{
    public const float Frame = 1f / 60f;
    public const float IntroLength = 1f;

    public static readonly string[] Music = [SoundNames.MainMusic, SoundNames.BossMusic];

    public RunWorld(bool soundOn = true)
    {
        StaticState.Reset();
        Engine.Boot(new Host { Seed = 7 });

        // A player who has been through the tutorial, with the sound setting the test asks for.
        GameData.SaveTutorial(false);
        GameData.SaveSound(soundOn);

        var singleton = new Node(GameAttribute.NodeName);
        State = singleton.Add(new GameAttribute());
        Game = singleton.Add(new GameController
        {
            SelectedVehicle = () => Vehicle,
            Follower = () => Follower,
        });
        Timers = singleton.Add(new TimerManager());

        // The intro leaves the camera facing the bank, away from the road.
        CameraNode = new Node("Camera") { Tag = Scarper.Platform.Camera.MainTag, Position = new Vector3(0f, 3f, 10f) };
        CameraNode.LocalEuler = new Vector3(0f, 180f, 0f);
        CameraNode.Add(new Scarper.Platform.Camera());
        CameraNode.Add(new ClipPlayer(new AnimationClip(CameraFollow.IntroClip, IntroLength)));
        Camera = CameraNode.Add(new CameraFollow { DistanceDefault = -5f, DistanceSmall = -4f });

        var soundNode = new Node("Sound");
        Sound = soundNode.Add(new SoundManager(SilentTable()));
        Coins = soundNode.Add(new CoinSoundManager());

        Vehicle = new Node("Vehicle") { Position = new Vector3(0f, 0f, 0f) };
        Follower = new Node("Follower") { Position = new Vector3(0f, 0f, -10f) };

        foreach (var node in (Node[])[singleton, CameraNode, soundNode, Vehicle, Follower])
            node.Spawn();
        Frames(1);
    }

    public GameAttribute State { get; }

    public GameController Game { get; }

    public TimerManager Timers { get; }

    public Node CameraNode { get; }

    public CameraFollow Camera { get; }

    public SoundManager Sound { get; }

    public CoinSoundManager Coins { get; }

    public Node Vehicle { get; }

    public Node Follower { get; }

    public Audio this[string name] => Sound.Library[name];

    public static IReadOnlyList<SoundEntry> SilentTable() =>
    [
        .. typeof(SoundNames).GetFields().Select(field => (string)field.GetValue(null)!).Select(name =>
            Music.Contains(name)
                ? new SoundEntry(name, new SoundClip(name, 60f, _ => { }), AudioType.Music, 0.8f, Loops: true)
                : new SoundEntry(name, new SoundClip(name, 2f, _ => { }), AudioType.Gameplay, 0.5f)),
    ];

    /// <summary>Skips the intro: the run starts as it would when the camera has settled.</summary>
    public RunWorld Started()
    {
        Game.StartPlaying();
        Frames(1);
        return this;
    }

    /// <summary>Plays the intro and waits for the run to start.</summary>
    public RunWorld AfterIntro()
    {
        Game.Play();
        Until(() => Game.IsPlaying(), seconds: 10f);
        return this;
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Engine.RunFrame(Frame);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    /// <summary>Runs frames until the condition holds, and fails if it does not within the time given.</summary>
    public int Until(Func<bool> condition, float seconds)
    {
        int frames = 0;
        while (!condition())
        {
            Assert.True(frames++ < seconds / Frame, $"Still waiting after {seconds} s.");
            Engine.RunFrame(Frame);
        }

        return frames;
    }

    public void Dispose()
    {
        Engine.Shutdown();
        StaticState.Reset();
    }
}
