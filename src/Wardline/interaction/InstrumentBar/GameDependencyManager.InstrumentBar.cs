namespace Wardline.Managers;

/// <summary>The level build's side of the instrument bar.</summary>
public sealed partial class GameDependencyManager
{
    /// <summary>Every button withdraws when a level's gameplay is created, whatever the last level left offered.</summary>
    partial void DisableAllInstruments() => DependencyManager.Instance?.InstrumentButtonsComponent?.ActionDisableAll?.Invoke();
}
