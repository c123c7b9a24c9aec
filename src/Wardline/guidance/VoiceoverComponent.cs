/*
 * Listens for completed tasks from Start to OnDestroy and, on a draw of 0, hands one random entry
 * of Voiceovers to the audio manager.
 */
using Engine.Core;
using Game.Extensions;
using Wardline.Managers;

namespace Wardline.Components;

/// <summary>After a finished task, plays a random voice line half of the time.</summary>
public sealed class VoiceoverComponent : Behaviour
{
    public List<string> Voiceovers = new();

    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the very manager Start subscribed to, even if the
    /// current instance differs by then; null means nothing was subscribed.
    /// </summary>
    private GameDependencyManager? subscribedTo;

    protected override void Start()
    {
        subscribedTo = DependencyManager.Instance?.GameDependencyManager;
        if (subscribedTo is not null)
        {
            subscribedTo.ActionTaskCompleted += CheckForVoiceOver;
        }
    }

    protected override void OnDestroy()
    {
        if (subscribedTo is not null)
        {
            subscribedTo.ActionTaskCompleted -= CheckForVoiceOver;
        }
    }

    public void CheckForVoiceOver(int TaskNumber)
    {
        if (Host.Random.Range(0, 2) != 0)
        {
            return;
        }
        var voice = Voiceovers.GetRandom();
        if (voice is not null)
        {
            DependencyManager.Instance?.AudioManager?.Play(voice);
        }
    }
}
