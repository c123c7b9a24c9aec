using Engine.Core;
using Engine.Input;

namespace Engine.Raylib;

/// <summary>
/// Plays in place of the person at the window (the autoplay bot): its pointer replaces the mouse,
/// and it acts once before every frame on the same host the window shows.
/// </summary>
public interface IDesktopPlayer
{
    /// <summary>The pointer the host reads instead of the mouse.</summary>
    IInputSource Input { get; }

    /// <summary>Called once the game has been built on <paramref name="host"/>.</summary>
    void Start(GameHost host);

    /// <summary>Runs before each frame; true ends the run after the frames so far (its work is done).</summary>
    bool BeforeFrame();
}
