/*
 * Plays a real boss template on a test road and samples its moving parts frame by frame: the
 * helicopter's two siren lamps, and the pitch of the truck's ramp. Both tests get their boss
 * through Coming, which picks a template by name and hands it to BossComing, so sampling starts
 * after the wait for the boss to appear. The assertions then judge the collected list of samples,
 * not a single moment.
 */
using Scarper.Content.Items;
using Scarper.Content.Items.Bosses;
using Scarper.Content.Vehicles.Bosses;
using Scarper.Game.Hazards;
using RunRoad = Scarper.Tests.Game.Run.Road;

namespace Scarper.Tests.Content.Items;

public sealed class BossPropTests
{
    /// <summary>A run in which the boss of that name comes at once and the player cannot be hurt.</summary>
    private static BossManager Coming(RunRoad road, string boss) =>
        BossComing.Bring(road, ItemCatalogue.Bosses.Single(template => template.Name == boss));

    [Fact]
    public void The_helicopter_boss_flashes_its_siren_lamps_blue_and_red_in_turn_without_a_wail()
    {
        using var road = new RunRoad(speed: 10f);
        var manager = Coming(road, BossTemplates.HelicopterName);

        var siren = manager.BossInstances[0].Node.GetInChildren<PoliceSiren>()!;
        // The wail would need a sound source on the siren's own node, so a null here is the check
        // for silence.
        Assert.Null(siren.Node.Get<SoundSource>());
        var (blue, red) = (siren.blueFlare!, siren.redFlare!);
        var seen = new List<(float Blue, float Red)>();
        for (int frame = 0; frame < 120; frame++)
        {
            road.Frames(1);
            seen.Add((blue.Brightness, red.Brightness));
        }

        Assert.True(siren.shouldTurnOnLights);
        Assert.Contains(seen, s => s.Blue >= 1f);
        Assert.Contains(seen, s => s.Red >= 1f);
        // A frame with both lamps dark passes; only an overlap fails.
        Assert.DoesNotContain(seen, s => s.Blue > 0f && s.Red > 0f);
    }

    [Fact]
    public void The_truck_s_ramp_dips_its_tail_each_time_a_barrel_rolls_off_and_comes_back_to_rest()
    {
        using var road = new RunRoad(speed: 10f);
        var manager = Coming(road, BossTemplates.TruckName);
        var truck = manager.BossInstances[0].Node;
        var launcher = truck.GetInChildren<BombLauncher>()!;
        // Single throws unless exactly one node has both this name and an Animator.
        var ramp = truck.SelfAndDescendants().Single(node => node.Name == BossModels.LauncherName && node.Get<Animator>() is not null);
        Assert.Contains(ramp.Require<Animator>(), launcher.bombAnimations);

        // Brings an angle from the 0 to 360 range to a signed one, so 345 reads as -15 and Min
        // below finds the deepest dip.
        float Pitch() => ramp.LocalEuler.X > 180f ? ramp.LocalEuler.X - 360f : ramp.LocalEuler.X;
        var pitches = new List<float>();
        int launched = 0;
        road.Until(() =>
        {
            pitches.Add(Pitch());
            // Counts frames without a held bomb, not barrels, so one launch may add several; only
            // zero or more than zero matters below.
            if (launcher.HeldBomb is null && pitches.Count > 1)
                launched++;
            // The ramp may also be level before anything happens, so a launch and more than 60
            // samples are required too.
            return launched > 0 && pitches.Count > 60 && MathF.Abs(Pitch()) < 0.01f;
        }, seconds: 30f);

        Assert.InRange(pitches.Min(), -18.5f, -12f);
        Assert.Equal(0f, Pitch(), 0.01f);
    }
}
