namespace Engine.Platform;

/// <summary>Whether the device has a network it could reach the internet through.</summary>
public interface INetworkReachability
{
    NetworkReachability Reachability { get; }
}
