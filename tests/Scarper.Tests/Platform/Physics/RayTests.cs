/*
 * Checks what Physics.Raycast hits and how far away. Most tests place nodes and cast at once
 * without running a frame, so a ray has to work from the scene as it stands at the call. Rays
 * mostly start at the origin and look along z, which makes the expected distance the centre's z
 * less the collider's reach towards the origin.
 */
namespace Scarper.Tests.Platform;

public sealed class RayTests
{
    [Fact]
    public void Rays_see_transforms_as_they_are_now()
    {
        using var game = new Headless();
        var truck = new Node("truck") { LocalPosition = new Vector3(0f, 0f, 10f) };
        var trailer = truck.AddChild("trailer").With(new BoxCollider(Vector3.Zero, Vector3.One));
        truck.Spawn();
        // A frame runs with the truck at its first place; the moves below are followed by no
        // frame, so a position kept from this one would give a wrong distance.
        game.Run();

        // Only the parent moves, and the collider sits on the child: 20 less half a unit box is
        // 19.5.
        truck.Position = new Vector3(0f, 0f, 20f);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, LayerMask.All, out var hit));
        Assert.Equal(19.5f, hit.Distance, 1e-4f);

        // Scaled by 5 along z, the box reaches 2.5 towards the ray, and 20 - 2.5 = 17.5.
        trailer.LocalScale = new Vector3(1f, 1f, 5f);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, LayerMask.All, out hit));
        Assert.Equal(17.5f, hit.Distance, 1e-4f);
    }

    /// <summary>
    /// Unturned, the face is at 5 - 0.5. At 45 degrees an upright edge points at the ray, half the
    /// diagonal of a unit square from the centre, which gives about 4.293.
    /// </summary>
    [Theory]
    [InlineData(0f, 4.5f)]
    [InlineData(45f, 5f - 0.70710677f)]
    public void A_ray_meets_the_nearest_face_of_an_oriented_box(float yaw, float distance)
    {
        using var game = new Headless();
        new Node("box") { LocalPosition = new Vector3(0f, 0f, 5f), LocalEuler = new Vector3(0f, yaw, 0f) }
            .With(new BoxCollider(Vector3.Zero, Vector3.One)).Spawn();
        // Also on the ray, from 7.5 onwards, so the answer must be the nearer of two hits.
        new Node("further") { LocalPosition = new Vector3(0f, 0f, 8f) }.With(new SphereCollider(Vector3.Zero, 0.5f)).Spawn();

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, LayerMask.All, out var hit));

        Assert.Equal("box", hit.Collider.Node.Name);
        Assert.Equal(distance, hit.Distance, 1e-4f);
        Assert.Equal(distance, hit.Point.Z, 1e-4f);
    }

    /// <summary>
    /// The origin lies inside the car's box, which is passed over. The gate, a trigger of radius 1
    /// at z = 6, is met at 5.
    /// </summary>
    [Fact]
    public void A_ray_ignores_a_collider_it_starts_in_and_sees_triggers()
    {
        using var game = new Headless();
        new Node("car").With(new BoxCollider(Vector3.Zero, new Vector3(2f, 1f, 4f))).Spawn();
        NodeBuilding.Place("gate", new Vector3(0f, 0f, 6f), new SphereCollider(Vector3.Zero, 1f) { IsTrigger = true });

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, LayerMask.All, out var hit));

        Assert.Equal("gate", hit.Collider.Node.Name);
        Assert.Equal(5f, hit.Distance, 1e-4f);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void A_ray_sees_only_the_layers_asked_for_and_only_as_far_as_asked(int layer, bool hits)
    {
        using var game = new Headless();
        NodeBuilding.Place("wall", new Vector3(0f, 0f, 5f), new BoxCollider(Vector3.Zero, Vector3.One)).Layer = 7;

        // The wall's face is at 4.5: within a reach of 10, beyond a reach of 4, and behind a ray
        // that looks the other way.
        Assert.Equal(hits, Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10f, LayerMask.Of(layer), out _));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 4f, LayerMask.All, out _));
        Assert.False(Physics.Raycast(Vector3.Zero, -Vector3.UnitZ, 100f, LayerMask.All, out _));
    }

    /// <summary>
    /// Lengths that break simple arithmetic: infinity times a zero part of the direction is NaN,
    /// and the largest float overflows when squared. The face lies at 5000 - 5 = 4995.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.MaxValue)]
    public void A_ray_without_an_end_reaches_everything_ahead(float maxDistance)
    {
        using var game = new Headless();
        NodeBuilding.Place("wall", new Vector3(1f, 2f, 5000f), new BoxCollider(Vector3.Zero, new Vector3(10f)));

        Assert.True(Physics.Raycast(new Vector3(1f, 2f, 0f), Vector3.UnitZ, maxDistance, LayerMask.All, out var hit));
        Assert.Equal(4995f, hit.Distance, 0.01f);
    }

    [Fact]
    public void A_switched_off_collider_is_not_hit()
    {
        using var game = new Headless();
        var wall = NodeBuilding.Place("wall", new Vector3(0f, 0f, 5f), new BoxCollider(Vector3.Zero, Vector3.One));

        // No frame runs before the cast, so the switch has to count at once.
        wall.SetActive(false);

        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, LayerMask.All, out _));
    }
}
