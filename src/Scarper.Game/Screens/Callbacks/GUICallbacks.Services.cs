using System.Globalization;
using Scarper.Game.Progress;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// The options' buttons that leave the game for the device's services: the leaderboard, rating and the support mail.
public sealed partial class GUICallbacks
{
    private const string MailSubjectTerm = "TEXTOS/TEXTO_39";
    private const string SignInTitleTerm = "TEXTOS/TEXTO_44", SignInMessageTerm = "TEXTOS/TEXTO_45";
    private const string SignInYesTerm = "TEXTOS/TEXTO_50", SignInNoTerm = "TEXTOS/TEXTO_51";

    /// <summary>Where the support mail goes.</summary>
    public string supportMail = "";

    /// <summary>The leaderboard the options' button opens.</summary>
    public string leaderboardId = "";

    private static string BuildVersion => Engine.Host.Device.Build.AppVersion;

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
}
