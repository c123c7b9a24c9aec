/*
 * Start finds the enclosing screen once, and each click then hides it.
 */
using Game.Utilities;
using Wardline.Screens;

namespace Wardline.Components.UI;

/// <summary>Hides the screen it sits in.</summary>
public sealed class ScreenCloseButton : ButtonComponent
{
    public BaseScreen? BaseScreen;

    protected override void Start()
    {
        base.Start();
        // Overwrites any preset value; null when no parent matches, and clicks then skip Hide.
        BaseScreen = GetComponentInParent<BaseScreen>(includeInactive: true);
    }

    public override void OnButtonClicked()
    {
        base.OnButtonClicked();
        BaseScreen?.Hide();
    }
}
