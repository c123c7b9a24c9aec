/*
 * Tests how coin amounts are stored, announced and displayed, using a complete game from
 * GameSceneFixture. AddInventory changes the stored amount and raises ActionUpdateCurrency, and
 * the coin texts show the new total. The last test covers tapping a coin counter, which launches
 * the flying coin effect.
 */
using Wardline.Components.UI;
using Wardline.Controllers;
using Wardline.Tests.Shell;

namespace Wardline.Tests.UI;

public class CurrencyTests
{
    [Fact]
    public void AddingCoinsStoresTheSumAndEveryCoinTextShowsIt()
    {
        using var game = new GameSceneFixture();
        var currency = game.Registry.CurrencyController!;
        var coin = game.Store.PlayerState!.InventoryStates.Find(i => i.SettingID == "Coin")!;
        coin.Amount = 100;
        var announcements = new List<(string, int)>();
        currency.ActionUpdateCurrency += (id, amount) => announcements.Add((id, amount));

        currency.AddInventory("Coin", 92);

        Assert.Equal(192, coin.Amount);
        Assert.Equal(192, currency.GetUpdate("Coin"));
        // The event carries the new total, 100 + 92 = 192, not the amount added, and it is raised
        // once.
        Assert.Equal(new[] { ("Coin", 192) }, announcements);
        // Counters on hidden screens are included, so they too must be up to date before they are
        // shown.
        foreach (var text in game.Host.FindObjectsOfType<InventoryComponent>(includeInactive: true))
        {
            Assert.Equal("192", text.TextComponent!.GetText());
        }
    }

    [Fact]
    public void CoinTextShowsTheStoredAmountWhenItStartsAndIgnoresOtherItems()
    {
        using var game = new GameSceneFixture();
        var text = game.Find<InventoryComponent>();
        var stored = game.Registry.CurrencyController!.GetUpdate(CurrencyController.Coin);
        Assert.Equal(stored.ToString(System.Globalization.CultureInfo.InvariantCulture), text.TextComponent!.GetText());

        game.Store.PlayerState!.InventoryStates.Add(new Wardline.States.InventoryState { SettingID = "Gem", Amount = 1 });
        game.Registry.CurrencyController!.AddInventory("Gem", 5);

        // The text must still show the coin amount read before the gems were added.
        Assert.Equal(stored.ToString(System.Globalization.CultureInfo.InvariantCulture), text.TextComponent!.GetText());
    }

    [Fact]
    public void TappingTheCoinCounterSendsCoinsFlyingIntoIt()
    {
        using var game = new GameSceneFixture();
        var flight = game.Find<DooperController>();

        GameSceneFixture.Click(game.Find<InventoryComponent>());
        // Coins leave one by one, so some time must pass before more than one is in the list.
        game.RunFor(0.5f);

        Assert.True(flight.ListDooperItems.Count > 1);
        Assert.Contains(flight.ListDooperItems, coin => coin.GameObject.ActiveSelf);
    }
}
