using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

/// <summary>One child of a ramp: a trigger that starts or ends the ride, or the platform after the slope.</summary>
internal sealed class TestRamp(Node slope, Node? platform = null) : Component, IRampGeometry
{
    public bool ini { get; init; }

    public bool fin { get; init; }

    public bool groundPlatform { get; init; }

    public Node? GetRamp() => slope;

    public Vector3 GetGroundRampMax() => slope.Get<BoxCollider>()!.Bounds.Max;

    public Vector3 GetGroundRampMin() => slope.Get<BoxCollider>()!.Bounds.Min;

    public Quaternion GetRampRot() => Rotations.Look(slope.Forward, slope.Up);

    public Quaternion GetRampInvRot() => Rotations.Look(slope.Forward with { Y = -slope.Forward.Y });

    public bool PlatformAfterRamp() => platform is not null;

    /// <summary>A slope climbing at <paramref name="degrees"/> from the road at <paramref name="startZ"/>, with its two triggers.</summary>
    public static Node Build(float startZ, float length, float degrees, Node? platform = null)
    {
        var slope = new Node("Slope") { Layer = Layers.Ground, LocalEuler = new Vector3(-degrees, 0f, 0f) };
        const float thickness = 0.2f;
        slope.Position = new Vector3(0f, 0f, startZ) + slope.Forward * (length / 2f) - slope.Up * (thickness / 2f);
        slope.Add(new BoxCollider(Vector3.Zero, new Vector3(1.8f, thickness, length)));
        slope.Spawn();

        var top = new Vector3(0f, 0f, startZ) + slope.Forward * length;
        var start = Road.Trigger("RampStart", new Vector3(0f, 0.5f, startZ - 0.5f), new Vector3(1.8f, 1f, 0.4f),
            Layers.Ramp, Tags.Ramp);
        start.Add(new TestRamp(slope, platform) { ini = true });
        var end = Road.Trigger("RampEnd", top - new Vector3(0f, -0.5f, 0.3f), new Vector3(1.8f, 1.5f, 0.4f), Layers.Ramp,
            Tags.Ramp);
        end.Add(new TestRamp(slope, platform) { fin = true });
        return slope;
    }
}
