using Engine.Core;

/// <summary>Starts the app analytics SDK and tells it the consent choice.</summary>
public static class FirebaseManager
{
    private static volatile bool initialized;

    static FirebaseManager()
    {
        GameHost.HostStarted += _ => initialized = false;
    }

    /// <summary>True once the app analytics SDK is ready; until then no "ad_impression" event is sent.</summary>
    public static bool hasInitialized => initialized;

    /// <summary>Checks the SDK's dependencies; the continuation runs on a worker thread.</summary>
    public static void Initialize()
    {
        initialized = false;
        MonetizationHost.Capture();
        AppAnalyticsSimulation.CheckAndFixDependencies(status =>
        {
            if (status != DependencyStatus.Available)
            {
                return;
            }
            MonetizationHost.Host?.Log.Message("Enabling firebase Analytics");
            AppAnalyticsSimulation.SetAnalyticsCollectionEnabled(true);
            UpdateConsentStatus();
            initialized = true;
        });
    }

    /// <summary>All four consent types granted when personalized, all denied otherwise, in one call.</summary>
    public static void UpdateConsentStatus()
    {
        var granted = ConsentManager.isPersonalized;
        AppAnalyticsSimulation.SetConsent(new Dictionary<ConsentType, bool>
        {
            [ConsentType.AdStorage] = granted,
            [ConsentType.AnalyticsStorage] = granted,
            [ConsentType.AdUserData] = granted,
            [ConsentType.AdPersonalization] = granted,
        });
    }
}
