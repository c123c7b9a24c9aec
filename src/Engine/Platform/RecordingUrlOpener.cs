namespace Engine.Platform;

/// <summary>The test and headless opener: applies the same rule as the desktop one and records what it would open.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly DebugLog? log;
    private readonly List<string> opened = new();

    public RecordingUrlOpener(DebugLog? log = null) => this.log = log;

    public IReadOnlyList<string> Opened => opened;

    public bool Open(string url)
    {
        var uri = UrlPolicy.Check(url, out var reason);
        if (uri is null)
        {
            log?.Warning($"Refused to open '{UrlPolicy.ForLog(url)}': {reason}.");
            return false;
        }
        opened.Add(uri.AbsoluteUri);
        return true;
    }
}
