using Scarper.Game.Progress;

namespace Scarper.Playtest;

// Booting the game on the monkey's own save, and booting it again on that save.
public static partial class Monkey
{
    private sealed partial class Session
    {
        public void Dispose()
        {
            Shutdown();
            Directory.Delete(folder, recursive: true);
        }

        private void Shutdown()
        {
            Log.Written -= Collect;
            Engine.Shutdown();
            StaticState.Reset();
            storage?.Dispose();
            storage = null;
        }

        private void Boot()
        {
            // The save goes through the real file in a folder of the monkey's own, so that a restart reads what was written.
            storage = DesktopStorage.Open(folder);
            var device = new Device
            {
                Build = new BuildInfo("1.0.0", Serial: "", OnPhone: phone),
                Ads = phone ? new PlaceholderAds() : new NoAds(),
                Data = storage.Data,
                Cache = storage.Cache,
            };
            ScarperGame.Boot(new Host { Seed = random.Next(), Clock = clock, Store = storage.Store, Device = device });
            Log.Written += Collect;
            (sinceRestart, sinceHomeCheck) = (0f, 0f);
        }

        /// <summary>Boots the game again on the same save; what the player had must still be there.</summary>
        private void Restart()
        {
            GameData.SaveToDisk();
            Frames(2);
            var before = Progress.Read();
            Shutdown();
            Restarts++;
            Boot();
            Frames(2);
            var after = Progress.Read();
            foreach (string lost in before.LostIn(after))
                Faults.Add($"restart {Restarts}: {lost}");
        }
    }
}
