using Game.Components;
using Game.Utilities;

namespace Wardline.Components.UI;

/// <summary>
/// A button that pays a reward once per enabling: after a rewarded advertisement, or at once when
/// <see cref="IsTesting"/> is set. There is no ads service on the desktop, so without the testing switch a
/// click only logs that no advertisement could be shown.
/// </summary>
public abstract class ButtonRewardBase : ButtonComponent
{
    public bool IsTesting;

    public TweenScale? TweenScale;

    protected override void Awake()
    {
        base.Awake();
        TweenScale = GameObject.GetComponent<TweenScale>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Button!.Interactable = true;
        TweenScale?.SetStatus(true);
    }

    public override void OnButtonClicked()
    {
        base.OnButtonClicked();
        if (IsTesting)
        {
            OnRewardCompleted();
            return;
        }
        Host.Log.Message("No rewarded advertisement available");
    }

    public virtual void OnRewardCompleted()
    {
        Button!.Interactable = false;
        TweenScale?.SetStatus(false);
    }
}
