using Scarper.Game.Progress;
using Scarper.Game.Services.Ads;

namespace Scarper.Game.Screens;

// The Play button, also pressed by the start-up while the tutorial is still to come.
public sealed partial class GUICallbacks
{
    /// <summary>
    /// Plays, once the road has loaded and the selected vehicle is owned; the first press after an app update shows
    /// the news instead.
    /// </summary>
    public void OnClickPlay()
    {
        // The banner is asked for even when nothing else follows the press.
        if (!GameData.LoadTutorial())
            AdsManager.Instance?.ShowBanner(AdsManager.FirstBannerTag);

        if (!Loaded || Screens is not { } screens)
            return;
        if (ShopCharacter.Instance is { } shop && !shop.IsCurrentPlayerUnlocked())
            return;

        screens.OpenPanelNews();
        if (screens.IsPanelNews())
            return;

        screens.cameraScore?.SetActive(false);
        screens.Play();
    }
}
