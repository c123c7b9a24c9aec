/*
 * Changes an item's amount directly in the live player state reached through the registry, then
 * announces the new total. Nothing here writes to storage, so a change lasts only once the player
 * state is next saved.
 */
using Engine.Core;
using Wardline.Managers;
using Wardline.States;

namespace Wardline.Controllers;

/// <summary>Adds to inventory amounts in the player state and announces every new amount.</summary>
public sealed class CurrencyController : Behaviour
{
    public const string Coin = "Coin";

    /// <summary>Item identifier and its new amount, after every change.</summary>
    public event Action<string, int>? ActionUpdateCurrency;

    public void AddInventory(string SettingID, int Amount)
    {
        var entry = Find(SettingID);
        if (entry is null)
        {
            // An identifier without an entry, or a state not loaded yet, changes nothing and
            // raises no event.
            return;
        }
        entry.Amount += Amount;
        ActionUpdateCurrency?.Invoke(SettingID, entry.Amount);
    }

    /// <summary>
    /// Zero can mean either an entry holding none or no entry.
    /// </summary>
    public int GetUpdate(string SettingID) => Find(SettingID)?.Amount ?? 0;

    private static InventoryState? Find(string id)
    {
        var inventory = DependencyManager.Instance?.PlayerStateManager?.PlayerState?.InventoryStates;
        if (inventory is null)
        {
            return null;
        }
        for (var i = 0; i < inventory.Count; i++)
        {
            if (string.Equals(inventory[i].SettingID, id, StringComparison.Ordinal))
            {
                return inventory[i];
            }
        }
        return null;
    }
}
