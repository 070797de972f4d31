namespace Scarper.Content.Items;

/// <summary>
/// The roots that the road's rules expect of an item: tagged "Item", on the layer its kind meets vehicles on, with one
/// trigger box standing on the item's position as the body that vehicles touch.
/// </summary>
public static class ItemNodes
{
    /// <summary>A hazard that is not car-shaped, on the item layer.</summary>
    public static Node Hazard(string name, Vector3 body) => Root(name, Layers.Item, body);

    /// <summary>
    /// A car-shaped hazard: it sits on the vehicles' layer and carries a kinematic body, so that the police and the
    /// other traffic meet it as they meet a car. With <paramref name="boxAhead"/> the box lies that far ahead of the
    /// root, for a car whose root is its rear bumper.
    /// </summary>
    public static Node Car(string name, Vector3 body, float mass = 1f, float boxAhead = 0f)
    {
        var root = Root(name, Layers.Player, Vehicles.VehicleDesign.LaneBody(body), boxAhead);
        root.Add(new RigidBody { IsKinematic = true, Mass = mass });
        return root;
    }

    /// <summary>A pickup: its root stands on the road, its trigger box floats at the height of its model.</summary>
    public static Node Pickup(string name, Vector3 body)
    {
        var root = new Node(name) { Tag = Tags.Item, Layer = Layers.Item };
        root.Add(new BoxCollider(new Vector3(0f, Pickups.PickupParts.Height, 0f), body) { IsTrigger = true });
        return root;
    }

    private static Node Root(string name, int layer, Vector3 body, float boxAhead = 0f)
    {
        var root = new Node(name) { Tag = Tags.Item, Layer = layer };
        root.Add(new BoxCollider(new Vector3(0f, body.Y / 2f, boxAhead), body) { IsTrigger = true });
        return root;
    }
}
