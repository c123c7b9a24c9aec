namespace Game.Components;

/// <summary>Something drawn that can be switched between clipped by sprite masks and ignoring them.</summary>
public interface IMaskable
{
    void EnableMask();

    void DisableMask();
}
