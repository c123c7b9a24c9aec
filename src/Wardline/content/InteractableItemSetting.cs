using System.Numerics;

namespace Wardline.Settings;

/// <summary>A target on the patient: its skin and world position.</summary>
public sealed class InteractableItemSetting
{
    public string SkinID = string.Empty;

    public Vector3 Position;
}
