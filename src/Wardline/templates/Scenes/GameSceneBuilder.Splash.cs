/*
 * Builds the loading splash, which covers the canvas with the menu's background, emblem and title.
 * The visible art sits in a container that SplashComponent can hide as a whole, while the
 * component itself stays on the root above it.
 */
using System.Numerics;
using Engine.UI;
using Wardline.Components;
using Wardline.Components.UI;

namespace Wardline.Templates;

public sealed partial class GameSceneBuilder
{
    private void BuildSplash(RectTransform canvas)
    {
        var root = UiFactory.Stretch(canvas, "Splash");
        var container = UiFactory.Stretch(root, "Container");
        ui.FullImage(container, "Background", "ui/menu_background", Engine.Rendering.Color.White, raycast: true);
        ui.Image(container, "Emblem", "ui/logo_emblem", Centre, new Vector2(0, 200), new Vector2(300, 280));
        UiFactory.Text(container, "Title", GameTitle, 150, Palette.Ink, Centre, new Vector2(0, -40), new Vector2(1000, 180));
        var loading = UiFactory.Text(container, "Loading", "Loading...", 48, Palette.SoftInk, Centre, new Vector2(0, -220), new Vector2(600, 80));

        // A bare button object without picture or label, placed beside the container and not
        // inside it, so that hiding the container leaves it untouched.
        var play = UiFactory.Rect(root, "Play Button", Centre, Vector2.Zero, new Vector2(10, 10));
        play.GameObject.AddComponent<Button>();
        play.GameObject.AddComponent<ButtonPlayGame>();

        var splash = root.GameObject.AddComponent<SplashComponent>();
        splash.Container = container.GameObject;
        splash.PlayButton = play.GameObject;
        splash.LoadingPercentage = loading.GameObject.AddComponent<Game.Utilities.TextComponent>();
    }
}
