using Engine.Core;
using Wardline.States;

namespace Wardline.Managers;

/// <summary>Interim player state store until the content branch's lands.</summary>
public sealed class PlayerStateManager : Behaviour
{
    public PlayerState PlayerState = new();

    public int Saves;

    public void SaveState() => Saves++;

    public bool CheckCompletion() => PlayerState.LevelStates[^1].Completed;
}
