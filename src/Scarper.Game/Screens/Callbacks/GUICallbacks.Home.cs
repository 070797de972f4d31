using System.Globalization;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Ads;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// The home screen's and the options' buttons: play, sound, leaderboard, support mail and the news.
public sealed partial class GUICallbacks
{
    private const string MailSubjectTerm = "TEXTOS/TEXTO_39";
    private const string SignInTitleTerm = "TEXTOS/TEXTO_44", SignInMessageTerm = "TEXTOS/TEXTO_45";
    private const string SignInYesTerm = "TEXTOS/TEXTO_50", SignInNoTerm = "TEXTOS/TEXTO_51";

    /// <summary>Where the support mail goes.</summary>
    public string supportMail = "";

    /// <summary>The game's name as the support mail's subject and the share text give it.</summary>
    public string gameName = "Scarper";

    /// <summary>The leaderboard the home screen's button opens.</summary>
    public string leaderboardId = "";

    private static string BuildVersion => Engine.Host.Device.Build.AppVersion;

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
        screens.HideAll();
        if (GameController.Instance is { } run)
        {
            run.EndPlaying();
            run.Play();
        }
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
    }

    /// <summary>Opens the leaderboard when signed in; otherwise offers to sign in first.</summary>
    public void OnClickOMLeaderboard()
    {
        if (!RoadLoaded())
            return;

        if (Bridge.IsPlayerConnected)
            Bridge.showLeaderboard(leaderboardId);
        else
            Dialog.Create(Term(SignInTitleTerm), Term(SignInMessageTerm), Term(SignInYesTerm), Term(SignInNoTerm)).OnComplete = OnDialogComplete;
    }

    /// <summary>The sign-in question's answer: on yes the leaderboard opens once the sign-in succeeds.</summary>
    public void OnDialogComplete(bool result)
    {
        if (!result)
            return;
        GameData.SaveShowingLeaderboard(true);
        Bridge.initGameCenterManager();
    }

    public void OnClickOMRateUs() { }

    public void OnClickMail()
    {
        if (!RoadLoaded())
            return;

        string subject = string.Format(CultureInfo.InvariantCulture, Term(MailSubjectTerm), gameName) + " (ANDROID - V" + BuildVersion + ")";
        Bridge.sendMail(subject, supportMail);
    }

    public void OnClickMMCloseNews() => Loaded(static s =>
    {
        s.DisableBlur();
        s.OpenPanelIni();
    });

    public void OnClickOpenIni() => Loaded(static s => s.OpenPanelIni());

    public void OnClickOpenOptions() => Loaded(static s => s.OpenPanelOptions());
}
