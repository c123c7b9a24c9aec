/*
 * Reports itself initialized as soon as Initialize is called, fetching nothing.
 */
using Engine.Core;

/// <summary>Interim remote settings fetcher.</summary>
public sealed class FetchAdsRemoteSettings : Behaviour
{
    public bool hasInitialized;

    public void Initialize() => hasInitialized = true;
}
