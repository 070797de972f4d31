/*
 * Checks how the item, police, booster and boss templates are put together, mostly on nodes that
 * are built but not spawned, so no run is needed. The tests look at tags, layers, colliders, rule
 * components and child nodes, which the game's contact rules depend on, and at the drawing cost of
 * the meshes. Templates are found by name or taken from ItemCatalogue and the template classes. A
 * new entry in the catalogue's road items is picked up by the budget test through RoadItemNames,
 * but needs its own row in the rule test.
 */
using Scarper.Content.Items;
using Scarper.Content.Items.Hazards;
using Scarper.Content.Items.Pickups;
using Scarper.Content.Items.Police;
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Content.Items;

public sealed class ItemTemplateTests
{
    /// <summary>The most a road item may draw: triangles over all its meshes, and meshes.</summary>
    private const int ItemTriangles = 3000, ItemMeshes = 8;

    /// <summary>
    /// Passes names instead of templates, so each test case is listed under a readable name and
    /// looks its template up again.
    /// </summary>
    public static TheoryData<string> RoadItemNames => [.. ItemCatalogue.RoadItems.Select(template => template.Name)];

    /// <summary>
    /// Each row gives the template's name, the rule component it must carry, its layer, and whether
    /// it must have a kinematic body.
    /// </summary>
    [Theory]
    [InlineData(Barriers.LowBarrierName, typeof(Obstacle), Layers.Item, false)]
    [InlineData(Barriers.BarricadeName, typeof(Barricade), Layers.Item, false)]
    [InlineData(Knockables.ConeName, typeof(Throw), Layers.Item, true)]
    [InlineData(Knockables.BinName, typeof(Throw), Layers.Item, true)]
    [InlineData("ParkedCar0", typeof(Obstacle), Layers.Player, true)]
    [InlineData("DrivingCar1", typeof(MovingObstacle), Layers.Player, true)]
    [InlineData("CrossingCar2", typeof(CrossMovingObstacle), Layers.Player, true)]
    [InlineData(Bus.Name, typeof(MovingObstacle), Layers.Player, true)]
    [InlineData(Container.Name, typeof(Obstacle), Layers.Item, false)]
    [InlineData(Ramps.RampName, typeof(Obstacle), Layers.Item, false)]
    [InlineData(Ramps.PlatformName, typeof(Obstacle), Layers.Item, false)]
    [InlineData(FallingCrate.Name, typeof(VerticalObstacle), Layers.Item, false)]
    [InlineData(TunnelWalls.Name, typeof(TunnelWall), Layers.Item, false)]
    [InlineData(Coins.CoinName, typeof(Coin), Layers.Item, false)]
    [InlineData(Coins.BagName, typeof(VerticalCoins), Layers.Item, false)]
    [InlineData(Money.BucksName, typeof(Bill), Layers.Item, false)]
    [InlineData(Money.MysteryBoxName, typeof(MagicBox), Layers.Item, false)]
    [InlineData(Money.CollectName, typeof(Collect), Layers.Item, false)]
    [InlineData(Boosters.NitroName, typeof(Sprint), Layers.Item, false)]
    [InlineData(Boosters.ShieldName, typeof(Shield), Layers.Item, false)]
    [InlineData("CoinX5", typeof(CoinMultiplier), Layers.Item, false)]
    [InlineData("Symbol7", typeof(CollectableType), Layers.Item, false)]
    public void Each_road_item_carries_what_its_rule_needs(string name, Type rule, int layer, bool kinematic)
    {
        var item = ItemCatalogue.Find(name)!.Build();

        Assert.Equal(Tags.Item, item.Tag);
        Assert.Equal(layer, item.Layer);
        // A component derived from the rule type also satisfies this.
        Assert.Contains(item.Components, rule.IsInstanceOfType);
        Assert.True(item.Get<BoxCollider>() is { IsTrigger: true }, $"{name} needs a trigger body that vehicles touch.");
        // A missing body counts as not kinematic, so rows with false accept either no body or one
        // that is not kinematic.
        Assert.Equal(kinematic, item.Get<RigidBody>() is { IsKinematic: true });
        Assert.True(HasShadow(item) || name == TunnelWalls.Name, $"{name} needs a blob shadow.");
        // Coin bags and knockable items are hazards by type but are exempt from costing a life.
        if (item.Get<ObstacleType>() is { } hazard && hazard is not (VerticalCoins or Throw))
            Assert.True(hazard.decreaseLife > 0, $"{name} should cost a life.");
    }

