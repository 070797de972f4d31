/*
 * Checks how particle effects are attached, mirrored, timed and hidden, for the player's car, a
 * police car and the older ParticlesSystem. Rig joins a CharacterParticlesPool, which owns the
 * effect nodes, to a CharacterParticlesController on the car, whose anchor nodes take them;
 * Emitter makes the nodes for the templates. Tests with the pool start the run before they look at
 * effects, since that is when the effects move to their anchors. The durations are short so that a
 * few tenths of a second tell a restarted timer from one that ran on.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class EffectsTests
{
    /// <summary>The pool with plain test emitters, each effect lasting <paramref name="seconds"/>, and a car whose anchors take them.</summary>
    private static (Road Road, CharacterParticlesPool Pool, CharacterParticlesController Effects) Rig(
        float seconds = 0.5f, bool bike = false)
    {
        // The caller owns the returned road and must dispose it; the tests do so through a using
        // variable named _.
        var road = new Road();
        var poolNode = new Node("EffectsPool");
        var pool = new CharacterParticlesPool();
        // The templates are indexed by the numeric value of PlayerEffect, so the array needs a
        // slot for each value.
        foreach (var effect in Enum.GetValues<PlayerEffect>())
            pool.templates[(int)effect] = new Template(effect.ToString(), () => Emitter(effect, seconds));
        poolNode.Add(pool);
        poolNode.Spawn();

        var anchors = road.Car.Node.AddChild(new Node("Effects"));
        var effects = new CharacterParticlesController { isBike = bike };
        // Reflection gives an anchor to each public field of type Node, so a newly added one is
        // filled too. The X of 0.5 is not zero because mirroring would not show on the centre
        // line.
        foreach (var field in typeof(CharacterParticlesController).GetFields().Where(f => f.FieldType == typeof(Node)))
            field.SetValue(effects, anchors.AddChild(field.Name, new Vector3(0.5f, 0.3f, 1f)));
        anchors.Add(effects);
        road.Frames(1);
        return (road, pool, effects);
    }

    private static Node Emitter(PlayerEffect effect, float seconds)
    {
        var node = new Node(effect.ToString());
        node.Add(new ParticleEmitter(new ParticleStyle(new Material("Plain")) { Duration = seconds }));
        // These three effects get two child emitters besides their own; the pool hands out
        // children as parts of their own, such as the two nitro flames and the second landing
        // burst.
        if (effect is PlayerEffect.Nitro or PlayerEffect.FallRamp or PlayerEffect.SidecrashCar)
        {
            for (int i = 0; i < 2; i++)
                node.AddChild(new Node($"{effect}{i}")).Add(new ParticleEmitter(new ParticleStyle(new Material("Plain"))));
        }

        return node;
    }

    [Fact]
    public void A_run_start_hangs_the_effects_on_the_car_and_mirrors_the_second_flame()
    {
        var (road, pool, effects) = Rig();
        using var _ = road;
        road.Started();

        Assert.Same(effects.nitroPosition, pool.Nitro!.Parent);
        Assert.Equal(Vector3.Zero, pool.Nitro.LocalPosition);
        var fire = effects.nitroFirePosition!.Position;
        Assert.Equal(fire, pool.NitroFires[0].Position);
        // Only X changes sign, so the second flame sits at the same height and depth on the other
        // side.
        Assert.Equal(fire with { X = -fire.X }, pool.NitroFires[1].Position);
        Assert.False(pool.Shield!.ActiveSelf);
        Assert.True(pool.Magnet!.ActiveSelf);
        // The magnet's node is active from the start but silent, so its emitter has to be checked
        // as well as its node.
        Assert.False(pool.Magnet.Get<ParticleEmitter>()!.Emitting);

        // A reset takes the effect off the car and back under the pool's node.
        pool.ResetPool();
        Assert.Same(pool.Node, pool.Nitro.Parent);
    }

    [Fact]
    public void A_timed_effect_hides_one_duration_after_it_was_first_shown()
    {
        var (road, pool, effects) = Rig(seconds: 0.5f);
        using var _ = road;
        road.Started();
        var coin = pool[PlayerEffect.Coin]!;

        effects.EnableCoin(road.Position);
        road.Seconds(0.1f);
        // This second call comes 0.1 s in and must not extend the effect. It still shows at 0.45 s
        // and is gone at 0.55 s, whereas a restarted timer would have kept it until 0.6 s.
        effects.EnableCoin(road.Position);
        road.Seconds(0.35f);
        Assert.True(coin.ActiveSelf);
        road.Seconds(0.1f);
        Assert.False(coin.ActiveSelf);
    }

    [Fact]
    public void A_second_crash_while_the_first_still_shows_starts_over_with_its_full_duration_on_the_obstacles_side()
    {
        var (road, pool, effects) = Rig(seconds: 0.5f);
        using var _ = road;
        road.Started();
        var crash = pool[PlayerEffect.SidecrashObstacle]!;

        // A hit one unit to the left flips the anchor's X from 0.5 to -0.5; the later hit at the
        // car's own position, with no offset, counts as the right side.
        effects.EnableCrash(road.Position + new Vector3(-1f, 0f, 0f), false, false, false);
        Assert.Equal(-0.5f, effects.sidecrashObstaclePosition!.LocalPosition.X);
        road.Seconds(0.4f);
        effects.EnableCrash(road.Position, false, false, false);
        Assert.Equal(0.5f, effects.sidecrashObstaclePosition.LocalPosition.X);
        // Now 0.8 s have passed since the first crash but 0.4 s since the second, so the effect
        // shows only if its 0.5 s began again.
        road.Seconds(0.4f);
        Assert.True(crash.ActiveSelf);
        road.Seconds(0.15f);
        Assert.False(crash.ActiveSelf);
    }

    [Fact]
    public void Nitro_shows_flames_that_die_out_when_it_ends_and_a_shield_shatters_when_it_goes()
    {
        var (road, pool, effects) = Rig();
        using var _ = road;
        road.Started();
        road.World.Game.RaceTapTurbo = 1;
        road.Tap(Key.Q);
        road.Frames(1);
        Assert.True(effects.IsNitroActive());
        road.Until(() => !effects.IsNitroActive(), seconds: 6f);
        // The end of nitro leaves its node active, so IsNitroActive and not the node tells whether
        // it is running.
        Assert.True(pool.Nitro!.ActiveSelf);

        road.Car.StartTemporaryShield(0.5f);
        Assert.True(pool.Shield!.ActiveSelf && pool.TemporaryShield!.ActiveSelf);
        // The 0.6 s outlast the 0.5 s shield, and its loss must bring up the broken shield.
        road.Seconds(0.6f);
        Assert.False(pool.Shield.ActiveSelf || pool.TemporaryShield!.ActiveSelf);
        Assert.True(pool.BrokenShield!.ActiveSelf);
    }

    [Fact]
    public void A_landing_shows_the_second_burst_on_a_car_and_not_on_a_bike()
    {
        foreach (bool bike in (bool[])[false, true])
        {
            var (road, pool, effects) = Rig(bike: bike);
            // Declared inside the loop, so the car's road is disposed before the bike's is built.
            using var _ = road;
            road.Started();
            effects.EnableFallRamp();
            Assert.True(pool[PlayerEffect.FallRamp]!.ActiveSelf);
            Assert.Equal(!bike, pool.FallRampSecond!.ActiveSelf);
        }
    }

    [Fact]
    public void A_police_car_shows_its_crash_on_the_side_it_was_hit_and_mirrors_it_for_the_other()
    {
        using var road = new Road();
        var car = new Node("Police");
        var crash = car.AddChild(new Node("Crash"));
        crash.Add(new ParticleEmitter(new ParticleStyle(new Material("Plain")) { Duration = 0.5f }));
        var effects = car.Add(new EnemyParticlesController { crash = crash, crashSidePos = new Vector3(0.6f, 0.2f, 0f) });
        car.Spawn();
        road.Frames(1);
        Assert.False(crash.ActiveSelf);

        // The car stands at the origin, so the sign of the hit's X picks the side: -2 gives -0.6,
        // and 2 gives 0.6.
        effects.EnableCrash(new Vector3(-2f, 0f, 0f), false, false, false);
        Assert.Equal(new Vector3(-0.6f, 0.2f, 0f), crash.LocalPosition);
        road.Seconds(0.4f);
        effects.EnableCrash(new Vector3(2f, 0f, 0f), false, false, false);
        Assert.Equal(new Vector3(0.6f, 0.2f, 0f), crash.LocalPosition);
        // At 0.8 s after the first hit the crash shows only because the second one restarted its
        // 0.5 s.
        road.Seconds(0.4f);
        Assert.True(crash.ActiveSelf);
        road.Seconds(0.15f);
        Assert.False(crash.ActiveSelf);
    }

    [Fact]
    public void An_older_vehicle_effects_set_is_measured_and_hidden_when_it_starts_and_its_nitro_falls_silent()
    {
        using var road = new Road();
        var car = new Node("OldCar");
        var coin = car.AddChild(Emitter(PlayerEffect.Coin, 0.7f));
        var nitro = car.AddChild(Emitter(PlayerEffect.Nitro, 1f));
        var shield = car.AddChild(new Node("Shield"));
        var legacy = car.Add(new ParticlesSystem { coin = coin, nitro = nitro, shield = shield });
        car.Spawn();
        road.Frames(1);

        Assert.False(coin.ActiveSelf || shield.ActiveSelf);
        Assert.True(nitro.ActiveSelf);
        // The duration is that of the coin's emitter and can be read although the coin is already
        // hidden.
        Assert.Equal(0.7f, legacy.DurationOf(coin));
        Assert.Equal(4, legacy.nitroParticles.Length);
        // Nitro is silenced through its emitters while its node stays active, unlike the coin and
        // the shield.
        Assert.All(legacy.nitroParticles, emitter => Assert.False(emitter.Emitting));
    }
}
