/*
 * Plays small physics scenes and random draws several times over and demands results equal to the
 * last bit. Each helper boots its own Headless game, plays it and returns the outcome as plain
 * data: Tumble a list of poses, Landing a string, Draws a list of floats. The tests then change
 * one thing between runs, such as the seed or the number of bodies made earlier, and compare with
 * exact equality and no tolerance. In Tumble the wrecks draw their throws from Rng as they start,
 * and the recorder notes their poses at each step.
 */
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
        // A changed host seed must change the draws; otherwise a generator that ignored its seeds
        // would pass.
        Assert.NotEqual(first, Draws(seed: 4, gameSeed: 100));
    }

    [Fact]
    public void A_wreck_landing_on_two_floors_at_once_flies_the_same_whatever_ids_the_solver_gave_out_before()
    {
        // The solver keeps the pairs that touch in a table hashed by their ids. Bodies made before the wreck shift those
        // ids, which reorders the table as a new process's hashing would; the wreck must fly the same every time.
        var landings = Enumerable.Range(0, 8).Select(Landing).ToList();

        Assert.All(landings, landing => Assert.Equal(landings[0], landing));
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
            // The centres are 1 apart in height but the boxes are 1.2 tall, so neighbours can
            // start in contact and the solver has to part them.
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
            // The key goes down at frames 0, 40, 80 and so on and comes up 20 frames later. The
            // release matters because Thrower reacts to a fresh press.
            if (frame % 40 == 0)
                game.Input.KeyDown(Key.A);
            if (frame % 40 == 20)
                game.Input.KeyUp(Key.A);
            // Every seventh frame lasts 1/30 s, so the runs must also agree across frames of
            // uneven length.
            game.Run(1, frame % 7 == 0 ? 1f / 30f : Headless.Frame);
        }

        return recorder.Poses;
    }

    // A police car's wreck, spinning, comes down across the seam of two floors, after that many bodies far away.
    private static string Landing(int bodiesBefore)
    {
        using var game = new Headless();
        Physics.LetMeet(0, 0);
        for (int i = 0; i < bodiesBefore; i++)
            NodeBuilding.Place($"far{i}", new Vector3(1000f + 10f * i, 0f, 0f),
                new RigidBody { IsKinematic = false }, new BoxCollider(Vector3.Zero, Vector3.One));
        game.Run();

        // The floors cover z -32 to 0 and 0 to 32 with their tops at y = 0. The wreck is 4.5 long
        // and centred at z = 0.63, so it reaches from -1.62 to 2.88 and lies over both.
        NodeBuilding.Place("near floor", new Vector3(0f, -0.5f, -16f), new BoxCollider(Vector3.Zero, new Vector3(11f, 1f, 32f)));
        NodeBuilding.Place("far floor", new Vector3(0f, -0.5f, 16f), new BoxCollider(Vector3.Zero, new Vector3(11f, 1f, 32f)));
        var wreck = NodeBuilding.Place("wreck", new Vector3(0f, 0.74f, 0.63f),
            new RigidBody { IsKinematic = false, UsesGravity = true, Velocity = new Vector3(0f, 0.5f, 0f), AngularVelocity = new Vector3(1.34f, 0f, 2.53f) },
            new BoxCollider(Vector3.Zero, new Vector3(1.6f, 1.48f, 4.5f)));
        game.Run(120);

        var (at, turn) = (wreck.Position, wreck.Rotation);
        // Lying flat, a box 1.48 high has its centre at 0.74. Without this check, eight wrecks
        // that all fell through the floor would count as equal.
        Assert.InRange(at.Y, 0.5f, 1f);
        // The R format gives each float in round-trip form, so comparing the strings compares the
        // exact values.
        return FormattableString.Invariant($"{at.X:R} {at.Y:R} {at.Z:R} {turn.X:R} {turn.Y:R} {turn.Z:R} {turn.W:R}");
    }

    private static List<float> Draws(int seed, int gameSeed)
    {
        using var game = new Headless(seed);
        // Comes after the host's seed is in place, as a game's own seeding would, and must leave
        // the draws below unchanged.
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
