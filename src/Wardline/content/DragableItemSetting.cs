using System.Numerics;

namespace Wardline.Settings;

/// <summary>Where an instrument rests in its container and which target it acts on.</summary>
public sealed class DragableItemSetting
{
    public string SkinID = string.Empty;

    /// <summary>The skin identifier of the target object this instrument is dropped on.</summary>
    public string InteractableItemID = string.Empty;

    /// <summary>Local position inside the task container; also the rest position.</summary>
    public Vector3 Position;
}
