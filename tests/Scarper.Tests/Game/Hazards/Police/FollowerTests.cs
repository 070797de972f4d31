/*
 * Runs the follower police car behind the real player car and reads its place, state and yaw.
 * After Started the first chase is already on; a later one is called for with SideHit, which takes
 * one unit from the side hit reserve and starts its counter. The reachingPlayer flag marks the
 * closing in, and IsRunning turns false once the follower has gone or the player has crashed.
 * YawDifference is tested without a road, as it works on two angles alone.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Hazards.Police;

public sealed class FollowerTests
{
    /// <summary>
    /// Changes the reserve and starts its counter directly, so a test can call for a chase without
    /// steering the car into anything.
    /// </summary>
    private static void SideHit(PoliceRoad road)
    {
        road.State.SideHit -= 1f;
        road.State.StartSideHitCounter(road.Game.SpeedLessSideHit, firstTime: false);
    }

    [Fact]
    public void After_a_side_hit_the_follower_closes_in_behind_the_player_and_changes_lane_where_the_player_did()
    {
        using var road = new PoliceRoad().Started();
        // The opening chase has to end first. The reserve is then back at 2, so the hit below
        // leaves 1.
        road.Until(() => !road.Follower.IsRunning(), seconds: 15f);
        Assert.Equal(2f, road.State.SideHit);
        road.Road.Tap(Key.A);
        road.Seconds(0.5f);

        SideHit(road);
        road.Frames(5);
        Assert.Equal(-1.8f, road.Follower.Node.Position.X);
        road.Until(() => !road.Follower.reachingPlayer, seconds: 5f);
        road.Seconds(1f);
        Assert.Equal(-4f, road.Follower.Node.Position.Z - road.Player.Node.Position.Z, 0.5f);

        // The follower must turn where the player turned, not when: it drives about 4 units behind
        // and reaches the spot later. Two frames of travel are allowed past it, about 0.33 units
        // at speed 10 (2 * 10 / 60).
        float turnedAt = road.Player.Node.Position.Z;
        road.Road.Tap(Key.D);
        road.Until(() => road.Follower.Node.Position.X > -1.8f, seconds: 2f);
        float followerZ = road.Follower.Node.Position.Z;
        Assert.InRange(followerZ, turnedAt, turnedAt + 2f * road.State.Speed / 60f);
        road.Seconds(0.5f);
        Assert.Equal(0f, road.Follower.Node.Position.X);
    }

    [Fact]
    public void Nitro_during_the_first_chase_makes_the_follower_brake_away_behind_the_camera_which_fills_the_reserve()
    {
        using var road = new PoliceRoad().Started();
        Assert.True(road.Follower.IsRunning());
        Assert.True(road.Follower.Node.Position.Z < -5.5f);
        road.Seconds(2f);
        Assert.Equal(1f, road.State.SideHit);

        SideHit(road);
        road.Frames(1);
        Assert.True(road.Follower.reachingPlayer || road.Follower.IsRunning());

        road.Game.RaceTapTurbo = 1;
        road.Road.Tap(Key.Q);
        road.Until(() => !road.Follower.IsRunning(), seconds: 3f);

        Assert.True(road.Follower.Node.Position.Z < road.World.CameraNode.Position.Z - 1f);
        Assert.Equal(2f, road.State.SideHit);
        Assert.True(road.State.SideHitCounterReset > 0f);
    }

    [Fact]
    public void The_intro_rolls_the_follower_up_behind_the_player_and_the_first_chase_goes_on_from_there()
    {
        using var road = new PoliceRoad();
        road.Follower.Node.Position = new Vector3(0f, 0f, -30f);
        road.World.AfterIntro();
        float gap = road.Player.Node.Position.Z - road.Follower.Node.Position.Z;
        Assert.InRange(gap, 3f, 9f);

        road.Frames(1);
        Assert.True(road.Follower.IsRunning());
        // The chase must take over from the intro without a jump, so the first frame may shorten
        // the gap by at most 1 unit or lengthen it by at most 0.5.
        Assert.InRange(road.Player.Node.Position.Z - road.Follower.Node.Position.Z, gap - 1f, gap + 0.5f);
        road.Seconds(3f);
        Assert.Equal(-4f, road.Follower.Node.Position.Z - road.Player.Node.Position.Z, 0.5f);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void When_the_player_crashes_the_follower_skids_a_few_degrees_toward_the_road_and_is_thrown(Key side)
    {
        using var road = new PoliceRoad().Started();
        road.Road.Tap(side);
        road.Seconds(2f);
        Assert.NotEqual(0f, road.Follower.Node.Position.X);

        road.State.Life = 0f;
        road.Until(() => road.Follower.PhysicsEnabled(), seconds: 1f);

        // A turn of -8 degrees can read as 352 in Euler.Y, so the yaw is measured from 0 the short
        // way round, which keeps its sign.
        float yaw = ControllerEnemyFollow.YawDifference(0f, road.Follower.Node.Euler.Y);
        Assert.InRange(MathF.Abs(yaw), 4f, 10f);
        // Key A leads to the left lane, where a positive yaw points right, back toward the middle
        // of the road; key D mirrors this.
        Assert.Equal(side == Key.A ? 1f : -1f, MathF.Sign(yaw));
        Assert.False(road.Follower.IsRunning());
    }

    /// <summary>
    /// The result is the second yaw minus the first, wrapped: -8 is the same heading as 352, so
    /// from 355 it gives -3. 190 and -170 are one heading and give 0.
    /// </summary>
    [Theory]
    [InlineData(350f, -10f, 0f)]
    [InlineData(355f, -8f, -3f)]
    [InlineData(5f, 7f, 2f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(190f, -170f, 0f)]
    public void Yaws_are_compared_the_shorter_way_round(float from, float to, float difference) =>
        Assert.Equal(difference, ControllerEnemyFollow.YawDifference(from, to), 0.001f);
}
