using System.Numerics;

namespace Wardline.Settings;

/// <summary>A tray or machine that holds a task's instruments.</summary>
public sealed class ContainerItemSetting : BaseSetting
{
    public string SkinID = string.Empty;

    /// <summary>Local position under the gameplay's task container.</summary>
    public Vector3 Position;
}
