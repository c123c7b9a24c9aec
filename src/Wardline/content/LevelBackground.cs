namespace Wardline.Serializables;

/// <summary>A background layer shown between two task boundaries of a level.</summary>
public sealed class LevelBackground
{
    public string SkinID = string.Empty;

    /// <summary>Zero-based task index whose start creates the layer; the task count means "when the level completes".</summary>
    public int ActivateOnTask;

    /// <summary>Zero-based task index whose completion fades the layer out.</summary>
    public int DeactivateAfterTask;
}
