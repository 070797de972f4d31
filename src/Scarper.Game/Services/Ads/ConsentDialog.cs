using Scarper.Game.Progress;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Services.Ads;

/// <summary>
/// The script of the consent panel. Its template, with the texts, the layout and the four buttons named below, is
/// content; this binds the buttons and passes the answer on.
/// </summary>
public sealed class ConsentDialog : Component
{
    /// <summary>The name of the panel's template among the resources.</summary>
    public const string TemplateName = "PanelConsent";

    public static ConsentDialog? Instance;

    /// <summary>The last answer given on a panel.</summary>
    public static bool UserConsent;

    /// <summary>The addresses of the privacy policy and of the terms, set by the ads facade.</summary>
    public static string privacyPolicy = "";
    public static string termsofService = "";

    /// <summary>The panel that is shown and hidden; the node of this script when not set.</summary>
    public Node? ConsentPanel;

    public ConsentListener? listener;

    public Button? acceptButton;
    public Button? declineButton;
    public Button? privacyPolicyButton;
    public Button? termsOfServiceButton;

    public static void ShowPanel() => Instance?.Panel.SetActive(true);

    public static void ClosePanel() => Instance?.Panel.SetActive(false);

    public static void SetPrivacyPolicyURL(string url) => privacyPolicy = url;

    public static void SetTermsOfServiceURL(string url) => termsofService = url;

    public void setConsentListener(ConsentListener consentListener) => listener = consentListener;

    public void openDialog() => Panel.SetActive(true);

    public void ConsentOK() => Answer(true);

    public void ConsentKO() => Answer(false);

    /// <summary>The links open their pages and leave the panel open.</summary>
    public void ShowPrivacyPolicy() => Bridge.openUrl(privacyPolicy);

    public void ShowTermsOfService() => Bridge.openUrl(termsofService);

    private Node Panel => ConsentPanel ?? Node;

    protected override void OnCreated()
    {
        Instance = this;
        if (acceptButton is not null)
            acceptButton.Clicked += ConsentOK;
        if (declineButton is not null)
            declineButton.Clicked += ConsentKO;
        if (privacyPolicyButton is not null)
            privacyPolicyButton.Clicked += ShowPrivacyPolicy;
        if (termsOfServiceButton is not null)
            termsOfServiceButton.Clicked += ShowTermsOfService;
    }

    protected override void OnStarted()
    {
        if (Engine.Host.Store.GetString(StoredKeys.UserConsent, AdsManagerVXM.NotAsked) != AdsManagerVXM.NotAsked)
            Panel.SetActive(false);
    }

    private void Answer(bool consent)
    {
        UserConsent = consent;
        listener?.consentSetted(consent);
        ClosePanel();
    }

    internal static void ResetStatics()
    {
        Instance = null;
        UserConsent = false;
        privacyPolicy = termsofService = "";
    }
}
