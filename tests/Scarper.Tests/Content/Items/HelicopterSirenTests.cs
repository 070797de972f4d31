/*
 * Brings the helicopter boss onto a test road with a BossManager set up on the spot, then records
 * the brightness of both siren lamps for 120 frames. Each lamp must reach full brightness at some
 * point, and the two must not be lit in the same frame.
 */
using Scarper.Content.Items;
using Scarper.Content.Items.Bosses;
using Scarper.Game.Hazards;
using Scarper.Game.Progress;
using RunRoad = Scarper.Tests.Game.Run.Road;

namespace Scarper.Tests.Content.Items;

public sealed class HelicopterSirenTests
{
    [Fact]
    public void The_helicopter_boss_flashes_its_siren_lamps_blue_and_red_in_turn_without_a_wail()
    {
        using var road = new RunRoad(speed: 10f);
        GameData.SaveTutorial(false);
        var node = new Node("Bosses");
        // Zero waiting times, a probability of 100 and a single prefab leave the manager only the
        // helicopter to bring.
        var manager = node.Add(new BossManager
        {
            minimunTimeUntilFirstTimeBossAppears = 0f,
            minimunTimeBetweenBossAppearances = 0f,
            bossAppearanceProbability = 100f,
            bossPrefabs = [ItemCatalogue.Bosses.Single(boss => boss.Name == BossTemplates.HelicopterName)],
        });
        node.Spawn();
        BossBindings.Bind();
        road.Frames(1);
        road.Started();
        road.World.State.Ageless = true;
        road.Until(() => manager.BossHasAppeared, seconds: 2f);

        var siren = manager.BossInstances[0].Node.GetInChildren<PoliceSiren>()!;
        // Silence is checked by the siren's node having no sound source.
        Assert.Null(siren.Node.Get<SoundSource>());
        var (blue, red) = (siren.blueFlare!, siren.redFlare!);
        var seen = new List<(float Blue, float Red)>();
        for (int frame = 0; frame < 120; frame++)
        {
            road.Frames(1);
            // Both values are taken after the same frame, so each pair can show an overlap.
            seen.Add((blue.Brightness, red.Brightness));
        }

        Assert.True(siren.shouldTurnOnLights);
        Assert.Contains(seen, s => s.Blue >= 1f);
        Assert.Contains(seen, s => s.Red >= 1f);
        Assert.DoesNotContain(seen, s => s.Blue > 0f && s.Red > 0f);
    }
}
