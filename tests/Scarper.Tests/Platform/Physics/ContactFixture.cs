namespace Scarper.Tests.Platform;

public enum Shape { Box, Sphere }

/// <summary>Colliders that write what they meet into one journal.</summary>
public abstract class ContactFixture
{
    private static readonly string[] ContactWords = ["Enter", "Stay", "Exit", "Collision"];

    private protected List<string> Journal { get; } = [];

    /// <summary>The contacts heard so far, in a fixed order.</summary>
    private protected List<string> Contacts() => [.. Journal.Where(entry => ContactWords.Any(entry.Contains)).Order()];

    /// <summary>A solid collider on a kinematic body.</summary>
    private protected Collider Body(string name, Shape shape, Vector3 position) =>
        Place(name, position, new RigidBody(), Make(shape));

    private protected Collider Trigger(string name, Shape shape, Vector3 position)
    {
        var collider = Make(shape);
        collider.IsTrigger = true;
        return Place(name, position, collider);
    }

    private protected Collider Place(string name, Vector3 position, params Component[] components) =>
        NodeBuilding.Place(name, position, [.. components, new Probe(Journal, name)]).Require<Collider>();

    private static Collider Make(Shape shape) =>
        shape == Shape.Box ? new BoxCollider(Vector3.Zero, Vector3.One) : new SphereCollider(Vector3.Zero, 0.5f);
}
