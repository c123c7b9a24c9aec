/*
 * Setup binds the button to one level and its stored state, and a click then hides the level
 * selection screen and starts that level. Buttons are pooled, so Setup must overwrite everything
 * an earlier level left behind, which is why both cards and the interactable flag are set for
 * locked and unlocked levels alike.
 */
using System.Globalization;
using Engine.Core;
using Game.Utilities;
using Wardline.Managers;
using Wardline.Screens;
using Wardline.Settings;
using Wardline.States;

namespace Wardline.Components.UI;

/// <summary>One level of the grid: its name and stars when unlocked, "Locked" and not pressable otherwise.</summary>
public sealed class LevelButtonComponent : ButtonComponent
{
    public const string LockedCaption = "Locked";

    public LevelStarsComponent? LevelStarsComponent;

    public GameObject? Locked;

    public GameObject? Unlocked;

    public TextComponent? TextLevelName;

    /// <summary>The level's number on the unlocked card.</summary>
    public TextComponent? TextLevelNumber;

    /// <summary>
    /// Null until the first Setup; a click before that still hides the screen but starts nothing.
    /// </summary>
    private LevelSetting? LevelSetting;

    public void Setup(LevelSetting Setting, LevelState State)
    {
        LevelSetting = Setting;
        LevelStarsComponent?.Setup(State.Stars);
        Locked?.SetActive(!State.Unlocked);
        Unlocked?.SetActive(State.Unlocked);
        if (Button is { } button)
        {
            button.Interactable = State.Unlocked;
        }
        TextLevelName?.SetupText(State.Unlocked ? Setting.SurgeryName : LockedCaption);
        // Falls back to 0 when no configuration manager is registered. The number is written for
        // locked levels too, as only the card's visibility depends on the state.
        var number = DependencyManager.Instance?.GameConfigurationManager?.GetLevelNumber(Setting.SettingID) ?? 0;
        TextLevelNumber?.SetupText(number.ToString(CultureInfo.InvariantCulture));
    }

    public override void OnButtonClicked()
    {
        base.OnButtonClicked();
        var registry = DependencyManager.Instance;
        registry?.ScreenManager?.GetScreen<ScreenLevelSelection>()?.Hide();
        if (LevelSetting is not null)
        {
            registry?.GameDependencyManager?.StartGame(LevelSetting);
        }
    }
}
