using Scarper.Game.Hazards;
using Scarper.Content.Vehicles;
using Scarper.Content.Vehicles.Player;

namespace Scarper.Content.Items.Hazards;

/// <summary>
/// Civilian traffic drawn from the catalogue's bodies: a van, a pickup and a coupe, each with axles that the hazard
/// rules spin through <see cref="WheelRotation"/>. Meshes are built once per body and shared by every copy.
/// </summary>
public static class TrafficModels
{
    /// <summary>The bodies that traffic uses, in the order the templates number them.</summary>
    public static readonly IReadOnlyList<VehicleDesign> Designs = [Van.Design(), Pickup.Design(), Coupe.Design()];

    private static readonly VehicleModel.Meshes[] Meshes = [.. Designs.Select(design => new VehicleModel.Meshes(design))];

    /// <summary>
    /// Adds the body of traffic car <paramref name="index"/> to <paramref name="root"/>, with its shadow and turning
    /// wheels, and returns its head lamps, which the hazard rules light at night.
    /// </summary>
    public static Node[] Add(Node root, int index)
    {
        var design = Designs[index];
        var meshes = Meshes[index];
        var model = root.AddChild(new Node("Model") { Tag = Tags.ThrowModel });
        model.AddChild(VehicleLooks.MeshNode("Body", meshes.Body));
        if (meshes.Glass is { } glass)
            model.AddChild(VehicleLooks.MeshNode("Glass", glass, VehicleLooks.Glass));
        Axle(model, "FrontWheels", meshes.FrontWheels, design.FrontWheelRadius ?? design.WheelRadius, design.FrontAxle);
        Axle(model, "RearWheels", meshes.Wheels, design.WheelRadius, design.RearAxle);
        root.Shadow(design.Width * 1.05f, design.Length);
        var lamps = model.AddChild("HeadLights");
        foreach (var lamp in design.HeadLamps)
            lamps.AddChild(VehicleLooks.Flare("Lamp", lamp + new Vector3(0f, 0f, 0.06f), Palette.HeadLamp, 0.9f));
        return [lamps];
    }

    private static void Axle(Node model, string name, Mesh mesh, float radius, float z)
    {
        var axle = model.AddChild(VehicleLooks.MeshNode(name, mesh, at: new Vector3(0f, radius, z)));
        axle.Add(new WheelRotation());
    }
}
