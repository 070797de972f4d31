using System.Reflection;

namespace Scarper.Desktop;

/// <summary>The device's services as a desktop stands in for them.</summary>
public static class DesktopDevice
{
    /// <param name="phone">Tell the game it runs on a phone.</param>
    /// <param name="settings">The services' addresses; none when null.</param>
    public static Device Create(DesktopStorage storage, bool phone, Settings? settings = null)
    {
        var toast = new ToastBoard();
        ToastView.Follow(toast);
        var urls = new SystemUrlOpener();
        return new Device
        {
            Urls = urls,
            Mail = new DesktopMail(urls),
            Share = new ClipboardShare(toast),
            Toast = toast,
            GameServices = new LocalProfile(storage.Data, toast),
            Reachability = new NetworkReachability(),
            Build = new BuildInfo(AppVersion, Serial: "", OnPhone: phone),
            Data = storage.Data,
            Cache = storage.Cache,
            Languages = SystemLanguages.Find(),
            Settings = settings?.Values ?? new Dictionary<string, string>(),

            // Without --phone the game shows no ads, as it would off a phone.
            Ads = phone ? new PlaceholderAds() : new NoAds(),
        };
    }

    public static string AppVersion =>
        typeof(DesktopDevice).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ??
        "1.0.0";
}
