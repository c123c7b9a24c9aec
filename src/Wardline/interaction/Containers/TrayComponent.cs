using Engine.Rendering;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>
/// A tray of instruments. Its highlight fades out while one of its instruments is held and back in when
/// one returns after a missed drop; the task ends as soon as the last sub-task does.
/// </summary>
public class TrayComponent : BaseContainerComponent
{
    public const float HighlightFadeDuration = 0.3f;

    public List<BaseDragableComponent> BaseDragableComponents = new();
    public SpriteRenderer? Skin;

    protected override void Start()
    {
        BaseDragableComponents.Clear();
        BaseDragableComponents.AddRange(GetComponentsInChildren<BaseDragableComponent>(includeInactive: true));
        foreach (var dragable in BaseDragableComponents)
        {
            dragable.ActionPickItem += DisableTray;
            dragable.ActionInteractionFailed += EnableTray;
        }
    }

    public override void Activate() => InteractionCompleted();

    public void EnableTray() => FadeHighlight(1f);

    public void DisableTray() => FadeHighlight(0f);

    private void FadeHighlight(float alpha)
    {
        if (Skin is null)
        {
            return;
        }
        Tweens.Kill(Skin);
        Skin.FadeTo(alpha, HighlightFadeDuration);
    }
}
