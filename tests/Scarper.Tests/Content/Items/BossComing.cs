using Scarper.Content.Items.Bosses;
using Scarper.Game.Hazards;
using Scarper.Game.Progress;
using RunRoad = Scarper.Tests.Game.Run.Road;

namespace Scarper.Tests.Content.Items;

/// <summary>Brings one real boss template onto a test road at once, with a car that cannot be hurt.</summary>
internal static class BossComing
{
    public static BossManager Bring(RunRoad road, Template boss)
    {
        GameData.SaveTutorial(false);
        var node = new Node("Bosses");
        var manager = node.Add(new BossManager
        {
            minimunTimeUntilFirstTimeBossAppears = 0f,
            minimunTimeBetweenBossAppearances = 0f,
            bossAppearanceProbability = 100f,
            bossPrefabs = [boss],
        });
        node.Spawn();
        BossBindings.Bind();
        road.Frames(1);
        road.Started();
        road.World.State.Ageless = true;
        road.Until(() => manager.BossHasAppeared, seconds: 2f);
        return manager;
    }
}
