/// <summary>The state of a remote configuration request, as its fetch-completed notification reports it.</summary>
public enum RemoteConfigRequestStatus
{
    None = 0,
    Failed = 1,
    Success = 2,
    Pending = 3,
}
