namespace Wardline.States;

/// <summary>The player's audio switches; true means on.</summary>
public sealed class GameSettings
{
    public bool Music;

    public bool SFX;
}
