/*
 * Checks the particle effects around the player's vehicle, first as built templates and then in a
 * spawned world. The templates must have the looping, durations and child order expected of them.
 * The last test spawns the pool and a car, lets the car's anchors take over the pool's effects,
 * and compares parents and positions.
 */
using Scarper.Content.Vehicles;
using Scarper.Content.Vehicles.Effects;
using Scarper.Game.Run;

namespace Scarper.Tests.Content.Vehicles;

public sealed class EffectTemplateTests
{
    /// <summary>
    /// The effects that loop. An effect added to the enum is expected not to loop unless it is
    /// listed here.
    /// </summary>
    private static readonly PlayerEffect[] Lasting = [PlayerEffect.Nitro, PlayerEffect.Shield, PlayerEffect.TemporaryShield, PlayerEffect.Magnet];

    public static TheoryData<PlayerEffect> Effects => [.. Enum.GetValues<PlayerEffect>()];

    [Theory]
    [MemberData(nameof(Effects))]
    public void Timed_effects_last_a_while_and_lasting_ones_keep_going(PlayerEffect effect)
    {
        var emitter = PlayerEffects.Of(effect).Build().Get<ParticleEmitter>();

        Assert.NotNull(emitter);
        Assert.Equal(Lasting.Contains(effect), emitter.Style.Loops);
        // Looping effects must keep a duration in this range too.
        Assert.InRange(emitter.Duration, 0.25f, 1.5f);
    }

    [Fact]
    public void The_parts_that_the_rules_reach_for_are_where_they_look()
    {
        var nitro = PlayerEffects.Of(PlayerEffect.Nitro).Build();
        Assert.All(nitro.Children.Take(2), flame => Assert.True(flame.Require<ParticleEmitter>().Style.Direction.Z < 0f));

        var landing = PlayerEffects.Of(PlayerEffect.FallRamp).Build();
        // Children are reached by index here, so their order in the template matters.
        Assert.True(landing.Children[0].Require<ParticleEmitter>().Duration > 0f);
        Assert.True(landing.Children[0].LocalPosition.Z > 2f);

        var carCrash = PlayerEffects.Of(PlayerEffect.SidecrashCar).Build();
        Assert.Contains(carCrash.Children, child => child.Tag == Tags.ParticleChild);
    }

    [Fact]
    public void A_run_start_hangs_the_pool_on_the_vehicle_and_puts_the_flames_at_its_exhausts()
    {
        using var world = new Headless();
        var pool = PlayerEffects.Pool().Spawn().Require<CharacterParticlesPool>();
        var entry = VehicleCatalogue.Vehicles.Single(vehicle => vehicle.Id == "MuscleCar");
        var car = entry.Template.Spawn();
        // Lets the spawned nodes run a few frames before the anchors are used.
        world.Seconds(0.1f);
        var anchors = car.GetInChildren<CharacterParticlesController>()!;

        // This call hangs the pooled effects on the car, so pool and car must both be spawned
        // before it.
        anchors.SetParticlesForPlayer();

        Assert.Same(anchors.nitroPosition, pool.Nitro!.Parent);
        Assert.Same(anchors.shieldPosition, pool.Shield!.Parent);
        var fire = anchors.nitroFirePosition!.Position;
        Assert.Equal(fire, pool.NitroFires[0].Position);
        // The second flame mirrors the first in world X: an exhaust at 0.4 puts the other at -0.4.
        // That matches the car's two sides only while it is centred on X = 0.
        Assert.Equal(fire with { X = -fire.X }, pool.NitroFires[1].Position);
        // Looping effects and the two named here are left out; each remaining one must report a
        // duration above zero.
        Assert.All(Enum.GetValues<PlayerEffect>().Except([.. Lasting, PlayerEffect.BrokenShield, PlayerEffect.Abracadabra]),
            effect => Assert.True(anchors.Duration(effect) > 0f, effect.ToString()));
    }
}
