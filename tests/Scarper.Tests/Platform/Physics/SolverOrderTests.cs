namespace Scarper.Tests.Platform;

public sealed class SolverOrderTests
{
    [Fact]
    public void A_wreck_landing_on_two_floors_at_once_flies_the_same_whatever_ids_the_solver_gave_out_before()
    {
        // The solver keeps the pairs that touch in a table hashed by their ids. Bodies made before the wreck shift those
        // ids, which reorders the table as a new process's hashing would; the wreck must fly the same every time.
        var landings = Enumerable.Range(0, 8).Select(Landing).ToList();

        Assert.All(landings, landing => Assert.Equal(landings[0], landing));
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

        NodeBuilding.Place("near floor", new Vector3(0f, -0.5f, -16f), new BoxCollider(Vector3.Zero, new Vector3(11f, 1f, 32f)));
        NodeBuilding.Place("far floor", new Vector3(0f, -0.5f, 16f), new BoxCollider(Vector3.Zero, new Vector3(11f, 1f, 32f)));
        var wreck = NodeBuilding.Place("wreck", new Vector3(0f, 0.74f, 0.63f),
            new RigidBody { IsKinematic = false, UsesGravity = true, Velocity = new Vector3(0f, 0.5f, 0f), AngularVelocity = new Vector3(1.34f, 0f, 2.53f) },
            new BoxCollider(Vector3.Zero, new Vector3(1.6f, 1.48f, 4.5f)));
        game.Run(120);

        var (at, turn) = (wreck.Position, wreck.Rotation);
        Assert.InRange(at.Y, 0.5f, 1f);
        return FormattableString.Invariant($"{at.X:R} {at.Y:R} {at.Z:R} {turn.X:R} {turn.Y:R} {turn.Z:R} {turn.W:R}");
    }
}
