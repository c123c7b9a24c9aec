/// <summary>Interim: whether this is a development build.</summary>
public static class DebugBuild
{
    public static bool IsEnabled { get; set; }
}
