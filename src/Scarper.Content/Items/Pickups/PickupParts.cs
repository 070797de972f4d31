using Scarper.Content.Art;
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Content.Items.Pickups;

/// <summary>
/// How every pickup is put together: a trigger at the height a car's body passes through, the spinning model, the
/// glowing plate behind it that pulses and turns and always faces the camera, and a small shadow on the road under it.
/// </summary>
public static class PickupParts
{
    /// <summary>The node that keeps the plate facing the camera.</summary>
    public const string PlateHolderName = "Plate";

    /// <summary>Height of a pickup's middle above the road.</summary>
    public const float Height = 0.85f;

    /// <summary>How far behind the model its plate stands, away from the player.</summary>
    private const float PlateBehind = 0.3f;

    /// <summary>The plate's radius as a share of the pickup's size; with its rays it spans the pickup's width.</summary>
    private const float PlateShare = 0.4f;

    private static readonly Dictionary<(Color, float, bool), Mesh> Plates = [];

    /// <summary>
    /// A pickup named <paramref name="name"/> whose rule is <paramref name="rule"/>; the model spins about its up axis
    /// and the plate, unless its colour is clear, pulses and turns behind it. A pickup with several looks hangs them
    /// under an empty model.
    /// </summary>
    public static Node Make<T>(string name, Mesh? model, Color plate, float size, T rule) where T : CollectableType
    {
        var root = ItemNodes.Pickup(name, new Vector3(size, size, size));
        var at = new Vector3(0f, Height, 0f);
        var spinner = model is null ? root.AddChild("Model", at) : root.Draw("Model", model, at);
        rule.model = spinner;
        rule.itemRotate = true;
        if (plate.A > 0f)
        {
            // The plate is held square to the run camera, which looks down on the road, so that it reads as a round
            // sun rather than an upright ellipse; it turns and pulses within its holder. The holder looks at the
            // camera along its own forward, so the plate, which shows its face along its back, is turned about.
            var facing = root.AddChild(PlateHolderName, new Vector3(0f, Height, PlateBehind));
            facing.Add(new CameraFacingBillboard());
            rule.back = facing.Draw("Back", PlateMesh(plate, size * PlateShare, far: false), PlateMesh(plate, size * PlateShare, far: true));
            rule.back.LocalEuler = new Vector3(0f, 180f, 0f);
            rule.itemBackRotate = rule.itemBackScale = true;
        }

        root.Shadow(size * 0.7f, size * 0.5f);
        root.Add(rule);
        return root;
    }

    private static Mesh PlateMesh(Color color, float radius, bool far)
    {
        lock (Plates)
        {
            if (!Plates.TryGetValue((color, radius, far), out var mesh))
                Plates[(color, radius, far)] = mesh = ItemLook.Mesh(ItemLook.BackPlate(radius, color, far), shadeHeight: 0f);
            return mesh;
        }
    }
}
