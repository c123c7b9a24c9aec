namespace Engine.Platform;

public interface IDeviceInfo
{
    /// <summary>The device's memory in megabytes.</summary>
    int SystemMemoryMB { get; }
}
