namespace Engine.Platform;

/// <summary>A device that tests describe; 4 GB by default.</summary>
public sealed class FixedDeviceInfo : IDeviceInfo
{
    public int SystemMemoryMB { get; set; } = 4096;
}
