namespace Scarper.Tests.Platform;

public sealed class RepeatabilityTests
{
    [Fact]
    public void The_same_seed_and_inputs_give_the_same_tumble_to_the_last_bit()
    {
        var first = Tumble(seed: 7);
        var second = Tumble(seed: 7);

        Assert.Equal(first.Count, second.Count);
        Assert.Equal(first, second);
        Assert.NotEqual(first[0], first[^1]);
    }

    [Fact]
    public void A_seed_pinned_by_the_host_wins_over_the_one_the_game_chooses()
    {
        var first = Draws(seed: 3, gameSeed: 100);
        var second = Draws(seed: 3, gameSeed: 200);

        Assert.Equal(first, second);
        Assert.NotEqual(first, Draws(seed: 4, gameSeed: 100));
    }

    /// <summary>Wrecks thrown onto the road with a spin, while a key is tapped; the poses of every step.</summary>
    private static List<(Vector3, Quaternion)> Tumble(int seed)
    {
        using var game = new Headless(seed);
        Physics.LetMeet(0, 0);
        NodeBuilding.Place("road", new Vector3(0f, -0.5f, 0f), new BoxCollider(Vector3.Zero, new Vector3(10f, 1f, 60f)));
        var recorder = new Node("recorder").Add(new PoseRecorder());
        for (int i = 0; i < 3; i++)
        {
            var wreck = new Node($"wreck {i}") { LocalPosition = new Vector3(Rng.Float(-1f, 1f), 1f + i, i * 0.5f) };
            wreck.Add(new RigidBody { IsKinematic = false, UsesGravity = true, Mass = 2f });
            wreck.Add(new BoxCollider(Vector3.Zero, new Vector3(1.8f, 1.2f, 4f)));
            wreck.Add(new Thrower());
            wreck.Spawn();
            recorder.Wrecks.Add(wreck);
        }

        recorder.Node.Spawn();
        for (int frame = 0; frame < 240; frame++)
        {
            if (frame % 40 == 0)
                game.Input.KeyDown(Key.A);
            if (frame % 40 == 20)
                game.Input.KeyUp(Key.A);
            game.Run(1, frame % 7 == 0 ? 1f / 30f : Headless.Frame);
        }

        return recorder.Poses;
    }

    private static List<float> Draws(int seed, int gameSeed)
    {
        using var game = new Headless(seed);
        Rng.Seed(gameSeed);
        return [Rng.Value, Rng.Int(0, 1000), Rng.Float(-5f, 5f), Rng.Value];
    }

    private sealed class Thrower : Component
    {
        protected override void OnStarted()
        {
            var body = Node.Require<RigidBody>();
            body.AddImpulse(new Vector3(Rng.Float(-2f, 2f), 6f, 10f));
            body.AddTorqueImpulse(new Vector3(Rng.Float(-3f, 3f), 2f, 4f));
        }

        protected override void Step()
        {
            if (Input.Pressed(Key.A))
                Node.Require<RigidBody>().AddImpulse(new Vector3(0f, 3f, 0f));
        }
    }

    private sealed class PoseRecorder : Component
    {
        public List<Node> Wrecks { get; } = [];

        public List<(Vector3, Quaternion)> Poses { get; } = [];

        protected override void Step()
        {
            foreach (var wreck in Wrecks)
                Poses.Add((wreck.Position, wreck.Rotation));
        }
    }
}
