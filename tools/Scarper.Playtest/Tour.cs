using Microsoft.Extensions.Time.Testing;
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Playtest;

/// <summary>
/// <c>playtest tour DIR</c>: walks the real game in a real window and saves a picture of every screen, every step of
/// the guided first run and every sight of the road, so that all of it can be looked at in one folder. The game is
/// stepped at its own pace and drawn only for a picture, so the long drive to the rarer sights passes quickly.
/// </summary>
public static partial class Tour
{
    private const float Frame = 1f / 60f;

    /// <summary>Drawn frames before a picture, so that entrances and fades have finished.</summary>
    private const int SettleFrames = 45;

    private static readonly DateTimeOffset Day = new(2026, 3, 14, 10, 0, 0, TimeSpan.Zero);

    /// <summary>The widest coin and buck balances a screen must fit.</summary>
    private const int RichBalance = 999_999_999;

    public static int Run(string folder, string language, int seed, TextWriter output)
    {
        Directory.CreateDirectory(folder);
        var pictures = new List<string>();
        var missed = new List<string>();

        using (var phone = new Session(folder, language, seed, tutorialDone: false, pictures, missed, onPhone: true))
            phone.FirstStartOnAPhone();

        using (var tutorial = new Session(folder, language, seed, tutorialDone: false, pictures, missed))
            tutorial.GuidedFirstRun();

        // A player a long way in, whose nine-digit balances show whether every screen leaves room for them.
        using (var session = new Session(folder, language, seed, tutorialDone: true, pictures, missed, balance: RichBalance))
        {
            session.Screens();
            session.Road();
            session.EndOfRun();

            // Last, so that its turning carousels leave the road's chances as they were.
            session.Garage();
        }

        foreach (string what in missed)
            output.WriteLine($"missed: {what}");
        output.WriteLine($"{{\"pictures\":{pictures.Count},\"missed\":{missed.Count},\"folder\":\"{folder.Replace("\\", "/", StringComparison.Ordinal)}\"}}");
        return missed.Count == 0 ? 0 : 1;
    }

    /// <summary>One booted game in the window, with the helpers that step it and take its pictures.</summary>
    private sealed partial class Session : IDisposable
    {
        private readonly string folder;
        private readonly List<string> pictures;
        private readonly List<string> missed;
        private readonly GameWindow window;
        private readonly FakeTimeProvider clock = new(Day);

        public Session(string folder, string language, int seed, bool tutorialDone, List<string> pictures, List<string> missed, bool onPhone = false,
            int balance = 0)
        {
            (this.folder, this.pictures, this.missed) = (folder, pictures, missed);
            var store = HeadlessGame.Store(tutorialDone);
            if (balance > 0)
                FarIn(store, balance);

            var device = onPhone
                ? new Device { Languages = [language], Ads = new PlaceholderAds(), Build = new BuildInfo(OnPhone: true) }
                : new Device { Languages = [language] };
            var host = new Host { Seed = seed, Clock = clock, Store = store, Device = device };
            window = GameWindow.Open(host.Input);
            ScarperGame.Boot(host);
            Pilot = new Autopilot(host.Input);
        }

        private Autopilot Pilot { get; }

        /// <summary>Levels of every upgrade of every vehicle, and charges of each kind, of a player a long way in.</summary>
        private const int FarInLevel = 3, FarInCharges = 2, Vehicles = 10;

        /// <summary>
        /// A player a long way in: rich, with upgrades bought and charges in stock, so that the screens show what they
        /// show once there is something to show.
        /// </summary>
        private static void FarIn(MemoryStore store, int balance)
        {
            store.SetInt(StoredKeys.Coin, balance);
            store.SetInt(StoredKeys.Bill, balance);
            for (int vehicle = 0; vehicle < Vehicles; vehicle++)
            {
                foreach (string track in (string[])[StoredKeys.NitroLevelPrefix, StoredKeys.ShieldLevelPrefix, StoredKeys.MultScoreLevelPrefix])
                    store.SetInt(track + vehicle.ToString(System.Globalization.CultureInfo.InvariantCulture), FarInLevel);
            }

            foreach (string charges in (string[])[StoredKeys.Impulses, StoredKeys.Shields, StoredKeys.FullMultiplys])
                store.SetInt(charges, FarInCharges);
        }

        private static GUIController? Gui => GUIController.Instance;

        public void Dispose()
        {
            Engine.Shutdown();
            window.Dispose();
        }

        /// <summary>Steps the game without drawing it, the autopilot driving when asked.</summary>
        private void Pass(float seconds, bool drive = false, Func<bool>? until = null, Action? everyFrame = null)
        {
            int frames = (int)MathF.Ceiling(seconds / Frame);
            for (int i = 0; i < frames && until?.Invoke() != true; i++)
            {
                if (drive)
                    Pilot.Drive();
                everyFrame?.Invoke();
                Engine.RunFrame(Frame);
                clock.Advance(TimeSpan.FromSeconds(Frame));
            }
        }

        /// <summary>Draws a few frames so that the picture is settled, then saves it as <paramref name="name"/>.png.</summary>
        private void Picture(string name, int settle = SettleFrames)
        {
            for (int i = 0; i < settle; i++)
            {
                window.RunFrame(Frame);
                clock.Advance(TimeSpan.FromSeconds(Frame));
            }

            var (pixels, width, height) = window.Renderer.Capture();
            string path = Path.Combine(folder, name + ".png");
            Content.Art.Png.Save(path, width, height, pixels);
            pictures.Add(path);
        }

        /// <summary>Waits, stepping undrawn, until <paramref name="ready"/>; notes the sight as missed if it never comes.</summary>
        private bool WaitFor(string name, Func<bool> ready, float seconds, bool drive = false)
        {
            Pass(seconds, drive, ready);
            if (ready())
                return true;
            missed.Add(name);
            return false;
        }

        private bool ReachHome() => WaitFor("home", () => Gui?.IsPanelIni() == true && PatternSystem.Instance is { loadingComplete: true }, 60f);
    }
}
