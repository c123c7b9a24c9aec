using Engine.Core;

/// <summary>Where the monetization screens find the ads manager, which plugs itself in when it wakes; a new host starts with the standalone services.</summary>
public static class AdsManagerLink
{
    static AdsManagerLink()
    {
        GameHost.HostStarted += _ => Current = new StandaloneServicesLink();
    }

    public static IAdsManagerLink Current { get; set; } = new StandaloneServicesLink();
}
