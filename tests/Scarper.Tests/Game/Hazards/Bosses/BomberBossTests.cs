/*
 * Follows one bomber boss through its whole visit: entry, music, attack, flight, reward and the
 * next level. BossRoad supplies the world, the manager and the distances, and the test steps
 * frames until a stage begins, then checks it. The stages run in order on one rig, so a change in
 * an early wait shifts what follows. Reports are gathered from the start and compared at the end.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Tests.Game.Hazards.Bosses;

public sealed class BomberBossTests
{
    [Fact]
    public void A_bomber_enters_ahead_attacks_with_bombs_then_flees_leaves_its_reward_and_the_level_rises()
    {
        var reports = new List<string>();
        using var rig = new BossRoad();
        // Subscribed between building the rig and starting it, because the first expected report
        // comes from the start of the run itself.
        Bridge.Reported += (category, action, label) => reports.Add($"{category} {action} {label}");
        rig.Started();
        var world = rig.World;
        world.State.Ageless = true;

        rig.Road.Until(() => rig.Manager.BossHasAppeared, seconds: 1f);
        var boss = rig.Boss;
        float ahead = boss.Node.Position.Z - rig.Road.Position.Z;
        // The player may already have closed up to one unit of the gap when the wait notices the
        // boss.
        Assert.InRange(ahead, BossRoad.StartAhead - 1f, BossRoad.StartAhead);
        Assert.Equal(0f, boss.Node.Position.X);
        Assert.Equal(1, boss.difficulty);
        Assert.Equal(1, rig.Manager.GameLevel);
        Assert.False(rig.Patterns.IsInstantiatingItems());

        // The boss music starts a little before the attack, as the player closes in.
        rig.Road.Until(() => world.Sound.CurrentMusicName == SoundNames.BossMusic, seconds: 10f);
        Assert.InRange(boss.Node.Position.Z - rig.Road.Position.Z, BossRoad.AttackDistance + 4.5f, BossRoad.AttackDistance + 5f);
        Assert.False(boss.BossStarted);
        rig.Road.Until(() => boss.BossStarted, seconds: 2f);
        Assert.InRange(boss.Node.Position.Z - rig.Road.Position.Z, BossRoad.AttackDistance - 0.5f, BossRoad.AttackDistance);

        // At the player's pace, it drops bombs onto the road and weaves between the lanes.
        var lanes = new HashSet<float>();
        int landed = 0;
        world.Frames(1);
        // Stops 0.2 s short of the attack's end, so that the boss is still keeping its distance
        // whenever the range is checked.
        for (int frame = 0; frame < (BossRoad.AttackSeconds - 0.2f) * 60; frame++)
        {
            world.Frames(1);
            // Rounded to a tenth, so the set holds distinct places across the road and not tiny
            // differences.
            lanes.Add(MathF.Round(boss.Node.Position.X, 1));
            // Keeps the highest number of bombs seen lying on the road at one time, not the total
            // dropped.
            landed = Math.Max(landed, rig.DroppedBombs.Count(bomb => bomb.Node.Position.Y == 0f));
            Assert.InRange(boss.Node.Position.Z - rig.Road.Position.Z, BossRoad.AttackDistance - 1f, BossRoad.AttackDistance);
        }

        Assert.True(landed >= 2, $"{landed} bombs on the road");
        Assert.Contains(lanes, x => MathF.Abs(x) > 1f);

        // Time up: it speeds away and leaves its reward on the road.
        rig.Road.Until(() => boss.BossDefeatedFlag, seconds: 1f);
        Assert.Equal(SoundNames.MainMusic, world.Sound.CurrentMusicName);
        rig.Road.Seconds(1.6f);
        // Single also fails the test if there are two rewards or none.
        var reward = Scene.AllNodes().Single(node => node.Name == "Reward");
        Assert.Equal(0f, reward.Position.Y);

        // Once the boss has left the scene it is parked, not destroyed; the level goes up and
        // items, held back during the fight, appear again.
        rig.Road.Until(() => !rig.Manager.BossIsOnScene, seconds: 10f);
        Assert.Equal(BossManager.ParkingPosition, boss.Node.Position);
        Assert.Equal(2, rig.Manager.GameLevel);
        Assert.True(rig.Patterns.IsInstantiatingItems());

        // A new player's first steps are told apart in the reports; the run's own start comes first.
        string[] expected = ["Game Level1 Start", "Game Level1 End_ftue", "Game Level1_Boss Start_ftue", "Game Level1_Boss End_ftue", "Game Level2 Start_ftue"];
        // Other reports are filtered out, but the order of the rest counts, as the two sequences
        // are compared item by item.
        Assert.Equal(expected, reports.Where(report => report.StartsWith("Game Level", StringComparison.Ordinal)));
    }
}
