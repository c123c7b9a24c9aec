/*
 * Changes and reads balances held in the player state, and announces changes.
 */
using Engine.Core;
using Wardline.Managers;

namespace Wardline.Controllers;

/// <summary>Interim currency service until the shell's lands.</summary>
public sealed class CurrencyController : Behaviour
{
    public event Action<string, int>? ActionUpdateCurrency;

    public void AddInventory(string SettingID, int Amount)
    {
        // The entry must already exist; Find returns null for an unknown identifier and the next
        // line would throw.
        var inventory = DependencyManager.Instance!.PlayerStateManager!.PlayerState.InventoryStates.Find(item => item.SettingID == SettingID)!;
        inventory.Amount += Amount;
        // Sends the new balance, not the change: 100 plus 50 reports 150.
        ActionUpdateCurrency?.Invoke(SettingID, inventory.Amount);
    }

    public int GetUpdate(string SettingID) =>
        DependencyManager.Instance!.PlayerStateManager!.PlayerState.InventoryStates.Find(item => item.SettingID == SettingID)!.Amount;
}
