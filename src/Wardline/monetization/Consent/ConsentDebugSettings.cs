/// <summary>Debug settings of a consent request: the geography override and the test devices.</summary>
public sealed class ConsentDebugSettings
{
    /// <summary>Left disabled: the SDK's real geography decides.</summary>
    public bool DebugGeographyEnabled { get; init; }

    public IReadOnlyList<string> TestDeviceHashedIds { get; init; } = Array.Empty<string>();
}
