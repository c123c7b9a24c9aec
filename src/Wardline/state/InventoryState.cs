namespace Wardline.States;

/// <summary>How many of an item the player holds ("Coin").</summary>
public sealed class InventoryState : BaseState
{
    public int Amount;
}
