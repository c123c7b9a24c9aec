using Engine.Core;

namespace Engine.UI;

/// <summary>Fades, disables or makes click-through a whole UI subtree at once.</summary>
public sealed class CanvasGroup : Behaviour
{
    private float alpha = 1f;

    /// <summary>Multiplies the alpha of every graphic below, down to a group that ignores its parents.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, buttons and scroll views below ignore the pointer (they still block it).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, graphics below are not hit by raycasts: the pointer goes through them.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }
}
