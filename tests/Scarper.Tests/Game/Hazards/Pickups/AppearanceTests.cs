/*
 * Checks when pickups are allowed to appear on the road: after a waiting time, by odds, by mission
 * state or only in the tutorial. Every test places items through PickupRoad and asks Shown, since
 * a placed pickup can decide to stay hidden. Setting the odds to 100 or a kind's last time to
 * -1000 takes that gate out of play, so the one under test decides alone.
 */
using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Pickups;

public sealed class AppearanceTests
{
    [Fact]
    public void With_the_default_gates_bucks_tokens_and_boxes_wait_twenty_seconds_and_coin_bags_seventy()
    {
        // Full odds leave only the waiting times to decide, and the open mission hook does the
        // same for the collect token.
        using var road = new PickupRoad().Started();
        (road.Game.BillOdds, road.Game.CollectOdds, road.Game.MagicBoxOdds) = (100f, 100f, 100f);
        PickupHooks.CollectMissionOpen = static () => true;
        // Makes new items on each call, one kind to a lane, so each check asks the gates afresh.
        Item[] Place() =>
            [road.Place(new Bill(), 30f), road.Place(new Collect(), 30f, 1.8f), road.Place(new MagicBox(), 30f, -1.8f)];

        road.RaceUntil(19.5f);
        Assert.DoesNotContain(Place(), road.Shown);

        road.RaceUntil(20.5f);
        Assert.All(Place(), item => Assert.True(road.Shown(item)));
        // Placed again at the same race time, all three stay hidden: an appearance holds back the
        // next of its kind.
        Assert.DoesNotContain(Place(), road.Shown);
        Assert.False(road.Shown(road.Place(new VerticalCoins(), 30f)));

        road.RaceUntil(69.5f);
        Assert.False(road.Shown(road.Place(new VerticalCoins(), 30f)));
        road.RaceUntil(70.5f);
        Assert.True(road.Shown(road.Place(new VerticalCoins(), 30f)));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void After_a_mystery_box_was_taken_no_other_shows_in_the_run_but_in_the_tutorial(bool tutorial, bool shows)
    {
        using var road = new PickupRoad().Started();
        road.Game.MagicBoxOdds = 100f;
        road.Game.MagicBoxTime = -1000f;
        var first = road.Place(new MagicBox(), ahead: 4f);
        road.Until(() => road.Taken(first), seconds: 2f);
        Assert.Equal(1, road.Game.MagicBoxCount);
        Assert.Equal(["MAGIC BOX"], road.Texts);

        // The waiting time is cleared again, so the box already taken is the only thing that can
        // hide the second one.
        road.Game.MagicBoxTime = -1000f;
        road.Game.Tutorial = tutorial;
        Assert.Equal(shows, road.Shown(road.Place(new MagicBox(), ahead: 30f)));
    }

    [Fact]
    public void While_a_bucks_multiplier_runs_every_bucks_pickup_placed_shows_and_pays_double()
    {
        using var road = new PickupRoad().Started();
        // At zero odds the bucks could not be expected to show by chance. The running multiplier
        // has to bring them out.
        road.Game.BillOdds = 0f;
        road.Place(new BillMultiply { itemEffectValue = 2, duration = 10f }, ahead: 4f);
        road.Until(() => road.Car.isBillMultiply, seconds: 2f);

        road.Game.BillTime = -1000f;
        var bucks = road.Place(new Bill { value = 3 }, ahead: 6f);
        Assert.True(road.Shown(bucks));
        road.Until(() => road.Taken(bucks), seconds: 2f);

        // A value of 3 times the multiplier of 2 gives 6, and the mission counts the multiplied
        // amount too.
        Assert.Equal(6, road.State.Bill);
        Assert.Equal(6, road.MissionBills);
        Assert.True(road.Road.World[SoundNames.GetBill].IsPlaying);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_collect_token_shows_only_while_the_collect_mission_wants_more(bool open, bool shows)
    {
        using var road = new PickupRoad().Started();
        int collected = 0;
        PickupHooks.CollectMissionOpen = () => open;
        PickupHooks.Collect = () => collected++;
        road.Game.CollectOdds = 100f;
        road.Game.CollectTime = -1000f;

        var token = road.Place(new Collect(), ahead: 4f);
        Assert.Equal(shows, road.Shown(token));
        // Gives the car time to reach the token 4 ahead, so the closed case also proves that a
        // hidden token cannot be collected.
        road.Seconds(1f);

        Assert.Equal(shows ? 1 : 0, collected);
        Assert.Equal(shows, road.Road.World[SoundNames.ThemeCollectable].IsPlaying);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_timed_shield_lies_on_the_road_only_in_the_tutorial(bool tutorial, bool shows)
    {
        using var road = new PickupRoad().Started();
        road.Game.Tutorial = tutorial;
        Assert.Equal(shows, road.Shown(road.Place(new Shield { duration = 5f }, ahead: 30f)));
    }
}
