namespace Wardline.Settings;

/// <summary>One instrument applied to one target. Its identifier is carried for authoring, never looked up.</summary>
public sealed class SubTaskSetting : BaseSetting
{
    public DragableItemSetting DragableItem = new();

    public InteractableItemSetting InteractableItem = new();
}
