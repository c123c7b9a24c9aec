using Wardline.Components.UI;
using Wardline.Popups;

namespace Game.Skins;

/// <summary>What <see cref="GameplayInterfaceBuilder"/> built: the heads-up display and the in-game popups.</summary>
public sealed record GameplayInterface(
    SurgeryTimerComponent SurgeryTimer,
    ButtonPause ButtonPause,
    PauseKeyComponent PauseKey,
    ProgressionBarComponent ProgressionBar,
    PopupThanksDoc Report,
    PopupLevelComplete LevelComplete,
    PopupLevelFailed LevelFailed,
    PopupAddExtraTime ExtraTime,
    PopupLoadingAd LoadingAd,
    PopupPause Pause);
