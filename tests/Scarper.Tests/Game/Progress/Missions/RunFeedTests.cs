/*
 * Runs a test car along a road with the missions component spawned beside it, and checks that what
 * happens to the car arrives in the mission counters. Each test creates the road, adds the
 * missions, starts the run, places an obstacle ahead of the car and lets time pass. The checks
 * then compare the missions' figures with the run's own state.
 */
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Tests.Game.Run;

namespace Scarper.Tests.Game.Progress.Missions;

/// <summary>A real car on a road tells the missions what it does: ramps, rammed police cars and their coins.</summary>
public sealed class RunFeedTests
{
    /// <summary>
    /// The order of the rows gives each mission its index: IsMissionDone(0) asks about the ramp and
    /// IsMissionDone(1) about the police hit. The description holds the event and its target, so
    /// RAMP,1 is done after one ramp.
    /// </summary>
    private const string Texts = "term\tdescription\ten\nM/RAMP\tRAMP,1\nM/HITS\tPOLICE_HIT,1\nM/TOTAL\tTOTAL_POLICE_HIT,5\n";

    private static Scarper.Game.Progress.Missions AddMissions()
    {
        Resources.Register(TranslationsManager.TableResource, static () => TextsFile.Parse("texts.tsv", Texts));
        var node = new Node("Missions");
        var missions = node.Add(new Scarper.Game.Progress.Missions());
        node.Spawn();
        return missions;
    }

    [Fact]
    public void Leaving_a_ramp_completes_a_ramp_mission()
    {
        using var road = new Scarper.Tests.Game.Run.Road(10f);
        var missions = AddMissions();
        road.Started();
        TestRamp.Build(road.Position.Z + 10f, length: 6f, degrees: 15f);

        road.Until(() => missions.IsMissionDone(0), seconds: 5f);

        Assert.Equal(1, missions.getProgressOf(Scarper.Game.Progress.Missions.rampKey));
    }

    [Fact]
    public void Ramming_a_police_car_counts_a_hit_and_its_coins()
    {
        using var road = new Scarper.Tests.Game.Run.Road(10f);
        var missions = AddMissions();
        road.Started();
        var police = new Node("Police") { Layer = Layers.Player, Tag = Tags.Enemy, Position = new Vector3(0f, 0.5f, road.Position.Z + 6f) };
        police.Add(new BoxCollider(Vector3.Zero, new Vector3(1f, 1f, 2f)) { IsTrigger = true });
        police.Add(new TestPolice());
        police.Add(new CountingItem { itemType = Item.TypeItem.Obstacle });
        police.Spawn();

        road.Seconds(2f);

        Assert.True(missions.IsMissionDone(1));
        // The expected coins come from the run's state, not from a constant, so a changed payout
        // does not break the test.
        Assert.Equal(road.World.State.Coin, missions.getProgressOf(Scarper.Game.Progress.Missions.coinsKey));
        Assert.Equal(1f, missions.PoliceHits);
        Assert.Equal(road.World.State.Distance, missions.oneRaceMissionsProgress[Scarper.Game.Progress.Missions.distKey], 0.01f);
    }
}
