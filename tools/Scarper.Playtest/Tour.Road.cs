using Scarper.Content.Scenery;
using Scarper.Game.Progress;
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
    private const float LookEvery = 0.1f;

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
            Sight("crossroad-day", () => CrossroadAhead(road) && Daylight());
            Sight("chase", Chased);
            Sight("ramp-jump", RampJump);
            Sight("nitro-smash", () => smashedAt >= 0f && Time.Now - smashedAt < LookEvery);
            Sight("boss-truck", () => BossShowing(helicopter: false));
            Sight("boss-helicopter", () => BossShowing(helicopter: true));

            var left = new List<(string Name, Func<bool> Showing)>(sights);
            for (float time = 0f; time < RoadSeconds && left.Count > 0; time += LookEvery)
            {
                // On nitro the car smashes what it meets unhurt, and only a car that can be hurt smashes anything.
                run.Ageless = GameController.Instance?.Player?.IsSprintActive() != true;
                bool smashWanted = left.Exists(static sight => sight.Name == "nitro-smash");
                Pass(LookEvery, drive: true, until: smashWanted ? PoliceFlungByNitro : null);
                if (smashWanted)
                    NitroAtPoliceAhead();
                if (smashedAt < 0f && PoliceFlungByNitro())
                    smashedAt = Time.Now;
                for (int i = left.Count - 1; i >= 0; i--)
                {
                    if (!left[i].Showing())
                        continue;
                    Picture(left[i].Name, settle: 3);
                    left.RemoveAt(i);
                }
            }

            missed.AddRange(left.Select(sight => whyMissed.TryGetValue(sight.Name, out string? why) ? $"{sight.Name} ({why})" : sight.Name));
        }

        /// <summary>
        /// Takes a nitro charge with the power-up button and fires it with Q, as a player would, when a police car is a
        /// little ahead, so that the drive sees a nitro smash; the autopilot steers onto the car while the nitro lasts.
        /// </summary>
        private void NitroAtPoliceAhead()
        {
            if (nitroKey)
            {
                Engine.Host.Input.KeyUp(Key.Q);
                nitroKey = false;
            }

            if (GameController.Instance is not { Player: { } car } game || car.IsSprintActive())
                return;
            foreach (var police in Scene.FindAll<ControllerEnemyRandom>())
            {
                var offset = police.Node.Position - car.Node.Position;
                if (!police.IsRunning() || MathF.Abs(offset.X) > 2f || offset.Z is < 6f or > 40f)
                    continue;

                // The charge is taken while the police car is still well ahead, and fired once it is near.
                if (game.RaceTapTurbo <= 0)
                {
                    GameData.SaveImpulses(Math.Max(1, GameData.LoadImpulses()));
                    Buttons?.OnClickGPUseImpulse();
                }
                else if (offset.Z < 20f)
                {
                    Engine.Host.Input.KeyDown(Key.Q);
                    nitroKey = true;
                }

                return;
            }
        }

        /// <summary>A police car near the car has just been smashed by the nitro car: its wreck flies off toward the camera.</summary>
        private static bool PoliceFlungByNitro()
        {
            if (GameController.Instance?.Player is not { } car || !car.IsSprintActive())
                return false;
            foreach (var police in Scene.FindAll<Enemy>())
            {
                if (police.clon is { } wreck && Time.Now - police.throwTime < SmashSeconds && Vector3.Distance(wreck.Position, car.Node.Position) < SmashRange)
                    return true;
            }

            return false;
        }

        /// <summary>The car is high in the air a moment after riding a ramp.</summary>
        private bool RampJump()
        {
            if (GameController.Instance?.Player is not { } car)
                return false;
            if (car.IsRamp())
                rampAt = Time.Now;
            return !car.isGrounded && Time.Now - rampAt is > RampLeftSeconds and < RampJumpSeconds && car.Node.Position.Y > RampJumpHeight;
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

        /// <summary>
        /// A tunnel's walls stand just behind the car or in the stretch ahead that the camera sees: a theme's picture would
        /// show walls rather than its streets.
        /// </summary>
        private bool TunnelNear()
        {
            if (GameController.Instance?.Player is not { } player)
                return false;
            float z = player.Node.Position.Z;
            tunnelItems.Clear();
            Scene.FindAll(tunnelItems);
            foreach (var item in tunnelItems)
            {
                if (item.Node.IsActive && item.itemType.ToString().StartsWith("Tunnel", StringComparison.Ordinal)
                    && item.GetBoxMax().Z > z - TunnelBehind && item.GetBoxMin().Z < z + TunnelAhead)
                    return true;
            }

            return false;
        }

        private const float TunnelBehind = 10f, TunnelAhead = 60f;
        private readonly List<Item> tunnelItems = [];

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

        /// <summary>
        /// The boss of that kind is attacking and stands whole and large in the run camera's picture. A boss that never
        /// comes into view in one attack is reported, so the tour does not save a picture of the road without it.
        /// </summary>
        private bool BossShowing(bool helicopter)
        {
            var boss = BossManager.Instance?.SelectedBoss as BomberBossBehaviour;
            if (boss is not { BossStarted: true, BossDefeatedFlag: false })
                boss = null;
            if (boss != shownBoss)
                (shownBoss, bossSeen, bossReported) = (boss, Time.Now, false);
            if (boss is null || (boss is HelicopterBomberBossBehaviour) != helicopter || Time.Now - bossSeen < BossSettleSeconds || InTunnel())
                return false;

            var framing = FramingOf(boss.Node);
            if (framing is { Inside: >= BossInside, Height: >= BossHeight } seen && Hidden(seen) <= BossUnderHud)
                return true;
            if (!bossReported && Time.Now - bossSeen > BossViewSeconds)
            {
                bossReported = true;
                whyMissed[helicopter ? "boss-helicopter" : "boss-truck"] = $"not in view {BossViewSeconds:0} s into an attack: {framing?.ToString() ?? "not drawn"}";
            }

            return false;
        }

        /// <summary>A theme is pictured once its own buildings have reached the car: a while after the road took it up.</summary>
        private bool ThemeShowing(PatternSystem road, int id)
        {
            if (road.CurrentThemeId != themeNow)
                (themeNow, themeSince) = (road.CurrentThemeId, Time.Now);
            return themeNow == id && Time.Now - themeSince > ThemeSettleSeconds && Daylight() && !InTunnel() && !TunnelNear();
        }

        /// <summary>Full daylight, not the dusk or dawn on either side of a night, which already looks dark.</summary>
        private static bool Daylight() =>
            SettingMaterial.Instance is { } shading && shading.brightness >= shading.BrightnessIni - DaylightSlack;

        private const float DaylightSlack = 0.02f;

        /// <summary>Seconds into its attack before a boss is looked for in the picture, and after which one not yet seen
        /// there is reported.</summary>
        private const float BossSettleSeconds = 1.5f, BossViewSeconds = 20f, ThemeSettleSeconds = 15f;

        /// <summary>How much of a boss's picture box must lie inside the frame, and the least share of the frame's height it
        /// must fill, to be pictured.</summary>
        private const float BossInside = 0.95f, BossHeight = 0.08f;

        /// <summary>The most of a boss's picture box that the run's counters and buttons may cover.</summary>
        private const float BossUnderHud = 0.25f;

        /// <summary>Height of the car above the road by which a ramp's jump is well under way.</summary>
        private const float RampJumpHeight = 1.5f;

        /// <summary>Seconds after leaving a ramp within which the car's flight counts as the ramp's jump; before the first,
        /// the car is still over the ramp's end.</summary>
        private const float RampLeftSeconds = 0.15f, RampJumpSeconds = 1.5f;

        /// <summary>The drive stops within this time of a nitro smash, so that the wreck is pictured leaving the car.</summary>
        private const float SmashSeconds = 0.05f, SmashRange = 15f;

        private float smashedAt = -1f, rampAt = float.NegativeInfinity;
        private bool nitroKey;

        private BossBehaviour? shownBoss;
        private int themeNow = -1;
        private float themeSince;
        private float bossSeen;
        private bool bossReported;

        /// <summary>What kept a sight out of the pictures, for the sights the drive can tell about.</summary>
        private readonly Dictionary<string, string> whyMissed = [];
    }
}
