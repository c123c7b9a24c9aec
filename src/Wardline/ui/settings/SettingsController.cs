/*
 * The switches live in the player state, and each change is written there and passed on to the
 * audio manager at once. Shortly after start the stored values are applied to the audio manager as
 * well. Without a player state both switches read as on, and a change reaches only the audio
 * manager.
 */
using Engine.Core;
using Game.Extensions;
using Wardline.Managers;
using Wardline.States;

namespace Wardline.Controllers;

/// <summary>The player's music and sound-effect switches, kept in the player state.</summary>
public sealed class SettingsController : Behaviour
{
    public const float ApplyDelay = 0.1f;

    protected override void Start() => Executer.RunAfter(this, ApplyDelay, ApplySwitches);

    public bool GetMusicStatus() => Settings?.Music ?? true;

    public bool GetSfxStatus() => Settings?.SFX ?? true;

    public void SetMusicStatus(bool Value)
    {
        if (Settings is { } settings)
        {
            settings.Music = Value;
        }
        DependencyManager.Instance?.AudioManager?.SetMusic(Value);
    }

    public void SetSFXStatus(bool Value)
    {
        if (Settings is { } settings)
        {
            settings.SFX = Value;
        }
        DependencyManager.Instance?.AudioManager?.SetSfx(Value);
    }

    /// <summary>
    /// Looked up again on each use, so a player state that appears or is replaced later is picked
    /// up.
    /// </summary>
    private static GameSettings? Settings => DependencyManager.Instance?.PlayerStateManager?.PlayerState?.GameSettings;

    private void ApplySwitches()
    {
        var audio = DependencyManager.Instance?.AudioManager;
        audio?.SetSfx(GetSfxStatus());
        audio?.SetMusic(GetMusicStatus());
    }
}
