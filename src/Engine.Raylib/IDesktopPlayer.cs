using Engine.Core;
using Engine.Input;

namespace Engine.Raylib;

/// <summary>
/// Plays in place of the person at the window (the autoplay bot): its pointer replaces the mouse.
/// It drives itself from the host's frame (an end-of-frame handler, say) and ends the run with
/// <see cref="GameHost.RequestQuit"/>.
/// </summary>
public interface IDesktopPlayer
{
    /// <summary>The pointer the host reads instead of the mouse.</summary>
    IInputSource Input { get; }

    /// <summary>Called once the game has been built on <paramref name="host"/>.</summary>
    void Start(GameHost host);
}
