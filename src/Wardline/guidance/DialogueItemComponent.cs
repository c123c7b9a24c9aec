/*
 * Types a line into the bubble through a coroutine started by Setup, then reports to the
 * DialogueComponent above it in the hierarchy, which shows the next line.
 */
using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Utilities;

namespace Wardline.Components;

/// <summary>One chat bubble: a speaker portrait and a text typed out one letter every 0.05 s of game time.</summary>
public sealed class DialogueItemComponent : Behaviour
{
    public const float LetterInterval = 0.05f;

    public Image? Speaker;

    public TextComponent? TextDialogue;

    private DialogueComponent? mDialogueComponent;

    private Coroutine? typing;

    public void Setup(string Dialogue, Sprite? Speaker)
    {
        if (this.Speaker is not null)
        {
            this.Speaker.Sprite = Speaker;
        }
        TextDialogue?.SetupText(string.Empty);
        // Without this, an earlier line's coroutine would keep writing its own text over the new
        // one.
        if (typing is not null)
        {
            StopCoroutine(typing);
        }
        typing = StartCoroutine(Type(Dialogue));
    }

    private IEnumerator Type(string dialogue)
    {
        var shown = 0;
        while (shown < dialogue.Length)
        {
            // The wait comes before each letter, so "Yes" is complete after three waits, about
            // 0.15 s.
            yield return new WaitForSeconds(LetterInterval);
            shown++;
            TextDialogue?.SetupText(dialogue[..shown]);
        }
        // Cleared before the callback, which may lead to Setup on this same bubble and a new
        // coroutine stored here.
        typing = null;
        mDialogueComponent ??= GetComponentInParent<DialogueComponent>(includeInactive: true);
        mDialogueComponent?.ActionDialogueCompleted?.Invoke();
    }
}
