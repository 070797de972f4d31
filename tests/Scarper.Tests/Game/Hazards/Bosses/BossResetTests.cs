/*
 * Interrupts boss fights by leaving the run or by dying and reviving, and checks what carries
 * over. Each test starts a BossRoad, steps simulated frames until the boss reaches the wanted
 * state, and then cuts in. It runs on long enough for a leftover timer or bomb to show itself. Two
 * flags tell the stages apart: BossIsOnScene is set once a boss is due, BossHasAppeared only when
 * it has really come.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Hazards.Bosses;

public sealed class BossResetTests
{
    /// <summary>
    /// Empties the life directly, which works even when Ageless keeps hazards from hurting the car,
    /// then steps two frames so the game itself reacts to the death before a test calls SaveMe.
    /// </summary>
    private static void Die(BossRoad rig)
    {
        rig.World.State.Life = 0f;
        rig.Road.Frames(2);
    }

    [Fact]
    public void Leaving_a_run_during_an_attack_stops_the_boss_its_bombs_and_its_music_for_good()
    {
        using var rig = new BossRoad().Started();
        rig.World.State.Ageless = true;
        rig.Road.Until(() => rig.Boss.BossStarted, seconds: 10f);
        rig.Road.Until(() => rig.DroppedBombs.Any(), seconds: 3f);

        rig.World.Game.EndPlaying();
        // The rig's waits are 0, so a new boss would come at once in the second run and hide
        // whether the old one had really stopped.
        rig.Manager.BossAppearanceProbability = 0f;
        rig.Started();
        rig.World.State.Ageless = true;
        // Eight seconds is twice AttackSeconds and eight bomb intervals, so a surviving attack
        // would have dropped bombs or paid its reward by now.
        rig.Road.Seconds(8f);

        Assert.False(rig.Manager.BossIsOnScene);
        Assert.Equal(BossManager.ParkingPosition, rig.Boss.Node.Position);
        Assert.Empty(rig.DroppedBombs);
        Assert.Null(rig.Launcher.HeldBomb);
        Assert.Equal(SoundNames.MainMusic, rig.World.Sound.CurrentMusicName);
        Assert.DoesNotContain(Scene.AllNodes(), node => node.Name == "Reward");
        Assert.True(rig.Patterns.IsInstantiatingItems());
    }

    [Fact]
    public void A_boss_still_waiting_for_the_road_when_the_run_is_left_never_comes()
    {
        using var rig = new BossRoad(firstAfter: 0.5f).Started();
        // A tunnel holds the boss between due and appeared, which is the state this test leaves
        // the run in.
        rig.Patterns.makeTunnel = true;
        rig.Road.Until(() => rig.Manager.BossIsOnScene, seconds: 1f);

        rig.World.Game.EndPlaying();
        // Lifting the tunnel removes what held the boss back, so a wait left over from the first
        // run would now bring it in.
        rig.Patterns.makeTunnel = false;
        rig.Manager.BossAppearanceProbability = 0f;
        rig.Started();
        rig.Road.Seconds(2f);

        Assert.False(rig.Manager.BossIsOnScene);
        Assert.Equal(1, rig.Manager.GameLevel);
    }

    [Fact]
    public void A_revive_while_a_boss_is_being_brought_in_brings_one_boss_at_level_one()
    {
        using var rig = new BossRoad(firstAfter: 0.5f).Started();
        rig.Patterns.makeTunnel = true;
        rig.Road.Until(() => rig.Manager.BossIsOnScene, seconds: 1f);

        Die(rig);
        rig.World.Game.SaveMe();
        rig.Road.Seconds(1f);
        rig.Patterns.makeTunnel = false;
        // With the second before it, this passes the three seconds a revived boss takes to return.
        // Level 1 then shows that the interrupted entry and the return count as one boss.
        rig.Road.Seconds(4f);

        Assert.True(rig.Manager.BossHasAppeared);
        Assert.Equal(1, rig.Boss.difficulty);
        Assert.Equal(1, rig.Manager.GameLevel);
    }

    [Fact]
    public void A_revive_during_the_second_boss_brings_it_back_at_level_two_three_seconds_later_unless_the_run_is_left()
    {
        using var rig = new BossRoad().Started();
        rig.World.State.Ageless = true;
        rig.Road.Until(() => rig.Manager.BossHasAppeared, seconds: 1f);
        // Twenty seconds leave room for the approach, the four-second attack and the flight. With
        // no wait between bosses the second follows within a second.
        rig.Road.Until(() => !rig.Manager.BossIsOnScene, seconds: 20f);
        rig.Road.Until(() => rig.Manager.BossHasAppeared, seconds: 1f);
        rig.Road.Until(() => rig.Boss.BossStarted, seconds: 10f);
        Assert.Equal(2, rig.Boss.difficulty);
        rig.Road.Until(() => rig.DroppedBombs.Any(), seconds: 3f);

        Die(rig);
        rig.World.Game.SaveMe();
        // Straight after the revive the boss is still on scene but has not appeared, so the road
        // stays free of items while it is awaited.
        Assert.False(rig.Manager.BossHasAppeared);
        Assert.True(rig.Manager.BossIsOnScene);
        Assert.False(rig.Patterns.IsInstantiatingItems());
        Assert.Empty(rig.DroppedBombs);

        // 2.9 seconds and then 0.2 more bracket the three-second return between 2.9 and 3.1.
        rig.Road.Seconds(2.9f);
        Assert.False(rig.Manager.BossHasAppeared);
        rig.Road.Seconds(0.2f);
        Assert.True(rig.Manager.BossHasAppeared);
        Assert.Equal(2, rig.Boss.difficulty);
        Assert.Equal(2, rig.Manager.GameLevel);

        // Once more, and this time the player leaves before the boss returns.
        Die(rig);
        rig.World.Game.SaveMe();
        rig.Road.Seconds(1f);
        rig.World.Game.EndPlaying();
        rig.Manager.BossAppearanceProbability = 0f;
        rig.Started();
        // One second of the return had passed when the run was left, so four more would reveal a
        // return that was still pending.
        rig.Road.Seconds(4f);
        Assert.False(rig.Manager.BossIsOnScene);
        Assert.Equal(1, rig.Manager.GameLevel);
    }
}
