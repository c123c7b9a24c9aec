namespace Engine.Audio;

/// <summary>One voice as the silent backend holds it.</summary>
public readonly record struct AudioVoiceState(AudioClip Clip, float Volume, bool Loop, bool Paused);
