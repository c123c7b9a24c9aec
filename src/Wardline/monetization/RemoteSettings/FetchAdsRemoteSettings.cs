/*
 * Initialize subscribes to the remote configuration service and starts a fetch; a successful
 * answer's JSON goes through ParseData to AdsRemoteSettings, which caches and applies it.
 * Destroying the behaviour ends the subscription.
 */
using Engine.Core;

/// <summary>Asks the remote configuration service for the ad settings once per launch and caches what arrives.</summary>
public sealed class FetchAdsRemoteSettings : Behaviour
{
    public const string RemoteKey = "AdsSettings";

    public bool hasInitialized;

    private Action<RemoteConfigResponse>? completionHandler;

    public void Initialize()
    {
        hasInitialized = true;
        completionHandler ??= OnFetchCompleted;
        // Subscribed before the fetch starts, so even an immediate completion reaches the handler.
        RemoteConfigSimulation.FetchCompleted += completionHandler;
        RemoteConfigSimulation.FetchConfigs(new UserAttributes(), new AppAttributes());
    }

    public void ParseData(string data)
    {
        // The fallback for a missing key, "{}", has length 2, so it stops here and the cached
        // document stays.
        if (data is { Length: > 2 })
        {
            AdsRemoteSettings.Instance.Save(data);
        }
    }

    protected override void OnDestroy()
    {
        if (hasInitialized && completionHandler is not null)
        {
            RemoteConfigSimulation.FetchCompleted -= completionHandler;
        }
    }

    private void OnFetchCompleted(RemoteConfigResponse response)
    {
        if (response.RequestStatus == RemoteConfigRequestStatus.Success)
        {
            ParseData(RemoteConfigSimulation.GetJson(RemoteKey, "{}"));
        }
    }

    private readonly struct UserAttributes;

    private readonly struct AppAttributes;
}
