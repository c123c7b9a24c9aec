/// <summary>What the remote configuration service's fetch-completed notification carries.</summary>
public sealed record RemoteConfigResponse(RemoteConfigRequestStatus RequestStatus);
