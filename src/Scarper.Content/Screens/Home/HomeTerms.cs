/*
 * Holds the ids under which the home, options and news panels ask for their translated texts. The
 * panels pass them as the term of a button, caption, heading or text, so an id must match its
 * entry in the texts table exactly.
 */
namespace Scarper.Content.Screens;

/// <summary>The texts-table ids of the home screen, the options, the news and the question box.</summary>
internal static class HomeTerms
{
    public const string Play = "TEXTOS/PLAY";
    public const string Garage = "TEXTOS/HOME_GARAGE";
    public const string Missions = "TEXTOS/HOME_MISSIONS";
    public const string Shop = "TEXTOS/HOME_SHOP";
    /// <summary>
    /// Shared by the home screen's side button and the options row, so a longer text has to fit
    /// both.
    /// </summary>
    public const string Leaderboard = "TEXTOS/HOME_LEADERBOARD";
    public const string FirstFreeBox = "TEXTOS/HOME_FIRST_FREE_BOX";
    public const string FreeBox = "TEXTOS/HOME_FREE_BOX";

    public const string Options = "TEXTOS/OPTIONS_TITLE";
    public const string SoundOn = "TEXTOS/OPTIONS_SOUND_ON";
    public const string SoundOff = "TEXTOS/OPTIONS_SOUND_OFF";
    public const string RateUs = "TEXTOS/OPTIONS_RATE_US";
    public const string Version = "TEXTOS/OPTIONS_VERSION";
    public const string Back = "TEXTOS/OPTIONS_BACK";

    public const string NewsTitle = "TEXTOS/NEWS_TITLE";
    public const string NewsMessage = "TEXTOS/NEWS_MESSAGE";
    public const string NewsClose = "TEXTOS/NEWS_CLOSE";
}
