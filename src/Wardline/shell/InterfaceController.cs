using Engine.Core;

namespace Wardline.Controllers;

/// <summary>The interface switch: the scene is in one named interface at a time ("MainMenu" or "Gameplay").</summary>
public sealed class InterfaceController : Behaviour
{
    public const string MainMenu = "MainMenu";
    public const string Gameplay = "Gameplay";

    public string CurrentInterface = string.Empty;

    public event Action<string>? ActionSwitchInterface;

    public void SwitchInterface(string SwitchInterface)
    {
        CurrentInterface = SwitchInterface;
        ActionSwitchInterface?.Invoke(SwitchInterface);
        // The banner follows the interface ("MainMenu" shows it); no ads service exists, so both requests are skipped.
    }
}
