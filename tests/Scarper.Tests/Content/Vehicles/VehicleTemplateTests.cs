using Scarper.Content.Items;
using Scarper.Content.Items.Hazards;
using Scarper.Content.Vehicles;
using Scarper.Game.Run;

namespace Scarper.Tests.Content.Vehicles;

public sealed class VehicleTemplateTests
{
    /// <summary>
    /// A car costs no more than this, so a full road stays within the frame's budget: body, glass, two axles, loot,
    /// shadow and the robber at the wheel, who wears the garage's skin and so cannot share the body's mesh.
    /// </summary>
    private const int CarTriangles = 3000, CarMeshes = 7;

    public static TheoryData<string> VehicleIds => [.. VehicleCatalogue.Vehicles.Select(entry => entry.Id)];

    private static VehicleEntry Entry(string id) => VehicleCatalogue.Vehicles.Single(entry => entry.Id == id);

    [Fact]
    public void A_vehicle_keeping_to_its_lane_never_touches_what_keeps_to_the_next_lane()
    {
        // The widest player's body and the widest body that stays in a lane (crossing cars cross, so they do not) must
        // leave a gap between neighbouring lanes, or driving straight past a parked car kills.
        static float Width(Template template) => template.Build().Require<BoxCollider>().Size.X;
        var players = VehicleCatalogue.Vehicles.Select(entry => (entry.Id, Width: Width(entry.Template))).ToList();
        var others = ItemCatalogue.Hazards.Concat(ItemCatalogue.PatrolCars).Append(ItemCatalogue.FollowerCar).Append(ItemCatalogue.PoliceXlCar)
            .Where(template => !template.Name.StartsWith(TrafficCars.CrossingPrefix, StringComparison.Ordinal))
            .Select(template => (Id: template.Name, Width: Width(template))).ToList();

        var (player, other) = (players.MaxBy(body => body.Width), others.MaxBy(body => body.Width));
        Assert.True(player.Width / 2f + other.Width / 2f < LanePosition.LaneSize,
            $"{player.Id} ({player.Width}) touches {other.Id} ({other.Width}) in the next lane");
    }

    [Theory]
    [MemberData(nameof(VehicleIds))]
    public void Every_vehicle_carries_what_its_controller_looks_for(string id)
    {
        var car = Entry(id).Template.Build();
        var controller = car.Require<Controller>();

        Assert.Equal(Tags.Player, car.Tag);
        var model = Assert.Single(car.Children, child => child.Tag == Tags.PlayerModel);
        Assert.NotNull(model.FindChildWithTag(Tags.Shadow));
        Assert.True(car.Require<BoxCollider>().IsTrigger);
        Assert.True(car.Require<RigidBody>().IsKinematic);
        Assert.NotEmpty(controller.headLights);
        Assert.NotEmpty(controller.money);
        Assert.NotNull(controller.policeLights);
        Assert.NotNull(controller.magnet);

        // Both axles spin apart from the body, each under its own animator.
        var driver = car.Require<AnimatorController>();
        Assert.NotNull(driver.CharacterAnimator);
        Assert.NotSame(driver.WheelAnimatorFront, driver.WheelAnimatorRear);
        Assert.NotEqual(model, driver.WheelAnimatorFront!.Node);
        Assert.NotNull(driver.WheelAnimatorFront.Node.Get<MeshRenderer>());
    }

    [Theory]
    [MemberData(nameof(VehicleIds))]
    public void Every_vehicle_has_an_anchor_for_every_effect(string id)
    {
        var entry = Entry(id);
        var anchors = entry.Template.Build().GetInChildren<CharacterParticlesController>(includeInactive: true)!;

        Node?[] all =
        [
            anchors.startNitroPosition, anchors.nitroPosition, anchors.nitroFirePosition, anchors.sidecrashObstaclePosition,
            anchors.frontObstaclePosition, anchors.sidecrashCarPosition, anchors.crashNitroPosition, anchors.coinPosition,
            anchors.billPosition, anchors.billFallPosition, anchors.itemPosition, anchors.fallRampPosition,
            anchors.initialSkidPosition, anchors.coinBagPosition, anchors.enemyCoinPosition, anchors.enemyHitCoinsPosition,
            anchors.enemyXlHitCoinsPosition, anchors.brokenShieldPosition, anchors.magnetPosition, anchors.shieldPosition,
            anchors.temporaryShieldPosition,
        ];
        Assert.All(all, Assert.NotNull);
        Assert.Equal(all.Length, all.Distinct().Count());
        Assert.Equal(entry.Design.IsBike, anchors.isBike);

        // Flames leave the tail on the right, crashes start on the right of the body, the magnet sits above the roof.
        Assert.True(anchors.nitroFirePosition!.LocalPosition.X > 0f);
        Assert.True(anchors.nitroFirePosition.LocalPosition.Z < entry.Design.Rear + 0.1f);
        Assert.True(anchors.sidecrashObstaclePosition!.LocalPosition.X >= entry.Design.Width / 2f);
        Assert.True(anchors.magnetPosition!.LocalPosition.Y > entry.Design.RoofHeight);
    }

    [Theory]
    [MemberData(nameof(VehicleIds))]
    public void Every_vehicle_stays_within_its_drawing_budget(string id)
    {
        // By day; at night the head lights add one decal for their pools on the road.
        var car = Entry(id).Template.Build();
        var lamps = car.Require<Controller>().headLights;
        var drawn = car.GetAllInChildren<MeshRenderer>().Where(renderer => !lamps.Contains(renderer.Node)).ToList();

        Assert.True(drawn.Count <= CarMeshes, $"{id} draws {drawn.Count} meshes");
        int triangles = drawn.Sum(renderer => renderer.Mesh.Data.TriangleCount);
        Assert.True(triangles < CarTriangles, $"{id} has {triangles} triangles");
    }

    [Fact]
    public void The_catalogue_mixes_deaths_cameras_and_bikes()
    {
        var designs = VehicleCatalogue.Vehicles.Select(entry => entry.Design).ToList();

        Assert.Equal(10, designs.Count);
        Assert.Equal(designs.Count, designs.Select(design => design.Id).Distinct().Count());
        Assert.Equal(2, designs.Count(design => design.IsBike));
        Assert.Contains(designs, design => design.HasDeathAnimation);
        Assert.Contains(designs, design => !design.HasDeathAnimation);
        Assert.Contains(designs, design => design.CameraNearer);
        foreach (var entry in VehicleCatalogue.Vehicles)
        {
            var animator = entry.Template.Build().Require<AnimatorController>().CharacterAnimator!;
            bool dies = animator.Clips.Any(clip => clip.Name == AnimatorController.DeadClip && clip.Length > 0f);
            Assert.Equal(entry.Design.HasDeathAnimation, dies);
        }
    }
}
