/*
 * Plays a conversation as a chain driven by its bubbles. ShowDialogues resets the state and shows
 * the first line; a bubble invokes ActionDialogueCompleted once typed out, and Awake has tied that
 * to ShowNextDialogue, which advances CurrentIndex. Running out of lines just ends the chain: the
 * caller's completion callback is invoked by CloseDialogues, when the button is clicked.
 */
using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Game.Utilities;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// The chat panel before a level: lines typed out one after another in bubbles that alternate between
/// the left and the right, newest at the bottom, until the player closes the panel.
/// </summary>
public sealed class DialogueComponent : Behaviour
{
    public const float ScrollDuration = 0.25f;

    public DialogueItemComponent? PresetDialogueItemLeft;

    public DialogueItemComponent? PresetDialogueItemRight;

    public ButtonComponent? ButtonNext;

    public GameObject? Container;

    public ScrollRect? ScrollRect;

    /// <summary>
    /// Index of the next line to show, not of the one being typed; its parity picks the side.
    /// </summary>
    public int CurrentIndex;

    public List<DialogueSetting> Dialogues = new();

    /// <summary>Invoked by a bubble when it has typed its last letter.</summary>
    public Action? ActionDialogueCompleted;

    public Action? ActionAllDialoguesCompleted;

    private ObjectPooler<DialogueItemComponent>? mObjectPoolerLeft;

    private ObjectPooler<DialogueItemComponent>? mObjectPoolerRight;

    /// <summary>
    /// The button Awake subscribed to, kept so that OnDestroy removes the listener from that same
    /// one even if ButtonNext has changed since.
    /// </summary>
    private Button? subscribedButton;

    /// <summary>
    /// Built on first use and kept; while the preset is unset this yields null and tries again on
    /// the next access.
    /// </summary>
    private ObjectPooler<DialogueItemComponent>? PoolerLeft =>
        mObjectPoolerLeft ??= PresetDialogueItemLeft is null ? null : new ObjectPooler<DialogueItemComponent>(PresetDialogueItemLeft);

    private ObjectPooler<DialogueItemComponent>? PoolerRight =>
        mObjectPoolerRight ??= PresetDialogueItemRight is null ? null : new ObjectPooler<DialogueItemComponent>(PresetDialogueItemRight);

    protected override void Awake()
    {
        ActionDialogueCompleted += ShowNextDialogue;
        subscribedButton = ButtonNext?.Button;
        if (subscribedButton is not null)
        {
            subscribedButton.OnClick.AddListener(CloseDialogues);
        }
    }

    protected override void OnDestroy()
    {
        if (subscribedButton is not null)
        {
            subscribedButton.OnClick.RemoveListener(CloseDialogues);
        }
    }

    public void ShowDialogues(List<DialogueSetting> Dialogues, Action OnCompleted)
    {
        CurrentIndex = 0;
        this.Dialogues = Dialogues;
        ActionAllDialoguesCompleted = OnCompleted;
        Container?.SetActive(true);
        PoolerLeft?.DisableAll();
        PoolerRight?.DisableAll();
        if (ScrollRect is not null)
        {
            // Ends a scroll still running from an earlier conversation, which would otherwise go
            // on writing over the position set below.
            ScrollRect.DoKill();
            ScrollRect.VerticalNormalizedPosition = 0f;
        }
        ShowNextDialogue();
    }

    public void ShowNextDialogue()
    {
        if (CurrentIndex >= Dialogues.Count)
        {
            return;
        }
        var line = Dialogues[CurrentIndex];
        var portrait = DependencyManager.Instance?.GameSkinManager?.GetDialogueCharacterSkin(line.CharacterSkinID);
        var pool = CurrentIndex % 2 == 1 ? PoolerRight : PoolerLeft;
        var bubble = pool?.GetInstance();
        bubble?.Setup(line.Dialogue, portrait);
        CurrentIndex++;
        if (ScrollRect is { } scroll)
        {
            // Position 0 is the bottom, where the newest bubble sits; naming the scroll rect as
            // target is what lets DoKill in ShowDialogues find this tween.
            Tweens.To(() => scroll.VerticalNormalizedPosition, v => scroll.VerticalNormalizedPosition = v, 0f, ScrollDuration).SetTarget(scroll);
        }
    }

    /// <summary>Closes the whole conversation, at any moment; a bubble still typing stops with the panel.</summary>
    private void CloseDialogues()
    {
        Container?.SetActive(false);
        ActionAllDialoguesCompleted?.Invoke();
    }
}
