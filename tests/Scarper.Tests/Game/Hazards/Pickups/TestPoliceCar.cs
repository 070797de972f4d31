using Scarper.Game.Run;

namespace Scarper.Tests.Game.Hazards.Pickups;

/// <summary>A police car that stands where it is put: a vehicle that is not the player, with its body volume.</summary>
internal sealed class TestPoliceCar : Controller
{
    public static TestPoliceCar Spawn(Vector3 position)
    {
        var node = new Node("Police") { Tag = Tags.Enemy, Layer = Layers.Player, Position = position };
        node.Add(new BoxCollider(new Vector3(0f, 0.4f, 0f), new Vector3(1f, 0.8f, 2f)) { IsTrigger = true });
        node.Add(new RigidBody { IsKinematic = true });
        var car = node.Add(new TestPoliceCar());
        node.Spawn();
        return car;
    }
}
