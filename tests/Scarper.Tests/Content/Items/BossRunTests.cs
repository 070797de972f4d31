/*
 * Plays each of the two boss templates through a whole appearance, from its arrival to the reward
 * node turning up in the scene. The wait's condition doubles as the observer: on each poll it
 * looks through the launcher's bomb pool and updates the tallies that the assertions read
 * afterwards. Failures logged from the moment the handler is attached are collected and must be
 * none.
 */
using Scarper.Content.Items;
using Scarper.Content.Items.Bosses;
using Scarper.Game.Hazards;
using RunRoad = Scarper.Tests.Game.Run.Road;

namespace Scarper.Tests.Content.Items;

public sealed class BossRunTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_boss_template_comes_throws_its_bombs_onto_the_road_and_leaves_its_reward(int index)
    {
        var failures = new List<LogEntry>();
        void OnLog(LogEntry entry)
        {
            if (entry.IsFailure)
                failures.Add(entry);
        }

        using var road = new RunRoad(speed: 10f);
        // Written belongs to the Log type and outlives the test, so the finally block has to
        // detach the handler even when an assertion throws.
        Log.Written += OnLog;
        try
        {
            RunRoad.ActiveHazards();
            var manager = BossComing.Bring(road, ItemCatalogue.Bosses[index]);
            var launcher = manager.BossInstances[0].Node.GetInChildren<BombLauncher>(includeInactive: true)!;
            var pool = launcher.Node.Require<Pull>().pull;
            int thrown = 0, landed = 0, shadowsInTheAir = 0, shadowsOnTheRoad = 0;
            road.Until(() =>
            {
                // A bomb counts as outside when it is active and has no parent node.
                var outside = pool.Where(copy => copy.Node.ActiveSelf && copy.Node.Parent is null).ToList();
                // Both maxima keep the largest number seen at one time, because bombs may go back
                // to the pool before the wait ends.
                thrown = Math.Max(thrown, outside.Count);
                // Landed means a height of exactly 0, not merely close to it.
                landed = Math.Max(landed, outside.Count(copy => copy.Node.Position.Y == 0f));
                foreach (var copy in pool.Where(copy => copy.Node.ActiveSelf && !copy.Node.Require<Bomb>().HasExploded))
                {
                    bool shown = copy.Node.FindChild("Shadow")!.Require<Renderer>().Enabled;
                    // A visible shadow at height 0.31 counts as in the air, at 0.3 as on the road;
                    // exploded bombs were filtered out above.
                    if (shown && copy.Node.Position.Y > 0.3f)
                        shadowsInTheAir++;
                    else if (shown)
                        shadowsOnTheRoad++;
                }

                return Scene.AllNodes().Any(found => found.Name == Reward.Name);
            }, seconds: 40f);

            Assert.True(thrown > 0, "The boss threw nothing.");
            Assert.True(landed > 0, "No bomb came down onto the road.");
            Assert.True(road.World[SoundNames.ExplossiveBarrelHitGround].Source.PlayCount > 0, "No bomb was heard landing.");
            Assert.Equal(0, shadowsInTheAir);
            Assert.True(shadowsOnTheRoad > 0, "No bomb on the road showed its shadow.");
            Assert.All(pool, copy => Assert.Equal("P*_Boss", copy.Node.Require<Bomb>().getDeadEventLabel()));
            Assert.Empty(failures);
        }
        finally
        {
            Log.Written -= OnLog;
        }
    }
}
