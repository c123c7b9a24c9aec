/*
 * On start the component subscribes to the currency controller and then reads the current amount
 * once, so the text is filled without waiting for an announcement. Later announcements carry an id
 * and the new amount, and only those whose id matches SettingID change the text. With no
 * controller at start it stays unsubscribed and leaves the text as it is.
 */
using System.Globalization;
using Engine.Core;
using Game.Utilities;
using Wardline.Controllers;
using Wardline.Managers;

namespace Wardline.Components.UI;

/// <summary>A text that shows one inventory amount and follows its announcements.</summary>
public sealed class InventoryComponent : Behaviour
{
    public string SettingID = CurrencyController.Coin;

    public TextComponent? TextComponent;

    /// <summary>
    /// Keeps the very controller that was subscribed to, so OnDestroy detaches from that instance
    /// whatever the registry holds by then.
    /// </summary>
    private CurrencyController? subscribedTo;

    protected override void Start()
    {
        subscribedTo = DependencyManager.Instance?.CurrencyController;
        if (subscribedTo is null)
        {
            return;
        }
        subscribedTo.ActionUpdateCurrency += OnUpdateCurrency;
        Show(subscribedTo.GetUpdate(SettingID));
    }

    protected override void OnDestroy()
    {
        if (subscribedTo is not null)
        {
            subscribedTo.ActionUpdateCurrency -= OnUpdateCurrency;
        }
    }

    private void OnUpdateCurrency(string id, int amount)
    {
        if (string.Equals(id, SettingID, StringComparison.Ordinal))
        {
            Show(amount);
        }
    }

    private void Show(int amount) => TextComponent?.SetupText(amount.ToString(CultureInfo.InvariantCulture));
}
