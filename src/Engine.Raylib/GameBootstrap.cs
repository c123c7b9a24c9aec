using Engine.Art;
using Engine.Core;

namespace Engine.Raylib;

/// <summary>
/// Builds a game on a freshly made host: registers its scenes and loads the first. The art of
/// <c>assets/art</c> is already rasterised; <paramref name="assetsDirectory"/> is the folder the
/// rest of the game's data (catalogues, sounds, state) is read from. The desktop runner calls it
/// once the window, font and audio are ready; headless tests call the same method on a
/// manual-clock host.
/// </summary>
public delegate void GameBootstrap(GameHost host, ArtLibrary art, string assetsDirectory);
