namespace Gigglewick.Platform;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>Whether the system says that a network is up. Asking connects to nothing.</summary>
public interface INetworkReachability
{
    NetworkReachability InternetReachability { get; }
}

/// <summary>The system's own answer: some network interface other than loopback is up. A desktop has no carrier data.</summary>
public sealed class SystemNetworkReachability : INetworkReachability
{
    public NetworkReachability InternetReachability => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable()
        ? NetworkReachability.ReachableViaLocalAreaNetwork
        : NetworkReachability.NotReachable;
}

/// <summary>A network that a scene or a test switches on and off.</summary>
public sealed class NetworkReachabilityStandIn : INetworkReachability
{
    public bool IsUp { get; set; } = true;

    public NetworkReachability InternetReachability => IsUp ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
}
