using Game.Extensions;

namespace Wardline.Components;

/// <summary>A sub-task with nothing to do: it completes by itself two seconds after its instrument is created.</summary>
public class DragableNothingComponent : BaseDragableComponent
{
    public const float CompletionDelay = 2f;

    protected override void Awake()
    {
        base.Awake();
        Executer.RunAfter(this, CompletionDelay, InteractionCompleted);
    }
}
