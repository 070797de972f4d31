namespace Scarper.Game.Services.Veltrix;

// Mail, share, addresses, other apps and the device's own boxes.
public static partial class Bridge
{
    /// <summary>The one button of a native message box.</summary>
    internal const string MessageButton = "Ok";

    /// <summary>Starts a mail to the address with the subject and an empty body, for the player to finish.</summary>
    public static void sendMail(string subject, string email) => Device.Mail.Compose(email, subject, "");

    public static void startShareIntent(string caption, string message) => Device.Share.Share(caption, message);

    public static void openUrl(string url) => Device.Urls.Open(url);

    /// <summary>Opens the store page whose address is given.</summary>
    public static void viewStoreProduct(string id) => Device.Urls.Open(id);

    public static void showAppRating() { }

    /// <summary>Asks whether an app is installed; the answer comes as <see cref="OnPackageInstalled"/>.</summary>
    public static void CheckIsPackageInstalled(string packageId)
    {
        bool installed = Device.InstalledApps.IsInstalled(packageId);
        PackageChecked?.Invoke(packageId, installed);
    }

    public static void showMessage(string title, string message) =>
        Device.Dialogs.ShowMessage(title, message, MessageButton);

    public static void EnableImmersiveMode() => Device.ImmersiveMode.Enable();

    public static void RegisterForRemoteNotifications() { }

    /// <summary>The device's own user id; this platform has none.</summary>
    public static string UserId => "";

    /// <summary>The game runs on a phone, or was told to behave as if it did.</summary>
    public static bool isiOSOrAndroid => Device.Build.OnPhone;

    /// <summary>The game never runs inside an authoring tool.</summary>
    public static bool isEditor => false;

    public static bool isiOSOrAndroidOrEditor => isiOSOrAndroid || isEditor;
}
