using Engine.Core;
using Engine.UI;
using Game.Extensions;
using Game.Utilities;
using Wardline.Components.UI;
using Wardline.Managers;
using Wardline.Popups;

namespace Wardline.Components;

/// <summary>
/// Developer tool for screenshots: presses the buttons a player would to reach one screen ("levels",
/// "progress" (the grid with sample progress, never saved), "settings", "dialogue", "objective", "gameplay", "pause" (the pause popup over a level), "extratime" (the out-of-time offer over a level)),
/// at fixed game times, so a capture after a fixed
/// number of frames shows that screen. Chosen with the WARDLINE_SHOWCASE environment variable.
/// </summary>
public sealed class ShowcaseComponent : Behaviour
{
    public const string EnvironmentVariable = "WARDLINE_SHOWCASE";

    public string Scenario = string.Empty;

    protected override void Start()
    {
        switch (Scenario)
        {
            case "levels":
                Executer.RunAfter(this, 0.4f, Press<ButtonLevelSelection>);
                break;
            case "progress":
                Executer.RunAfter(this, 0.3f, ShowSampleProgress);
                Executer.RunAfter(this, 0.4f, Press<ButtonLevelSelection>);
                break;
            case "settings":
                Executer.RunAfter(this, 0.4f, Press<ButtonSettings>);
                break;
            case "dialogue":
                Executer.RunAfter(this, 0.4f, Press<ButtonStartLevel>);
                break;
            case "objective":
                Executer.RunAfter(this, 0.4f, Press<ButtonStartLevel>);
                Executer.RunAfter(this, 3f, CloseDialogue);
                break;
            case "gameplay":
                Executer.RunAfter(this, 0.4f, Press<ButtonStartLevel>);
                Executer.RunAfter(this, 1f, CloseDialogue);
                Executer.RunAfter(this, 2.2f, ConfirmObjective);
                break;
            case "pause":
                Executer.RunAfter(this, 0.4f, Press<ButtonStartLevel>);
                Executer.RunAfter(this, 1f, CloseDialogue);
                Executer.RunAfter(this, 2.2f, ConfirmObjective);
                Executer.RunAfter(this, 4f, Press<ButtonPause>);
                break;
            case "extratime":
                Executer.RunAfter(this, 0.4f, Press<ButtonStartLevel>);
                Executer.RunAfter(this, 1f, CloseDialogue);
                Executer.RunAfter(this, 2.2f, ConfirmObjective);
                Executer.RunAfter(this, 4f, OfferExtraTime);
                break;
        }
    }

    /// <summary>A few levels won with different stars; the store is locked first so no real progress is overwritten.</summary>
    private void ShowSampleProgress()
    {
        var store = DependencyManager.Instance?.PlayerStateManager;
        if (store?.PlayerState is not { } state)
        {
            return;
        }
        store.StateLock();
        int[] stars = { 3, 2, 3, 1 };
        for (var i = 0; i < state.LevelStates.Count; i++)
        {
            state.LevelStates[i].Unlocked = i <= stars.Length;
            state.LevelStates[i].Completed = i < stars.Length;
            state.LevelStates[i].Stars = i < stars.Length ? stars[i] : 0;
        }
    }

    private void OfferExtraTime() => Host.FindObjectOfType<PopupAddExtraTime>(includeInactive: true)?.Show(static () => { }, false);

    private void Press<T>() where T : ButtonComponent => Click(Host.FindObjectOfType<T>());

    private void CloseDialogue() => Click(Host.FindObjectOfType<DialogueComponent>(includeInactive: true)?.ButtonNext);

    private void ConfirmObjective() => Click(Host.FindObjectOfType<PopupLevelObjective>(includeInactive: true)?.ButtonOkay);

    private static void Click(Component? holder) => holder?.GetComponent<Button>()?.OnClick.Invoke();
}
