/*
 * Builds item templates on a street stage, lets a few frames run and captures the result, mostly
 * once by day and once by night. Street prepares the stage and the brightness of the item
 * materials, and Put places a template and matches its lamps to the time of day. Each test turns a
 * list index into a lane and a row, so the order of a list decides where its items stand. Nothing
 * is asserted about how the items look.
 */
using Scarper.Content.Items;
using Scarper.Content.Items.Hazards;
using Scarper.Content.Items.Pickups;
using Scarper.Game.Hazards;
using Scarper.Tests.Desktop.Vehicles;

namespace Scarper.Tests.Desktop.Items;

/// <summary>Lines up every road item's template on a street by day and by night and saves the pictures, to be looked at.</summary>
[Trait("Category", "Window")]
public sealed class ItemPictures
{
    private const float Lane = 1.8f;

    private static Stage Street(bool night, Vector3 eye, Vector3 lookAt, float fieldOfView)
    {
        var stage = new Stage(night, eye, lookAt, fieldOfView);
        // The stage sets brightness only for the vehicle and street materials, so the item
        // materials need the same value here or they would not match the street around them.
        foreach (var material in ItemCatalogue.Materials)
            material.SetFloat(ShaderNames.Brightness, night ? Atmosphere.NightBrightness : Atmosphere.DayBrightness);
        return stage;
    }

    private static void Put(Stage stage, Template template, Vector3 at, float yaw = 0f)
    {
        // Lamps are switched once the node has spawned; a template without an ObstacleType, or
        // with no lights listed, just skips the loop.
        var node = stage.Add(template, at, yaw);
        foreach (var lamp in node.Get<ObstacleType>()?.lights ?? [])
            lamp.SetActive(stage.Night);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_small_hazards_stand_in_the_lanes(bool night)
    {
        using var stage = Street(night, new Vector3(0.5f, 4.2f, -7f), new Vector3(0f, 0.4f, 6f), 46f);
        Template[] row = [Barriers.LowBarrier, Barriers.Barricade, Knockables.Cone, Knockables.Bin, FallingCrate.Template, Ramps.Plain];
        // Three to a row, with integer division picking the row: the bin at index 3 stands at x
        // -1.8, z 6. The plain ramp at index 5 gets 3 more, so it stands at x 1.8, z 9.
        for (int i = 0; i < row.Length; i++)
            Put(stage, row[i], new Vector3((i % 3 - 1) * Lane, 0f, i / 3 * 6f + (row[i] == Ramps.Plain ? 3f : 0f)));

        stage.RunFrames(4);
        stage.Capture("items-hazards");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_traffic_and_the_big_hazards_stand_in_the_lanes(bool night)
    {
        using var stage = Street(night, new Vector3(2.5f, 9f, -13f), new Vector3(0f, 0.6f, 8f), 46f);
        Put(stage, TrafficCars.Parked[0], new Vector3(-Lane, 0f, 0f));
        Put(stage, TrafficCars.Driving[1], new Vector3(0f, 0f, 1f));
        Put(stage, TrafficCars.Crossing[2], new Vector3(Lane, 0f, 0f));
        Put(stage, Bus.Template, new Vector3(-Lane, 0f, 10f));
        Put(stage, Container.Template, new Vector3(0f, 0f, 12f));
        Put(stage, Ramps.WithPlatform, new Vector3(Lane, 0f, 12f));

        stage.RunFrames(4);
        stage.Capture("items-traffic");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pickups_shine_on_their_plates(bool night)
    {
        using var stage = Street(night, new Vector3(0f, 5.5f, -7f), new Vector3(0f, 0.4f, 5.5f), 50f);
        Template[] all =
        [
            Coins.Coin, Coins.Bag, Money.Bucks, Money.MysteryBox, Money.CollectToken,
            .. Boosters.All.Select(booster => booster.Template), MissionSymbols.All[4],
        ];
        // Same three-column layout with closer spacing: index 4 stands at x 0, z 2.4. A longer
        // booster list simply adds rows further back.
        for (int i = 0; i < all.Length; i++)
            Put(stage, all[i], new Vector3((i % 3 - 1) * 1.5f, 0f, i / 3 * 2.4f));

        stage.RunFrames(4);
        stage.Capture("items-pickups");
    }

    [Fact]
    public void The_mission_symbols_read_from_0_to_9()
    {
        using var stage = Street(false, new Vector3(0f, 3.4f, -8f), new Vector3(0f, 0.8f, 2f), 44f);
        // Digits 0 to 4 form the front row and 5 to 9 the one behind; 7 lands at x 0, z 2.2.
        for (int digit = 0; digit < 10; digit++)
            Put(stage, MissionSymbols.All[digit], new Vector3((digit % 5 - 2f) * 1.1f, 0f, digit / 5 * 2.2f));

        stage.RunFrames(4);
        stage.Capture("items-symbols");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_police_and_the_bosses_wait_with_their_rules_on(bool night)
    {
        using var stage = Street(night, new Vector3(7f, 9f, -10f), new Vector3(0f, 1f, 8f), 48f);
        Template[] police = [.. ItemCatalogue.PatrolCars, ItemCatalogue.FollowerCar, ItemCatalogue.PoliceXlCar];
        // Pairs fill the two outer lanes, x -1.8 for even indexes and 1.8 for odd, and each
        // further pair stands 6 behind, from z -2. These go through stage.Add, so Put's lamp
        // switching does not apply to them.
        for (int i = 0; i < police.Length; i++)
            stage.Add(police[i], new Vector3((i % 2 - 0.5f) * 2f * Lane, 0f, i / 2 * 6f - 2f));
        stage.Add(ItemCatalogue.Bosses[1], new Vector3(Lane, 0f, 18f));
        stage.Add(ItemCatalogue.Bosses[0], new Vector3(-Lane, 4f, 20f));

        stage.RunFrames(5);
        stage.Capture("items-police");
    }
}
