using Scarper.Content.Scenery;
using Scarper.Game.Hazards;
using Scarper.Game.Road.Scenery;
using Scarper.Game.Road.Shading;

using Scarper.Game.Run;

namespace Scarper.Playtest;

// The sights of the road: each theme by day, night in rain, snow, a tunnel, a crossroad, a chase and each boss. The car
// cannot be hurt on this drive, which is about the world, not the driving.
public static partial class Tour
{
    /// <summary>Game time given to the road to show all its sights.</summary>
    private const float RoadSeconds = 30f * 60f;

    /// <summary>How often, in game time, the drive looks for a new sight.</summary>
    private const float LookEvery = 0.5f;

    private sealed partial class Session
    {
        public void Road()
        {
            if (GameAttribute.Instance is not { } run || PatternSystem.Instance is not { } road)
            {
                missed.Add("road");
                return;
            }

            var sights = new List<(string Name, Func<bool> Showing)>();
            void Sight(string name, Func<bool> showing) => sights.Add((name, showing));
            foreach (var theme in Themes.All)
            {
                int id = theme.Id;
                Sight($"theme-{theme.Name.Replace(' ', '-')}", () => ThemeShowing(road, id));
            }

            Sight("night-rain", static () => SettingMaterial.IsNightNow() && GameController.Instance?.RainParticles?.IsActive == true && !InTunnel());
            Sight("snow", static () => GameController.Instance?.SnowParticles?.IsActive == true && !InTunnel());
            Sight("tunnel", InTunnel);
            Sight("crossroad", () => CrossroadAhead(road));
            Sight("chase", Chased);
            Sight("boss-truck", () => BossShowing(helicopter: false));
            Sight("boss-helicopter", () => BossShowing(helicopter: true));

            var left = new List<(string Name, Func<bool> Showing)>(sights);
            for (float time = 0f; time < RoadSeconds && left.Count > 0; time += LookEvery)
            {
                run.Ageless = true;
                Pass(LookEvery, drive: true);
                for (int i = left.Count - 1; i >= 0; i--)
                {
                    if (!left[i].Showing())
                        continue;
                    Picture(left[i].Name, settle: 3);
                    left.RemoveAt(i);
                }
            }

            missed.AddRange(left.Select(static sight => sight.Name));
        }

        /// <summary>The follower police car is after the car and close behind it, where the camera shows both.</summary>
        private static bool Chased()
        {
            if (EnemyManager.Instance?.FollowerEnemy is not { } follower || !follower.IsRunning() || GameController.Instance?.Player is not { } player)
                return false;
            float behind = player.Node.Position.Z - follower.Node.Position.Z;
            return behind is > 3.6f and < 6f && !InTunnel();
        }

        private static bool InTunnel() => GameController.Instance?.Player?.IsTunnel() == true;

        /// <summary>A crossroad's building stands a little way ahead, where the camera sees its crossing whole.</summary>
        private static bool CrossroadAhead(PatternSystem road)
        {
            if (GameController.Instance?.Player is not { } player)
                return false;
            float z = player.Node.Position.Z;
            foreach (var building in road.Buildings)
            {
                if (!building.IsActive || building.FindChild(Building.MinMarker) is null)
                    continue;
                float ahead = building.Position.Z - z;
                if (ahead is > 8f and < 18f)
                    return true;
            }

            return false;
        }

        /// <summary>The boss of that kind has been on the road for a few seconds, long enough to stand in view.</summary>
        private bool BossShowing(bool helicopter)
        {
            var boss = BossManager.Instance?.SelectedBoss;
            if (boss != shownBoss)
                (shownBoss, bossSeen) = (boss, Time.Now);
            return boss is not null && (boss is HelicopterBomberBossBehaviour) == helicopter && Time.Now - bossSeen > BossSettleSeconds && !InTunnel();
        }

        /// <summary>A theme is pictured once its own buildings have reached the car: a while after the road took it up.</summary>
        private bool ThemeShowing(PatternSystem road, int id)
        {
            if (road.CurrentThemeId != themeNow)
                (themeNow, themeSince) = (road.CurrentThemeId, Time.Now);
            return themeNow == id && Time.Now - themeSince > ThemeSettleSeconds && !SettingMaterial.IsNightNow() && !InTunnel();
        }

        private const float BossSettleSeconds = 4f, ThemeSettleSeconds = 15f;

        private BossBehaviour? shownBoss;
        private int themeNow = -1;
        private float themeSince;
        private float bossSeen;
    }
}
