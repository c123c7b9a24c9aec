/*
 * Fades an extra background over the level's own and removes it after a chosen task. Awake
 * subscribes to task completion, Setup attaches the layer and fades it in, and
 * CheckForDeactivation fades it out and destroys the object. Unsubscribe serves both that path and
 * OnDestroy, guarded by the subscribed flag.
 */
using System.Numerics;
using Wardline.Managers;
using Wardline.Serializables;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>A background layer that fades in when a task starts and out when a later task completes.</summary>
public sealed class SecondaryBackgroundComponent : BackgroundComponentBase
{
    private const float FadeDuration = 0.5f;

    public LevelBackground? LevelBackground;

    private Action<int>? checkForDeactivation;
    private Action? destroySelf;
    private bool subscribed;

    protected override void Awake()
    {
        base.Awake();
        checkForDeactivation = CheckForDeactivation;
        destroySelf = DestroySelf;
        DependencyManager.Instance!.GameDependencyManager!.ActionTaskCompleted += checkForDeactivation;
        subscribed = true;
    }

    protected override void OnDestroy() => Unsubscribe();

    public void Setup(LevelBackground levelBackground)
    {
        LevelBackground = levelBackground;
        var lifecycle = DependencyManager.Instance!.GameDependencyManager!;
        // Being under the level's container, the layer is destroyed along with the level.
        Transform.SetParent(((GameplayComponent)lifecycle.GameplayComponent!).BackgroundContainer, false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalEulerAngles = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        // The fade starts from the group's current alpha, which is 1 by default, so without this
        // nothing would appear to fade in.
        SpriteRendererGroup!.SetAlpha(0f);
        SpriteRendererGroup.DoFade(1f, FadeDuration, null);
    }

    public void CheckForDeactivation(int taskNumber)
    {
        var flow = DependencyManager.Instance!.GameFlowController;
        // Compares the flow controller's current index, not the argument, and needs an exact
        // match. Events arriving before Setup are ignored.
        if (LevelBackground is null || flow is null || flow.TaskIndex != LevelBackground.DeactivateAfterTask)
        {
            return;
        }
        // Detached first, so another completion during the fade cannot restart it and delay the
        // destruction.
        Unsubscribe();
        SpriteRendererGroup!.SetAlpha(1f);
        SpriteRendererGroup.DoFade(0f, FadeDuration, destroySelf);
    }

    private void DestroySelf() => Destroy(GameObject);

    private void Unsubscribe()
    {
        if (!subscribed)
        {
            return;
        }
        subscribed = false;
        var registry = DependencyManager.Instance!;
        // When the registry has already been destroyed, the event is left alone.
        if (registry is not null && registry.IsAlive())
        {
            registry.GameDependencyManager!.ActionTaskCompleted -= checkForDeactivation;
        }
    }
}
