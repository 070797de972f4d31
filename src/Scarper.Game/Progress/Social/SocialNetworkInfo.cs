namespace Scarper.Game.Progress;

/// <summary>
/// One social network: the makers' page on the web, and the address that opens the same page inside the network's own
/// app, used once the device has said that the app is installed.
/// </summary>
public sealed class SocialNetworkInfo(string url, string packageId, string packageName, string packageUrl)
{
    private bool packageIsInstalledOnDevice;

    public string PackageId => packageId;

    /// <summary>The package asked about when checking whether the app is installed.</summary>
    public string PackageName => packageName;

    /// <summary>The app's address once it is known to be installed and has one; the web page otherwise.</summary>
    public string Url => packageIsInstalledOnDevice && packageUrl.Length > 0 ? packageUrl : url;

    public bool IsInstalled => packageIsInstalledOnDevice;

    public void PackageIsInstalled() => packageIsInstalledOnDevice = true;
}
