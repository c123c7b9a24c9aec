namespace Engine.Platform;

/// <summary>The memory the runtime sees as available to the process (physical memory, or a container limit).</summary>
public sealed class DesktopDeviceInfo : IDeviceInfo
{
    public int SystemMemoryMB => (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
}
