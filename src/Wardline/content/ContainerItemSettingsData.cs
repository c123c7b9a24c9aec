using Wardline.Settings;

namespace Wardline.Scriptables;

/// <summary>Task containers: trays and machines.</summary>
public sealed class ContainerItemSettingsData
{
    public List<ContainerItemSetting> ContainerItemSettings = new();
}
