/*
 * Draws a placeholder banner and then a rewarded video in a real window and samples a few points
 * of each capture. The points are fractions of the picture, with the second one counted down from
 * the top.
 */
using Scarper.Content.Art;

namespace Scarper.Tests.Desktop.Device;

/// <summary>The placeholders drawn in a real window over a plain backdrop, for a person to look at and for a few checks.</summary>
[Trait("Category", "Window")]
public sealed class PlaceholderAdsPicture
{
    [Fact]
    public void The_banner_sits_along_the_bottom_and_a_video_covers_the_game_with_its_own_panel()
    {
        var ads = new PlaceholderAds();
        using var run = new WindowRun(new Host { Seed = 1, Device = new Scarper.Platform.Device { Ads = ads } });
        // The later checks rely on this colour having a blue above 0.8.
        new Node("Backdrop").Add(new Camera { Backdrop = Backdrop.Color, BackdropColor = Palette.Move, Layers = LayerMask.Of(0), Depth = -1 })
            .Node.Spawn();
        ads.Initialise("", AdFormat.Banner);
        ads.Initialise("", AdFormat.RewardedVideo);
        ads.LoadBanner(BannerSize.Smart, BannerPosition.Bottom, "in-game-banner");
        // Loading takes game time, so frames are drawn until both ads are ready.
        while (!ads.IsRewardedVideoAvailable || !ads.IsBannerShown)
            run.RunFrames(1);

        var bannerOnly = run.Capture("placeholder-banner");
        Assert.True(bannerOnly.At(0.01f, 0.98f).R > 0.8f, "the banner strip is light along the bottom edge");
        Assert.True(bannerOnly.At(0.5f, 0.5f).B > 0.8f, "the game shows above it");

        ads.ShowRewardedVideo("save-me");
        run.RunFrames(90);
        var video = run.Capture("placeholder-video");
        // This point near the top lies outside the video's panel, so only the veil can bring its
        // blue from above 0.8 to below 0.3.
        Assert.True(video.At(0.5f, 0.05f).B < 0.3f, "a dark veil covers the game");
    }
}
