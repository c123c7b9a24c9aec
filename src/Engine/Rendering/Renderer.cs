using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Base of everything drawn in the world: a sorting layer and an order within it (higher draws on
/// top). Enabled renderers on objects active in the scene register with their host's graphics, so
/// building a frame never searches the scene.
/// </summary>
public abstract class Renderer : Behaviour
{
    private int sortingLayerId;

    /// <summary>Slot in the host's renderer list while enabled; a copied value is harmless (see registration).</summary>
    internal int RegistryIndex = -1;

    /// <summary>The frame builder's marks: live in the frame with this number, and already queued for sorting in it.</summary>
    internal int LiveStamp;

    internal int OrderStamp;

    public string SortingLayerName
    {
        get => Host.Graphics.SortingLayers.NameOf(sortingLayerId);
        set => sortingLayerId = Host.Graphics.SortingLayers.IdOf(value);
    }

    public int SortingLayerID
    {
        get => sortingLayerId;
        set
        {
            Host.Graphics.SortingLayers.NameOf(value);
            sortingLayerId = value;
        }
    }

    public int SortingOrder { get; set; }

    /// <summary>World-space bounds of what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    internal virtual SpriteMaskInteraction MaskMode => SpriteMaskInteraction.None;

    internal override void ResetCopiedState()
    {
        RegistryIndex = -1;
        LiveStamp = 0;
        OrderStamp = 0;
    }

    protected sealed override void OnEnable()
    {
        Host.Graphics.Register(this);
        OnRendererEnabled();
    }

    protected sealed override void OnDisable()
    {
        Host.Graphics.Unregister(this);
        OnRendererDisabled();
    }

    private protected virtual void OnRendererEnabled()
    {
    }

    private protected virtual void OnRendererDisabled()
    {
    }

    /// <summary>Writes this renderer's draw commands; the builder has already set sorting and mask state.</summary>
    internal abstract void Emit(FrameBuilder builder);
}
