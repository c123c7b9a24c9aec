using Engine.Platform;

/// <summary>How both simulated ad networks decide a load: never without a network, else at the fill rate.</summary>
internal static class SimulatedFill
{
    /// <summary>SDK thread: whether a load fills; <paramref name="offline"/> tells a missing network from a plain no-fill.</summary>
    public static bool TryFill(INetworkReachability? network, Random random, object gate, double fillRate, out bool offline)
    {
        offline = network?.Reachability == NetworkReachability.NotReachable;
        if (offline)
        {
            return false;
        }
        lock (gate)
        {
            return random.NextDouble() < fillRate;
        }
    }
}
