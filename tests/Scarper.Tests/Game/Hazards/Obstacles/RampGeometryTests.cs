/*
 * Checks the directions and box dimensions that a Ramp reports, without driving a car over it.
 * Build makes a start node and a tilted slope under one root, and the tests question whichever of
 * the two they need.
 */
using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Obstacles;

public sealed class RampGeometryTests
{
    /// <summary>
    /// The start node has no rotation of its own, so the climb and descent it reports have to come
    /// from its sibling slope. Both are attached before the root spawns.
    /// </summary>
    private static (Ramp Start, Ramp Slope) Build(float pitchUp, Vector3 scale)
    {
        var root = new Node("Ramp");
        var start = root.AddChild("Start").Add(new Ramp { ini = true });
        var slopeNode = root.AddChild("Slope");
        slopeNode.LocalEuler = new Vector3(-pitchUp, 30f, 0f);
        slopeNode.LocalScale = scale;
        slopeNode.Add(new BoxCollider(new Vector3(0f, 0.5f, 1f), new Vector3(2f, 1f, 4f)));
        var slope = slopeNode.Add(new Ramp { groundRamp = true });
        root.Spawn();
        return (start, slope);
    }

    [Fact]
    public void The_climb_follows_the_slope_and_the_descent_mirrors_it()
    {
        using var world = new HazardWorld();
        var (start, _) = Build(20f, Vector3.One);

        var climb = start.GetRampRot().ToEuler();
        var descent = start.GetRampInvRot().ToEuler();

        // A climb is a negative pitch, and -20 degrees reads back as 340. The descent has the
        // opposite pitch, 20, with the same heading.
        Assert.Equal(340f, climb.X, 2);
        Assert.Equal(20f, descent.X, 2);
        Assert.Equal(climb.Y, descent.Y, 2);
        Assert.False(start.PlatformAfterRamp());
    }

    [Fact]
    public void A_scaled_child_reports_its_box_scaled()
    {
        using var world = new HazardWorld();
        var (_, slope) = Build(0f, new Vector3(2f, 2f, 2f));

        // Scale 2 doubles the local box: centre (0, 0.5, 1) becomes (0, 1, 2) and size (2, 1, 4)
        // becomes (4, 2, 8).
        Assert.Equal(new Vector3(0f, 1f, 2f), slope.GetBoxCenter());
        Assert.Equal(new Vector3(4f, 2f, 8f), slope.GetBoxSize());
    }
}
