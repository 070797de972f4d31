using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Ads;

namespace Scarper.Game.Screens;

// The home screen's and the options' buttons: play, sound, the news and the way back home.
public sealed partial class GUICallbacks
{
    /// <summary>The game's name as the support mail's subject and the share text give it.</summary>
    public string gameName = "Scarper";

    private static string Term(string id) => TranslationsManager.Instance.GetTranslationWithFullId(id);

    /// <summary>Plays once the road has loaded and the selected vehicle is owned; right after an app update, the news instead.</summary>
    public void OnClickPlay()
    {
        // The banner is asked for whatever follows the press.
        if (!GameData.LoadTutorial())
            AdsManager.Instance?.ShowBanner(AdsManager.FirstBannerTag);

        if (!RoadLoaded() || Screens is not { } screens)
            return;
        if (ShopCharacter.Instance is { } shop && !shop.IsCurrentPlayerUnlocked())
            return;

        // Opening the news takes the new version, so it shows at most once per update; news already on show from
        // an earlier update does not hold Play back.
        bool newsShown = screens.IsPanelNews();
        screens.OpenPanelNews();
        if (!newsShown && screens.IsPanelNews())
            return;

        screens.cameraScore?.SetActive(false);
        screens.Play();
    }

    public void OnClickSound()
    {
        if (!RoadLoaded())
            return;

        bool on = !GameData.LoadSound();
        GameData.SaveSound(on);
        GameData.SaveToDisk();
        if (on)
            SoundManager.Instance?.UnMute();
        else
            SoundManager.Instance?.Mute();
        Screens?.UpdateSoundBtt();
    }

    public void OnClickMMCloseNews() => Loaded(static s => s.ClosePanelNews());

    public void OnClickOpenIni() => Loaded(static s => s.OpenPanelIni());

    public void OnClickOpenOptions() => Loaded(static s => s.OpenPanelOptions());
}
