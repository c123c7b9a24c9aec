using Engine.Core;
using Game.Extensions;
using Wardline.Managers;

namespace Wardline.Components;

/// <summary>
/// A target made of a row of tap marks. Once an instrument lands on it the marks are enabled one at a time,
/// in <see cref="Positions"/> order; after the last tap the sub-task completes, exactly once.
/// </summary>
public class TapPointsComponent : BaseInteractableComponent
{
    public GameObject? Preset;
    public Action? ActionOnTapped;
    public Action? ActionOnCompleted;
    public List<Transform> Positions = new();
    public List<BaseTapableComponent> Tapables = new();
    public int CurrentIndex;

    protected TapTutorialComponent? TapTutorialComponent => DependencyManager.Instance?.TapTutorialComponent;

    protected override void Awake()
    {
        if (Preset is null)
        {
            return;
        }
        foreach (var marker in Positions)
        {
            var copy = Instantiate(Preset, Transform);
            copy.Transform.ResetLocalTransform();
            copy.Transform.Position = marker.Position;
            copy.Transform.Rotation = marker.Rotation;
            if (copy.GetComponent<BaseTapableComponent>() is { } tapable)
            {
                Tapables.Add(tapable);
            }
        }
    }

    protected override void Start() => ActionOnTapped += OnTapped;

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        ActionOnCompleted = onInteractionCompleted;
        EnableNextTap();
    }

    public void EnableNextTap()
    {
        if (CurrentIndex >= Tapables.Count)
        {
            ActionOnCompleted?.Invoke();
            TapTutorialComponent?.Disable();
            OnComplete();
            return;
        }
        var next = Tapables[CurrentIndex];
        next.IsInteractable = true;
        TapTutorialComponent?.Indicate(next.Transform.Position);
        CurrentIndex++;
    }

    public virtual void OnTapped() => EnableNextTap();

    public virtual void OnComplete()
    {
    }
}
