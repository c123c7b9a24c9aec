namespace Engine.Platform;

/// <summary>The host's platform services. Defaults are the test forms; the desktop swaps in real ones.</summary>
public sealed class PlatformServices
{
    public PlatformServices(DebugLog log)
    {
        UrlOpener = new RecordingUrlOpener(log);
    }

    public IUrlOpener UrlOpener { get; set; }

    public INetworkReachability Network { get; set; } = new FixedNetworkReachability();

    public IDeviceInfo Device { get; set; } = new FixedDeviceInfo();

    /// <summary>Switches every service to its desktop implementation.</summary>
    public void UseDesktop(DebugLog log)
    {
        UrlOpener = new DesktopUrlOpener(log);
        Network = new DesktopNetworkReachability();
        Device = new DesktopDeviceInfo();
    }
}
