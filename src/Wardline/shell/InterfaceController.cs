using Engine.Core;
using Game.Extensions;

namespace Wardline.Controllers;

/// <summary>The interface switch: the scene is in one named interface at a time ("MainMenu" or "Gameplay").</summary>
public sealed class InterfaceController : Behaviour
{
    public const string MainMenu = "MainMenu";
    public const string Gameplay = "Gameplay";

    public string CurrentInterface = string.Empty;

    public event Action<string>? ActionSwitchInterface;

    protected override void Start() => Executer.RunAfter(this, 1, SwitchToMainMenu);

    public void SwitchInterface(string SwitchInterface)
    {
        CurrentInterface = SwitchInterface;
        ActionSwitchInterface?.Invoke(SwitchInterface);
        // The banner follows the interface; both requests are skipped when no ads manager exists.
        if (SwitchInterface == MainMenu)
        {
            AdsManager.Instance?.ShowBanner();
        }
        else
        {
            AdsManager.Instance?.HideBanner();
        }
    }

    private void SwitchToMainMenu() => SwitchInterface(MainMenu);
}
