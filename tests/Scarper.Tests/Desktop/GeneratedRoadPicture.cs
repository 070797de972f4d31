using Scarper.Content.Scenery;
using Scarper.Game.Road.Scenery;
using Scarper.Tests.Game.Road;

namespace Scarper.Tests.Desktop;

/// <summary>The road as the real generator lays it from the world's templates and tables, under the world's shading.</summary>
[Trait("Category", "Window")]
public sealed class GeneratedRoadPicture
{
    private const float Frame = 1f / 60f;

    /// <summary>Floors driven before each picture, and the race time they start at: after the first theme change is due.</summary>
    private const int FloorsEachPicture = 6;
    private const float RaceTimeAtStart = 70f;

    [Fact]
    public void The_generated_road_shows_its_themes_buildings_crossroads_and_tunnels()
    {
        using var run = new WindowRun();
        var fake = RoadRig.PlayingRun(new Node("Player").Spawn());
        fake.RaceTime = RaceTimeAtStart;
        var catalogue = new SceneryCatalogue();
        catalogue.WorldShading.Spawn();
        catalogue.StartRoad.Spawn();
        var node = new Node("PatternSystemManager");
        var road = node.Add(new PatternSystem());
        catalogue.Configure(road, Scarper.Content.Items.ItemCatalogue.RoadItems);
        node.Spawn();
        run.RunFrames(10);
        road.SpawnCheck!.SetPlayer(fake.PlayerNode);
        road.Reseted();

        var camera = new Node("Camera") { Tag = Camera.MainTag, Euler = new Vector3(14f, 0f, 0f) };
        camera.Add(new Camera { Backdrop = Backdrop.Sky, ShowsWorld = true, FieldOfView = 60f, Far = 150f });
        camera.Spawn();
        for (int picture = 0; picture < 3; picture++)
        {
            for (int floor = 0; floor < FloorsEachPicture; floor++)
            {
                // Six steps of 1.3 add 7.8 before each picture, so the captures come at race times
                // of 77.8, 85.6 and 93.4.
                fake.RaceTime += 1.3f;
                // Jumps to the spawn check's depth instead of driving there; the depth is read
                // afresh each round because the check may have moved on.
                fake.PlayerNode!.Position = new Vector3(0f, 0f, road.SpawnCheck.Node.Position.Z);
                run.RunFrames(4);
            }

            camera.Position = fake.PlayerNode!.Position + new Vector3(0f, 4.2f, -7f);
            run.RunFrames(2);
            run.Capture($"world-generated-{picture}");
        }

        Assert.True(road.loadingComplete);
    }
}
