/*
 * Shows the report at the end of a level and then hands over to the matching result popup. Show
 * fills the report, picks the won or lost popup and logs the outcome; OnOkay closes the report,
 * opens the popup picked earlier and plays its sound.
 */
using Engine.Core;
using Engine.UI;
using Game.Utilities;
using Wardline.Components.UI;
using Wardline.Managers;
using Wardline.Serializables;

namespace Wardline.Popups;

/// <summary>The patient report shown when a level ends, won or lost; its OK button leads to the result.</summary>
public sealed class PopupThanksDoc : BasePopup
{
    public const string WonText = "Thank you doctor for your support and treatment.";
    public const string LostText = "Doctor you have failed to perform the surgery";

    public ReportComponent ReportComponent = null!;

    public Button ButtonOkay = null!;

    public TextComponent TextSurgeryOutcome = null!;

    /// <summary>
    /// Chosen in Show and used in OnOkay, so Show must run before the button can be pressed.
    /// </summary>
    private PopupResult? PopupResult;
    private bool IsCompleted;

    protected override void Awake()
    {
        base.Awake();
        ButtonOkay.OnClick.AddListener(OnOkay);
    }

    public void Show(List<TaskOutcome> tasks, LevelOutcome level, bool keepLastPopupActive)
    {
        Show(keepLastPopupActive);
        // Hidden until the report has revealed its lines; ReportComponent gets the object below,
        // before its Setup, and shows it when finished.
        ButtonOkay.GameObject.SetActive(false);
        ReportComponent.ButtonOkay = ButtonOkay.GameObject;
        ReportComponent.Setup(tasks, level);
        IsCompleted = level.Passed;

        var registry = DependencyManager.Instance!;
        var number = registry.GameConfigurationManager!.GetLevelNumber(registry.GameDependencyManager!.LevelSetting!.SettingID);
        string suffix;
        if (IsCompleted)
        {
            PopupResult = registry.PopupManager!.GetPopup<PopupLevelComplete>();
            TextSurgeryOutcome.SetupText(WonText);
            suffix = " Completed";
        }
        else
        {
            PopupResult = registry.PopupManager!.GetPopup<PopupLevelFailed>();
            TextSurgeryOutcome.SetupText(LostText);
            suffix = " Faild";
        }
        // A won level numbered 3 is logged as "Level 3 Completed".
        registry.GameDependencyManager!.Analytics.GameData("Progression", "Level " + number + suffix);
    }

    private void OnOkay()
    {
        Hide();
        PopupResult!.Show(IsCompleted, false);
        DependencyManager.Instance!.AudioManager!.Play(IsCompleted ? "LevelComplete" : "LevelFailed");
    }
}
