/*
 * Covers the bomber's finer behaviour: keeping to the player's lane, standing still in a paused
 * run, and where its reward lands. The tests start a BossRoad, wait for the stage they need and
 * then compare positions, mostly exactly, so the frames run between reading and comparing matter.
 */
using Scarper.Game.Run;
using RunRoad = Scarper.Tests.Game.Run.Road;

namespace Scarper.Tests.Game.Hazards.Bosses;

public sealed class BomberMovesTests
{
    [Fact]
    public void A_bomber_told_never_to_leave_the_players_lane_stays_there_and_follows_the_player_off_it()
    {
        using var rig = new BossRoad(onPlayersLane: 0f).Started();
        rig.World.State.Ageless = true;
        rig.Road.Until(() => rig.Boss.BossStarted, seconds: 10f);

        // Checked after each of 90 frames, one and a half seconds, so that even a short swerve
        // would be caught.
        for (int i = 0; i < 90; i++)
        {
            rig.Road.Frames(1);
            Assert.Equal(0f, rig.Boss.Node.Position.X);
        }

        rig.Road.Tap(Key.A);
        rig.Road.Until(() => rig.Boss.Node.Position.X != 0f, seconds: 1f);
    }

    [Fact]
    public void A_paused_run_holds_the_bomber_and_its_falling_bomb_in_the_air()
    {
        using var rig = new BossRoad().Started();
        rig.World.State.Ageless = true;
        // Above 0.7 the bomb is still well clear of the road, so the pause catches it in mid-fall.
        rig.Road.Until(() => rig.DroppedBombs.Any(bomb => bomb.Node.Position.Y > 0.7f), seconds: 15f);
        var bomb = rig.DroppedBombs.First(bomb => bomb.Node.Position.Y > 0.7f);

        rig.World.State.Pause();
        var (bossAt, bombAt) = (rig.Boss.Node.Position, bomb.Node.Position);
        // A second longer than a whole attack: if the boss's clock ran on during the pause, it
        // would be defeated by now.
        rig.Road.Seconds(BossRoad.AttackSeconds + 1f);

        Assert.Equal(bossAt, rig.Boss.Node.Position);
        Assert.Equal(bombAt, bomb.Node.Position);
        Assert.False(rig.Boss.BossDefeatedFlag);
        rig.World.State.Resume();
        rig.Road.Until(() => bomb.Node.Position.Y == 0f, seconds: 1f);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 10f)]
    public void The_reward_lands_on_the_road_under_the_fleeing_bomber_or_past_the_hazard_below_it(bool hazardBelow, float past)
    {
        using var rig = new BossRoad().Started();
        rig.World.State.Ageless = true;
        // A solid 2200 long centred at z = 1000 reaches from -100 to 2100, so it lies below the
        // boss wherever it flees. Its top is at -3.5, under the road, where the car doesn't meet
        // it.
        if (hazardBelow)
            RunRoad.Solid("Under the road", new Vector3(0f, -4f, 1000f), new Vector3(8f, 1f, 2200f), Layers.Item);
        rig.Road.Until(() => rig.Boss.BossDefeatedFlag, seconds: 20f);

        rig.Road.Until(() => Scene.AllNodes().Any(node => node.Name == "Reward"), seconds: 2f);

        var reward = Scene.AllNodes().Single(node => node.Name == "Reward");
        Assert.Equal(0f, reward.Position.Y);
        Assert.Equal(rig.Boss.Node.Position.X, reward.Position.X);
        // Compared in the frame in which the reward was first seen; the boss is moving away, so
        // running more frames first would spoil the match.
        Assert.Equal(rig.Boss.Node.Position.Z + past, reward.Position.Z, 0.001f);
    }
}
