namespace Scarper.Content.Scenes;

/// <summary>
/// The names of the program's settings that reach the game's services, and what they say. Every entry reads empty
/// when no settings file sets it, and an empty address sends nothing anywhere.
/// </summary>
public static class ServiceSettings
{
    public const string SupportMail = "supportMail";
    public const string FacebookPage = "facebookPage";
    public const string FacebookAppPage = "facebookAppPage";
    public const string TwitterPage = "twitterPage";
    public const string TwitterAppPage = "twitterAppPage";
    public const string GooglePlusPage = "googlePlusPage";
    public const string PrivacyPolicyAddress = "privacyPolicyAddress";
    public const string TermsOfServiceAddress = "termsOfServiceAddress";
    public const string ConfigurationAddress = "configurationAddress";
    public const string ConfigurationPhrase = "configurationPhrase";
    public const string AdsAppKey = "adsAppKey";
    public const string CrashReportAddress = "crashReportAddress";
    public const string CrashReportDevKey = "crashReportDevKey";
    public const string CrashReportUserKey = "crashReportUserKey";

    public static readonly IReadOnlyList<string> All =
    [
        SupportMail, FacebookPage, FacebookAppPage, TwitterPage, TwitterAppPage, GooglePlusPage, PrivacyPolicyAddress,
        TermsOfServiceAddress, ConfigurationAddress, ConfigurationPhrase, AdsAppKey, CrashReportAddress, CrashReportDevKey,
        CrashReportUserKey,
    ];

    /// <summary>The entry's text, empty when it is not set.</summary>
    public static string Get(string name) => Engine.Host.Device.Settings.GetValueOrDefault(name, "");
}