    [Theory]
    [InlineData(Ramps.RampName, false)]
    [InlineData(Ramps.PlatformName, true)]
    public void A_ramp_has_its_start_and_end_triggers_its_slope_and_maybe_a_platform_to_drop_off(string name, bool platform)
    {
        var ramp = ItemCatalogue.Find(name)!.Build();
        // Pairs each Ramp component with the direct child that carries it, so its flags can be
        // checked together with that child's layer and tag. Deeper nodes are not searched.
        var parts = ramp.Children.SelectMany(child => child.Components.OfType<Ramp>().Select(part => (child, part))).ToList();

        Assert.Contains(parts, p => p.part.ini && p.child.Layer == Layers.Ramp && p.child.Tag == Tags.Ramp);
        Assert.Contains(parts, p => p.part.fin && p.child.Layer == Layers.Ramp && p.child.Tag == Tags.Ramp);
        Assert.Contains(parts, p => p.part.groundRamp && p.child.Layer == Layers.Ground);
        // Compares in both directions: the platform ramp must have such a part, and the plain ramp
        // must have none.
        Assert.Equal(platform, parts.Any(p => p.part.groundPlatform && p.child.Get<ObstacleFall>() is not null));
    }

    [Fact]
    public void A_container_drop_zone_ends_half_a_car_short_of_its_roof_and_its_body_stays_below_the_roof()
    {
        var container = Container.Template.Build();
        var roof = container.Children.Single(child => child.Layer == Layers.Ground);
        var zone = container.Children.Single(child => child.Get<ObstacleFall>() is not null);
        // An end is the child's position plus half its box length: a child at Z 2 with a box 8
        // long ends at 6. The collider's own centre offset is not added, so both boxes have to be
        // centred on their nodes for this to hold.
        float roofEnd = roof.LocalPosition.Z + roof.Get<BoxCollider>()!.Size.Z / 2f;
        float zoneEnd = zone.LocalPosition.Z + zone.Get<BoxCollider>()!.Size.Z / 2f;
        var body = container.Get<BoxCollider>()!;

        // The drop zone must stop 1 to 1.5 before the end of the roof.
        Assert.InRange(roofEnd - zoneEnd, 1f, 1.5f);
        Assert.True(zone.Get<BoxCollider>()!.IsTrigger);
        // The top of the body has to be strictly lower than the roof node, so that a car on the
        // roof does not touch the trigger that stops cars on the road.
        Assert.True(body.Center.Y + body.Size.Y / 2f < roof.LocalPosition.Y);
    }

    [Fact]
    public void A_patrol_car_has_a_taller_second_volume_a_coin_to_give_and_a_magnet()
    {
        foreach (var template in (Template[])[.. PoliceTemplates.Patrol, PoliceTemplates.Xl])
        {
            var car = template.Build();
            // The order of the components matters: the first box is the normal volume and the
            // second the taller one.
            var boxes = car.Components.OfType<BoxCollider>().ToList();
            var police = car.Require<ControllerEnemyRandom>();

            Assert.Equal(Tags.Enemy, car.Tag);
            Assert.Equal(Layers.Player, car.Layer);
            Assert.Equal(2, boxes.Count);
            // The second box must be larger in height and also reach higher, since a tall box set
            // low would pass the first test alone.
            Assert.True(boxes[1].Size.Y > boxes[0].Size.Y && boxes[1].Bounds.Max.Y > boxes[0].Bounds.Max.Y);
            Assert.NotNull(car.Get<Enemy>());
            Assert.Single(police.giveCoin);
            Assert.Equal(Layers.PickupSensor, police.magnet!.Layer);
            Assert.NotNull(police.magnet.Get<Magnet>());
            // Holds both ways: the XL template sets the flag and the patrol templates leave it
            // off.
            Assert.Equal(template == PoliceTemplates.Xl, police.isEnemyRandomXL);
        }

        Assert.NotNull(PoliceTemplates.Follower.Build().Get<ControllerEnemyFollow>());
    }

