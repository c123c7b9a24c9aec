namespace Engine.Platform;

/// <summary>A reachability that tests set; reachable by default.</summary>
public sealed class FixedNetworkReachability : INetworkReachability
{
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
}
