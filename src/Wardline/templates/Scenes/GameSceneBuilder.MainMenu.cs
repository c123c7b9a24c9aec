/*
 * Builds the main menu and the coin animation that belongs to it. BuildMainMenu creates the art
 * and buttons, and keeps two results for later: the coin image returned by BuildCoinCounter and
 * the start button. BuildCoinFlight needs both, because they are the end and the start of the
 * flight, so it has to run last. The finished menu is returned so that the caller can show and
 * hide it as one group.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Utilities;
using Wardline.Components.UI;
using Wardline.Controllers;

namespace Wardline.Templates;

public sealed partial class GameSceneBuilder
{
    /// <summary>
    /// Shared with the splash, so both show the same name; at size 150 a longer title must still
    /// fit the 1000-wide text boxes.
    /// </summary>
    public const string GameTitle = "Wardline";

    private RectTransform BuildMainMenu(RectTransform canvas)
    {
        var menu = UiFactory.Stretch(canvas, "Main Menu");
        ui.FullImage(menu, "Background", "ui/menu_background", Engine.Rendering.Color.White, raycast: true);

        ui.Image(menu, "Emblem", "ui/logo_emblem", Centre, new Vector2(0, 600), new Vector2(300, 280));
        UiFactory.Text(menu, "Title", GameTitle, 150, Palette.Ink, Centre, new Vector2(0, 370), new Vector2(1000, 180));
        UiFactory.Text(menu, "Subtitle", "Little Surgeons Clinic", 52, Palette.SoftInk, Centre, new Vector2(0, 260), new Vector2(1000, 80));

        var coins = BuildCoinCounter(menu, new Vector2(0, 1), new Vector2(210, -100));
        ui.Button<ButtonSettings>(menu, "Button Settings", "ui/button_settings", new Vector2(1, 1), new Vector2(-110, -100), new Vector2(150, 150));

        var start = ui.Button<ButtonStartLevel>(menu, "Button Start", "ui/button_green", Centre, new Vector2(0, -80), new Vector2(480, 160), "PLAY", 84);
        // Relies on ui.Button placing the Button on the same object as the ButtonStartLevel it
        // returns; otherwise the lookup gives null and this line throws.
        start.GetComponent<Button>()!.Transition = ButtonTransition.None;
        ui.Button<ButtonLevelSelection>(menu, "Button Levels", "ui/button_orange", Centre, new Vector2(0, -400), new Vector2(460, 150), "LEVELS", 64);
        BuildCoinFlight(menu, start.Transform, coins);
        return menu;
    }

    /// <summary>
    /// Returns the coin picture and not the bar, because the flight should end on the coin itself;
    /// the bar stays reachable as the picture's parent.
    /// </summary>
    private Image BuildCoinCounter(RectTransform parent, Vector2 anchor, Vector2 position)
    {
        var bar = ui.Image(parent, "Coins", "ui/coin_bar", anchor, position, new Vector2(320, 100), raycast: true);
        var coin = ui.Image(bar.Transform, "Coin", "ui/coin", new Vector2(0, 0.5f), new Vector2(50, 4), new Vector2(100, 100));
        var amount = UiFactory.Text(bar.Transform, "Amount", "0", 56, Palette.Ink, new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(200, 90));
        var text = amount.GameObject.AddComponent<TextComponent>();
        var inventory = bar.GameObject.AddComponent<InventoryComponent>();
        inventory.TextComponent = text;
        return coin;
    }

    /// <summary>Tapping the coin counter sends a burst of coins from the start button into it.</summary>
    private void BuildCoinFlight(RectTransform menu, Transform from, Image counterCoin)
    {
        var layer = UiFactory.Stretch(menu, "Coin Flight");
        var preset = ui.Image(layer, "Flying Coin", "ui/coin", Centre, Vector2.Zero, new Vector2(80, 80));
        // The preset is a pattern for the flying coins, so it is hidden to keep a stray coin from
        // resting in the middle of the menu.
        preset.GameObject.SetActive(false);
        var flight = layer.GameObject.AddComponent<DooperController>();
        flight.PresetImage = preset;
        flight.StartPosition = from;
        flight.EndPosition = counterCoin.Transform;
        flight.ItemSprite = ui.Sprite("ui/coin");
        flight.TotalItems = 12;
        // The parent is the coin bar, which was created with raycast on and can therefore receive
        // the tap. Putting another object between bar and coin would move the button to that
        // object.
        var button = counterCoin.Transform.Parent!.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(flight.ShowDooper);
    }
}
