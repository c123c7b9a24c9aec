using Engine.Core;

/// <summary>
/// Whether this is a development build: error reports then go to the console instead of the
/// product analytics SDK. Follows the build configuration; tests switch it.
/// </summary>
public static class DebugBuild
{
    static DebugBuild()
    {
        GameHost.HostStarted += _ => IsEnabled = DefaultValue;
    }

    public static bool IsEnabled { get; set; } = DefaultValue;

#if DEBUG
    private const bool DefaultValue = true;
#else
    private const bool DefaultValue = false;
#endif
}
