/// <summary>The consent SDK's answer to "must this user consent?"; the value names reach the logs and analytics.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}
