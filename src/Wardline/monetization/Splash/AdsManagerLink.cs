using Engine.Core;

/// <summary>Where the monetization screens find the ads manager; a new host starts with none.</summary>
public static class AdsManagerLink
{
    static AdsManagerLink()
    {
        GameHost.HostStarted += _ => Current = new StandaloneServicesLink();
    }

    public static IAdsManagerLink Current { get; set; } = new StandaloneServicesLink();
}
