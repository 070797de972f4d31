using System.Diagnostics;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Screens;

namespace Scarper.Tests.Desktop;

// A revive paid by a video on the phone profile, clicked through in the real window.
public sealed partial class AppLifeCycleWindowTests
{
    [Fact]
    public void On_a_phone_a_crash_offers_a_video_and_watching_it_to_the_end_revives_the_car()
    {
        var ads = new PlaceholderAds();
        var store = HeadlessGame.Store(tutorialDone: true);
        store.SetString(StoredKeys.UserConsent, "OK");
        // The first revive ever is free and offers no video; this player has had it.
        store.SetString(StoredKeys.UsedSaveMe, "True");
        var device = new Scarper.Platform.Device { Ads = ads, Build = new BuildInfo(OnPhone: true) };
        using var run = new WindowRun(new Host { Seed = 1, Store = store, Device = device }, fromLoading: true);
        var state = UntilRunning(run);
        var screens = GUIController.Instance!;

        // The player steers into the first thing in the way. The network shows its first interstitial as soon as one
        // has loaded, which may be during the run or over the offer; the player closes it as soon as it lets them.
        var driver = new CarelessDriver(run.Host.Input);
        bool interstitialClosed = false;
        RunWhile(run, () =>
        {
            if (!interstitialClosed && ads.IsFullScreenShown && !screens.IsPanelSaveMe())
                interstitialClosed = CloseTheInterstitial(run, ads);
            driver.Step();
            return !(screens.IsPanelSaveMe() && screens.saveMeVideo is { IsActive: true });
        }, "no revive offer with a video came");
        run.Capture("revive-offer-phone");
        if (ads.IsFullScreenShown)
            CloseTheInterstitial(run, ads);

        Assert.True(screens.IsPanelSaveMe(), "the revive offer waited while the interstitial showed");
        Click(run, screens.saveMeVideo!.GetInChildren<Button>(includeInactive: false)!.Node);
        RunWhile(run, () => !ads.IsFullScreenShown, "the video never showed");
        run.Capture("revive-video");

        var watched = Stopwatch.StartNew();
        RunWhile(run, () => watched.Elapsed < TimeSpan.FromSeconds(PlaceholderAds.VideoSeconds + 1), "");
        Click(run, AdClose()!.Node);
        RunWhile(run, () => ads.IsFullScreenShown, "the video never closed");

        RunWhile(run, () => !(GameController.Instance!.PlayerIsRunning() && !state.IsPaused), "the car was not revived");
        float distance = state.Distance;
        run.RunFrames(60);
        Assert.True(state.Distance > distance, "the revived car drives on");
        Assert.False(screens.IsPanelScore());
    }

    /// <summary>The close button of the ad on screen, once it can be pressed.</summary>
    // Waits until the interstitial lets itself be closed, clicks its close button and waits until it has gone.
    private static bool CloseTheInterstitial(WindowRun run, PlaceholderAds ads)
    {
        RunWhile(run, () => AdClose() is null, "the interstitial never let itself be closed");
        Click(run, AdClose()!.Node);
        RunWhile(run, () => ads.IsFullScreenShown, "the interstitial never closed");
        return true;
    }

    private static Button? AdClose() => Scene.FindAll<Button>().FirstOrDefault(static button =>
        button.Node.Name == "Close" && button.Node.IsActive && button.IsEnabled && button.Node.GetInParents<UIRoot>()?.Node.Layer == Layers.AdOverlay);

    private static void Click(WindowRun run, Node node)
    {
        var at = Content.Screens.App.AppGame.ScreenPoint(node);
        var box = run.Window.Letterbox;
        float x = box.X + at.X / Screen.Width * box.Width, y = box.Y + (1f - at.Y / Screen.Height) * box.Height;
        Do(run, Robot(FormattableString.Invariant($"mousemove --window %1 {x:0} {y:0} click 1")));
        run.RunFrames(5);
    }
}
