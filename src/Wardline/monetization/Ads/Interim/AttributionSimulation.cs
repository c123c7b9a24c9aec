/// <summary>Interim attribution SDK: third-party sharing records.</summary>
public static class AttributionSimulation
{
    public static readonly List<IReadOnlyDictionary<string, string>> Sharing = new();

    /// <summary>
    /// Stores the caller's dictionary itself, so later changes to it show in the record.
    /// </summary>
    public static void TrackThirdPartySharing(string partner, IReadOnlyDictionary<string, string> options) => Sharing.Add(options);
}
