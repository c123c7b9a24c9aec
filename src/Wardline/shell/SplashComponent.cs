using Engine.Core;
using Game.Extensions;
using Wardline.Components.UI;

namespace Wardline.Components;

/// <summary>The splash step from app start to the main menu: 0.2 s after start it presses its own play button.</summary>
public sealed class SplashComponent : Behaviour
{
    public const float PlayDelay = 0.2f;

    public GameObject? Container;

    public GameObject? PlayButton;

    /// <summary>Display fields of a loading bar; the bootstrap does not drive them.</summary>
    public Engine.UI.Image? LoadingBar;

    public Game.Utilities.TextComponent? LoadingPercentage;

    protected override void Start() => Executer.RunAfter(this, PlayDelay, PressPlay);

    private void PressPlay()
    {
        Container?.SetActive(false);
        PlayButton?.GetComponent<ButtonPlayGame>()?.OnButtonClicked();
    }
}
