/// <summary>The app analytics SDK's consent types.</summary>
public enum ConsentType
{
    AdStorage = 0,
    AnalyticsStorage = 1,
    AdUserData = 2,
    AdPersonalization = 3,
}
