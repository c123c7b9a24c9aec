using Engine.Core;

/// <summary>
/// Builds the ads manager's object — the manager, its two network adapters and the remote settings
/// fetcher — configured from the ads settings document and kept across scene loads. It must exist
/// before the splash starts, which asks it to initialize the networks.
/// </summary>
public static class AdsManagerFactory
{
    public const string ObjectName = "AdsManager";

    public static AdsManager Create(GameHost host, AdsConfig config)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(config);
        host.MakeCurrent();
        var go = new GameObject(ObjectName);
        go.SetActive(false);
        var manager = go.AddComponent<AdsManager>();
        config.ApplyTo(manager);
        manager.Admob = go.AddComponent<AdNetworkAdmob>();
        manager.Applovin = go.AddComponent<AdNetworkAppLovin>();
        manager.RemoteSettings = go.AddComponent<FetchAdsRemoteSettings>();
        go.SetActive(true);
        host.Log.Message("Ads " + AdsManager.Version + ": mediation key " + AdsConfig.Fingerprint(config.MaxSDKKey) + (config.TestAds ? ", test ads" : string.Empty));
        return manager;
    }
}
