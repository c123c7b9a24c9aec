using Engine.Core;
using Engine.UI;

/// <summary>The splash's accept button: binds its click to <see cref="SplashPopup.Accept"/>.</summary>
public sealed class SplashAcceptButton : Behaviour
{
    public SplashPopup? Splash;

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(() => Splash?.Accept());
}
