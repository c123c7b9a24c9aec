using Engine.Core;

/// <summary>What the ads manager asks of every ad network.</summary>
public abstract class AdNetworkBase : Behaviour
{
    /// <summary>False until the SDK reports that it is ready.</summary>
    public bool isInitialized;

    public abstract void Initialize();

    /// <summary>Whether an interstitial can be shown now; when not and <paramref name="doRequest"/>, a load starts first.</summary>
    public abstract bool HasInterstitial(bool doRequest);

    /// <summary>Whether a rewarded ad can be shown now; when not and <paramref name="doRequest"/>, a load starts first.</summary>
    public abstract bool HasRewarded(bool doRequest);
}