    [Fact]
    public void The_booster_container_holds_every_booster_switched_off_with_its_weight()
    {
        var container = Boosters.Container.Build();
        var booster = container.Require<Booster>();

        // One weighted candidate for each booster, so adding a booster without its weight fails
        // here.
        Assert.Equal(Boosters.All.Count, booster.boosterTypeProbabilities.Length);
        Assert.All(booster.boosterTypeProbabilities, candidate =>
        {
            // Candidates must be direct children of this very container, not copies held
            // elsewhere.
            Assert.Same(container, candidate.item.Node.Parent);
            Assert.False(candidate.item.Node.ActiveSelf);
        });
        // The weights act as percentages: their sum may fall short of 100 but must not pass it.
        Assert.InRange(booster.boosterTypeProbabilities.Sum(candidate => candidate.probability), 50f, 100f);
    }

    [Fact]
    public void Each_boss_launches_from_a_pool_of_switched_off_bombs_on_the_item_layer()
    {
        foreach (var boss in ItemCatalogue.Bosses)
        {
            var root = boss.Build();
            Assert.NotNull(root.Get<BomberBossBehaviour>());
            Assert.NotNull(root.Get<HelicopterMovementController>());
            // Inactive nodes are searched too, and Single demands exactly one launcher on each
            // boss.
            var launcher = root.GetAllInChildren<BombLauncher>(includeInactive: true).Single();
            // Builds a bomb from the pool's template, as the pool of an unspawned boss may not
            // have been filled.
            var bomb = launcher.Node.Require<Pull>().template!.Build();

            // The bomb must be switched off as built, before the launcher makes use of it.
            Assert.False(bomb.ActiveSelf);
            Assert.Equal(Layers.Item, bomb.Layer);
            Assert.True(bomb.Get<BoxCollider>() is { IsTrigger: true });
            var rule = bomb.Require<Bomb>();
            Assert.NotNull(rule.model);
            Assert.NotNull(rule.explossionParticles);
            Assert.NotNull(rule.groundExplossion);
            Assert.NotNull(rule.shadow);
        }
    }

    [Theory]
    [MemberData(nameof(RoadItemNames))]
    public void Every_road_item_stays_within_its_drawing_budget(string name)
    {
        var item = ItemCatalogue.Find(name)!.Build();

        // A booster container draws only the one booster it shows.
        var shown = item.Get<Booster>() is { } booster ? booster.boosterTypeProbabilities[0].item.Node : item;
        // Inactive nodes are included because the boosters in a container start switched off and
        // would otherwise count as drawing nothing.
        var drawn = shown.GetAllInChildren<MeshRenderer>(includeInactive: true);

        // The tunnel walls may draw nothing, while every other item needs at least one mesh;
        // exactly 8 is still within the budget.
        Assert.InRange(drawn.Count, name == TunnelWalls.Name ? 0 : 1, ItemMeshes);
        // A mesh shared by several renderers counts once for each of them.
        int triangles = drawn.Sum(renderer => renderer.Mesh.Data.TriangleCount);
        // The limit itself is excluded: 2999 triangles pass and 3000 fail.
        Assert.True(triangles < ItemTriangles, $"{name} has {triangles} triangles");
    }

    [Fact]
    public void Template_names_are_unique()
    {
        var names = ItemCatalogue.All.Select(template => template.Name).ToList();
        // Other tests look templates up by name, which is only unambiguous while no two share one.
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    /// <summary>
    /// Searches the whole tree below the node, however deep. The node's own tag is not looked at,
    /// and a node without children gives false.
    /// </summary>
    private static bool HasShadow(Node node) => node.Children.Any(child => child.Tag == Tags.Shadow || HasShadow(child));
}
