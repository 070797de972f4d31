using System.Globalization;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// The home screen's and the options' buttons: sound, support mail, free box, news, and the score panel's share.
public sealed partial class GUICallbacks
{
    private const string MailSubjectTerm = "TEXTOS/TEXTO_39";
    private const string ShareCaptionTerm = "TEXTOS/TEXTO_67";
    private const string ShareScoreTerm = "TEXTOS/TEXTO_68";
    private const string ShareGameTerm = "TEXTOS/TEXTO_69";

    /// <summary>Where the support mail goes; a setting.</summary>
    public string supportMail = "";

    /// <summary>The game's name and version as the support mail's subject and the share text give them.</summary>
    public string gameName = "Scarper";

    private static string BuildVersion => Engine.Host.Device.Build.AppVersion;

    private static TranslationsManager Texts => TranslationsManager.Instance;

    public void OnClickSound()
    {
        if (!Loaded)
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

    public void OnClickMail()
    {
        if (!Loaded)
            return;

        string subject = Format(Texts.GetTranslationWithFullId(MailSubjectTerm), gameName) + " (ANDROID - V" + BuildVersion + ")";
        Bridge.sendMail(subject, supportMail);
    }

    /// <summary>Takes the free box when one is due; otherwise shows the boxes for sale.</summary>
    public void OnClickMMFreeBox()
    {
        if (!Loaded || ShopCharacter.Instance is not { } shop)
            return;

        if (shop.IsFreeBoxAvailable())
            shop.FreeBox();
        else
            Screens?.OpenPanelBuyBox();
    }

    public void OnClickMMCloseNews()
    {
        if (Loaded)
            Screens?.ClosePanelNews();
    }

    public void OnClickOpenIni()
    {
        if (Loaded)
            Screens?.OpenPanelIni();
    }

    /// <summary>Shares the run's score, with the game's name run together as a tag.</summary>
    public void OnClickGPShare()
    {
        if (!Loaded)
            return;

        int score = (int)(GameAttribute.Instance?.Distance ?? 0f);
        string message = Texts.GetTranslationWithFullId(ShareScoreTerm) + score.ToString(CultureInfo.InvariantCulture)
            + Format(Texts.GetTranslationWithFullId(ShareGameTerm), gameName.Replace(" ", "", StringComparison.Ordinal));
        Bridge.startShareIntent(Texts.GetTranslationWithFullId(ShareCaptionTerm), message);
    }

    private static string Format(string term, string argument) => string.Format(CultureInfo.InvariantCulture, term, argument);
}
