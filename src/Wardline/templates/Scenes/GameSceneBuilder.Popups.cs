/*
 * Builds the two popups of the scene, the level objective and the settings, each as an inactive
 * full-screen root with a dimming image behind a panel. BuildObjectivePopup wires its panel, start
 * marker, text and button into the popup component. BuildSettingsPopup instead assembles
 * self-contained pieces: two rows from BuildToggleRow, the consent preferences and a privacy link.
 * Both return the component for the caller to add to the popup manager's list.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Utilities;
using Wardline.Components.UI;
using Wardline.Popups;

namespace Wardline.Templates;

public sealed partial class GameSceneBuilder
{
    public const string PrivacyPolicyUrl = "https://wardline.example.org/privacy";

    private PopupLevelObjective BuildObjectivePopup(RectTransform layer)
    {
        var root = UiFactory.Stretch(layer, "Popup Level Objective", active: false);
        ui.FullImage(root, "Dim", "ui/dim", Palette.Dim, raycast: true);
        // An invisible marker 700 units under the bottom edge. The panel is 1000 high, so when
        // centred on the marker its top is still 200 units below the screen and nothing of it
        // shows; a taller panel needs a lower marker.
        var start = UiFactory.Rect(root, "Start Position", Bottom, new Vector2(0, -700), new Vector2(10, 10));
        var panel = ui.Image(root, "Panel", "ui/panel_popup", Centre, new Vector2(0, 40), new Vector2(900, 1000));
        UiFactory.Text(panel.Transform, "Title", "Objective", 72, Palette.Header, Top, new Vector2(0, -85), new Vector2(800, 120));
        ui.Image(panel.Transform, "Clipboard", "ui/clipboard", Top, new Vector2(0, -370), new Vector2(220, 260));
        var objective = UiFactory.Text(panel.Transform, "Objective", string.Empty, 54, Palette.Ink, Centre, new Vector2(0, -150), new Vector2(760, 300));

        var popup = root.GameObject.AddComponent<PopupLevelObjective>();
        // The container is the panel and not the root, so moving it leaves the full-screen dim in
        // place.
        popup.Container = panel.Transform;
        popup.StartPosition = start;
        popup.TextComponent = objective.GameObject.AddComponent<TextComponent>();
        popup.ButtonOkay = ui.Button<ButtonComponent>(panel.Transform, "Button Okay", "ui/button_green", Bottom, new Vector2(0, 150), new Vector2(520, 170), "START", 80);
        return popup;
    }

    private PopupSettings BuildSettingsPopup(RectTransform layer)
    {
        var root = UiFactory.Stretch(layer, "Popup Settings", active: false);
        ui.FullImage(root, "Dim", "ui/dim", Palette.Dim, raycast: true);
        var panel = ui.Image(root, "Panel", "ui/panel_popup", Centre, Vector2.Zero, new Vector2(900, 1000));
        UiFactory.Text(panel.Transform, "Title", "Settings", 72, Palette.Header, Top, new Vector2(0, -85), new Vector2(700, 120));
        ui.Button<ButtonPopupClose>(panel.Transform, "Button Close", "ui/button_close", new Vector2(1, 1), new Vector2(-40, -40), new Vector2(120, 120));

        // The rows are 150 high and 180 apart, which leaves 30 units between them: the first
        // covers 115 to 265 and the second -65 to 85, both clear of the consent block placed at
        // -160.
        BuildToggleRow<MusicSettingItemComponent>(panel.Transform, "Music", "ui/icon_music", 190);
        BuildToggleRow<SoundSettingItemComponent>(panel.Transform, "Sound", "ui/icon_sound", 10);
        ConsentPreferencesBuilder.Build(ui, panel.Transform, new Vector2(0, -160));

        var link = ui.Button<ButtonOpenURL>(panel.Transform, "Button Privacy", "ui/button_blue", Bottom, new Vector2(0, 170), new Vector2(460, 150), "Privacy", 56);
        link.Url = PrivacyPolicyUrl;
        return root.GameObject.AddComponent<PopupSettings>();
    }

    /// <summary>
    /// Builds one settings row; the type argument alone decides which setting it controls, while
    /// label and icon only change its look. The label also names the row, so "Music" gives "Music
    /// Setting".
    /// </summary>
    private void BuildToggleRow<TItem>(Transform panel, string label, string icon, float y) where TItem : Behaviour, new()
    {
        var row = UiFactory.Rect(panel, label + " Setting", Centre, new Vector2(0, y), new Vector2(760, 150));
        ui.Image(row, "Icon", icon, new Vector2(0, 0.5f), new Vector2(60, 0), new Vector2(110, 110));
        UiFactory.Text(row, "Label", label, 60, Palette.Ink, new Vector2(0, 0.5f), new Vector2(300, 0), new Vector2(300, 100), TextAlignment.MiddleLeft);
        // The clear image serves as the tap area for both states. It has to be separate from the
        // On and Off pictures, since a hidden picture could not take the tap that brings it back.
        var toggle = ui.Image(row, "Toggle", "ui/white", new Vector2(1, 0.5f), new Vector2(-120, 0), new Vector2(220, 110), raycast: true);
        toggle.Color = Engine.Rendering.Color.Clear;
        toggle.GameObject.AddComponent<Button>();
        var on = ui.Image(toggle.Transform, "On", "ui/toggle_on", Centre, Vector2.Zero, new Vector2(220, 110));
        var off = ui.Image(toggle.Transform, "Off", "ui/toggle_off", Centre, Vector2.Zero, new Vector2(220, 110));
        var button = toggle.GameObject.AddComponent<ToggleButtonComponent>();
        button.ToggleOn = on.GameObject;
        button.ToggleOff = off.GameObject;
        // Added last, when the toggle and both of its pictures already exist below the row.
        row.GameObject.AddComponent<TItem>();
    }
}
