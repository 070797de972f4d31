/*
 * Checks the police cars, robbers, bosses and thrown things that the vehicle catalogue and the
 * robber list offer. Tests of structure only Build a template and inspect its nodes. Tests of
 * movement first open a Headless world, then Spawn into it and run frames, because lights and
 * animators change only as time passes.
 */
using Scarper.Content.Vehicles;
using Scarper.Content.Vehicles.Police;
using Scarper.Content.Vehicles.Robbers;
using Scarper.Game.Run;

namespace Scarper.Tests.Content.Vehicles;

public sealed class CastTests
{
    /// <summary>
    /// Theory cases carry names rather than templates, and Police turns a name back into its
    /// template. Both walk the same list, so a car added to one must be added to the other.
    /// </summary>
    public static TheoryData<string> PoliceNames =>
        [.. VehicleCatalogue.PatrolCars.Append(VehicleCatalogue.FollowerCar).Append(VehicleCatalogue.PoliceXlCar).Select(t => t.Name)];

    /// <summary>
    /// Single throws when two police templates share a name, so names must stay unique.
    /// </summary>
    private static Template Police(string name) =>
        VehicleCatalogue.PatrolCars.Append(VehicleCatalogue.FollowerCar).Append(VehicleCatalogue.PoliceXlCar).Single(t => t.Name == name);

    [Theory]
    [MemberData(nameof(PoliceNames))]
    public void Every_police_car_carries_its_effects_bar_and_coin(string name)
    {
        var car = Police(name).Build();
        var effects = car.Require<EnemyParticlesController>();
        var props = car.Require<PoliceProps>();

        Assert.Equal(Tags.Enemy, car.Tag);
        Assert.True(car.Require<BoxCollider>().IsTrigger);
        Assert.NotNull(car.FindChildWithTag(Tags.PlayerModel));
        Assert.True(effects.crash!.Require<ParticleEmitter>().Duration > 0f);
        Assert.True(effects.fallRamp!.Require<ParticleEmitter>().Duration > 0f);
        Assert.Equal(Tags.ParticleChild, effects.crashText!.Tag);
        Assert.True(effects.crashSidePos.X > 0f);
        Assert.NotNull(props.blueLight!.Get<Flare>());
        Assert.NotNull(props.redLight!.Get<Flare>());
        Assert.True(props.standardCoin!.ActiveSelf);
        // Just one of the two coins starts out active; the multiplier coin is present but switched
        // off.
        Assert.False(props.multiplierCoin!.ActiveSelf);
        Assert.NotEmpty(props.HeadLights);
    }

    [Fact]
    public void The_police_bar_flashes_red_and_blue_in_turn()
    {
        using var world = new Headless();
        var props = VehicleCatalogue.PatrolCars[0].Spawn().Require<PoliceProps>();
        Flare red = props.redLight!.Require<Flare>(), blue = props.blueLight!.Require<Flare>();
        var seen = new HashSet<(float, float)>();
        // Forty frames of 1/60 s watch the bar for about 0.67 s, which must be long enough to see
        // both halves of the flash.
        for (int i = 0; i < 40; i++)
        {
            world.Seconds(Headless.Frame);
            seen.Add((red.Brightness, blue.Brightness));
        }

        // The set keeps each distinct pair once, so exactly these two may ever occur: a frame with
        // both lamps on, both off or one half lit would add a third pair and fail. Sorting gives
        // the set a fixed order to compare, with red dark first.
        Assert.Equal([(0f, 1f), (1f, 0f)], seen.Order());
    }

    [Fact]
    public void The_robbers_share_one_body_and_differ_by_skin()
    {
        var robbers = Robbers.All.Select(template => template.Build()).ToList();
        Assert.Equal(8, robbers.Count);

        // Single demands exactly one mesh node named Head per robber, so renaming that node breaks
        // this test.
        var heads = robbers.Select(robber => robber.GetAllInChildren<MeshRenderer>().Single(r => r.Node.Name == "Head")).ToList();
        // One distinct mesh against eight distinct textures: the robbers differ in material, not
        // in geometry.
        Assert.Single(heads.Select(head => head.Mesh).Distinct());
        Assert.Equal(8, heads.Select(head => head.Material.MainTexture).Distinct().Count());
    }

    [Fact]
    public void A_robber_cheers_in_the_shop_and_settles_back_to_idle()
    {
        using var world = new Headless();
        var robber = Robbers.All[0].Spawn();
        var animator = robber.Require<Animator>();
        var arm = robber.SelfAndDescendants().Single(node => node.Name == "RightArm");
        // Gives the animator time to enter its idle state before the menu parameter changes.
        world.Seconds(0.3f);
        Assert.Equal(Robbers.IdleState, animator.CurrentState);

        animator.SetInt(Robbers.MenuParameter, Robbers.CheerMenu);
        world.Seconds(0.5f);
        Assert.Equal(Robbers.ShopState, animator.CurrentState);
        // The arm's own direction is taken as straight down, so with no rotation Y is -1. Above
        // 0.5 it points at least 30 degrees over the horizontal.
        Assert.True(Vector3.Transform(-Vector3.UnitY, arm.LocalRotation).Y > 0.5f, "the arm is raised");

        animator.SetInt(Robbers.MenuParameter, Robbers.IdleMenu);
        world.Seconds(0.5f);
        Assert.Equal(Robbers.IdleState, animator.CurrentState);
    }

    [Fact]
    public void The_bosses_bring_what_they_throw()
    {
        var truck = VehicleCatalogue.BarrelTruck.Build();
        Assert.Equal(6, truck.SelfAndDescendants().Count(node => node.Name == "Barrel"));
        // SingleOrDefault gives null for no launcher, which the assertion reports, and throws for
        // more than one.
        Assert.NotNull(truck.SelfAndDescendants().SingleOrDefault(node => node.Name == "Launcher"));

        var helicopter = VehicleCatalogue.Helicopter.Build();
        Assert.NotNull(helicopter.SelfAndDescendants().Single(node => node.Name == "Rotor").Get<AutoRotate>());
        // The shadow may be found by its tag or, failing that, by its name.
        Assert.NotNull(helicopter.FindChildWithTag(Tags.Shadow) ?? helicopter.FindChild("Shadow"));
        Assert.NotNull(VehicleCatalogue.Bomb.Build().FindChild("Model"));
        Assert.NotNull(VehicleCatalogue.Barrel.Build().FindChild("Model"));
    }
}
