using System.Net.NetworkInformation;

namespace Scarper.Desktop;

/// <summary>Some connection when any network interface is up, other than the loopback.</summary>
public sealed class NetworkReachability : IReachability
{
    public Reachability Current => NetworkInterface.GetIsNetworkAvailable() ? Reachability.Connected : Reachability.None;
}
