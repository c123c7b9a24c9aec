/*
 * Asks the runtime on every read whether a network is available and maps the answer to one of two
 * values, caching nothing.
 */
using System.Net.NetworkInformation;

namespace Engine.Platform;

/// <summary>Reports a local-area network whenever the machine has a usable non-loopback interface.</summary>
public sealed class DesktopNetworkReachability : INetworkReachability
{
    public NetworkReachability Reachability
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable()
                    ? NetworkReachability.ReachableViaLocalAreaNetwork
                    : NetworkReachability.NotReachable;
            }
            catch (NetworkInformationException)
            {
                // A failed system query counts as no network instead of reaching the reader.
                return NetworkReachability.NotReachable;
            }
        }
    }
}
