using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

/// <summary>A ramp hazard's parts as the road places them: the start and end triggers, the slope and a platform after it.</summary>
internal static class TestRamp
{
    private const float Thickness = 0.2f;

    /// <summary>
    /// A slope climbing at <paramref name="degrees"/> from the road at <paramref name="startZ"/>, with its two triggers
    /// and, when given, a solid platform after it (centre and size). Returns the slope and the platform.
    /// </summary>
    public static (Node Slope, Node? Platform) Build(float startZ, float length, float degrees,
        (Vector3 Centre, Vector3 Size)? platform = null)
    {
        var root = new Node("Ramp");
        var slope = new Node("Slope") { Layer = Layers.Ground, LocalEuler = new Vector3(-degrees, 0f, 0f) };
        slope.LocalPosition = new Vector3(0f, 0f, startZ) + slope.Forward * (length / 2f) - slope.Up * (Thickness / 2f);
        slope.Add(new BoxCollider(Vector3.Zero, new Vector3(1.8f, Thickness, length)));
        slope.Add(new Ramp { groundRamp = true });
        root.AddChild(slope);

        var top = new Vector3(0f, 0f, startZ) + slope.Forward * length;
        Part(root, "RampStart", new Vector3(0f, 0.5f, startZ - 0.5f), new Vector3(1.8f, 1f, 0.4f)).Add(new Ramp { ini = true });
        Part(root, "RampEnd", top - new Vector3(0f, -0.5f, 0.3f), new Vector3(1.8f, 1.5f, 0.4f)).Add(new Ramp { fin = true });

        Node? roof = null;
        if (platform is var (centre, size))
        {
            roof = root.AddChild(new Node("Platform") { Layer = Layers.Ground, LocalPosition = centre });
            roof.Add(new BoxCollider(Vector3.Zero, size));
            roof.Add(new Ramp { groundPlatform = true });
        }

        root.Spawn();
        return (slope, roof);
    }

    private static Node Part(Node root, string name, Vector3 at, Vector3 size)
    {
        var trigger = root.AddChild(new Node(name) { Layer = Layers.Ramp, Tag = Tags.Ramp, LocalPosition = at });
        trigger.Add(new BoxCollider(Vector3.Zero, size) { IsTrigger = true });
        return trigger;
    }
}
