/*
 * Follows a falling coin bag through its life: hanging high, dropping once the player is near,
 * landing and being collected, or being put away halfway. PlaceBag opens the time gates, and
 * updateAction holds the car back while the bag is observed.
 */
using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Pickups;

public sealed class CoinBagTests
{
    /// <summary>
    /// A start time of 0 and a last appearance at -1000 let the bag show at once. It is placed at
    /// height 0, and the first test then finds it hanging at 50.
    /// </summary>
    private static VerticalCoins PlaceBag(PickupRoad road, float ahead)
    {
        (road.Game.VerticalCoinsIniTime, road.Game.VerticalCoinsTime) = (0f, -1000f);
        return road.Place(new VerticalCoins { itemValue = 10, speedMove = 5f }, ahead, height: 0f);
    }

    [Fact]
    public void A_coin_bag_hangs_high_until_the_player_is_within_fifty_then_lands_in_the_lane_and_pays_when_driven_over()
    {
        using var road = new PickupRoad().Started();
        road.Car.updateAction = false;
        var bag = PlaceBag(road, ahead: 80f);
        road.Frames(2);
        Assert.Equal(50f, bag.Node.Position.Y);
        road.Seconds(1f);
        Assert.Equal(50f, bag.Node.Position.Y);

        // With the car held back, the bag is brought to it: 40 ahead is inside the range of fifty
        // and starts the fall.
        bag.Node.Position = bag.Node.Position with { Z = road.Position.Z + 40f };
        road.Until(() => !bag.verticalMovingItem, seconds: 10f);
        Assert.Equal(0f, bag.Node.Position.Y);
        Assert.True(road.Road.World[SoundNames.CoinsFallingCrash].IsPlaying);

        road.Car.updateAction = true;
        road.Until(() => road.Taken(bag), seconds: 6f);
        // The bag's itemValue of 10 is paid twice over, and the text shows the 20 actually paid.
        Assert.Equal(20, road.State.Coin);
        Assert.Equal(["COINS\n+20"], road.Texts);
        Assert.False(road.Road.World[SoundNames.CoinsFalling].IsPlaying);
    }

    [Fact]
    public void A_coin_bag_put_away_while_falling_stops_and_goes_quiet()
    {
        using var road = new PickupRoad().Started();
        road.Car.updateAction = false;
        var bag = PlaceBag(road, ahead: 10f);
        // Waiting for the falling sound makes sure that Disable interrupts a fall already under
        // way.
        road.Until(() => road.Road.World[SoundNames.CoinsFalling].IsPlaying, seconds: 5f);

        bag.Disable();
        road.Frames(1);

        Assert.False(bag.verticalMovingItem);
        Assert.False(road.Road.World[SoundNames.CoinsFalling].IsPlaying);
        Assert.Equal(0, road.State.Coin);
    }
}
