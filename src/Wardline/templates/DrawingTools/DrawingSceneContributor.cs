/*
 * Plugs the drawing tools into the game scene in two steps: DrawingTemplates fills the skin
 * catalogue, then BuildInstrumentBar creates six instrument buttons under a stretched bar with a
 * hub component at its root. Button lays out one entry and gives it a setting identifier, a side
 * and three state pictures. The identifiers "Scalpel" and "StichNeedle" match those the tool
 * templates carry, so rename them in both places.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Wardline.Components;
using Wardline.Components.UI;

namespace Wardline.Templates;

/// <summary>
/// What drawing and cutting add to the game scene: their templates in the skin catalogue and the
/// instrument bar along the edges of the gameplay interface.
/// </summary>
public sealed class DrawingSceneContributor : IGameSceneContributor
{
    /// <summary>How far a withdrawn bar button sits outside the screen edge, in interface units.</summary>
    public const float BarMoveOffset = 300f;

    private static readonly Vector2 ButtonSize = new(170f, 170f);

    public void Contribute(GameSceneContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        DrawingTemplates.Register(context.GameSkinManager, context.Ui.Sprite);
        BuildInstrumentBar(context.Ui, context.GameplayInterface);
    }

    public static InstrumentButtonsComponent BuildInstrumentBar(UiFactory ui, RectTransform parent)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var bar = UiFactory.Stretch(parent, "Instrument Bar");
        // The hub sits on the bar object itself, and the buttons made below become its children.
        var hub = bar.GameObject.AddComponent<InstrumentButtonsComponent>();
        hub.MoveOffset = BarMoveOffset;
        Button<ButtonScalpel>(ui, bar, "Scalpel", isLeft: false, 0);
        Button<ButtonStiches>(ui, bar, "StichNeedle", isLeft: false, 1);
        Button<ButtonSuction>(ui, bar, "Suction", isLeft: false, 2);
        Button<ButtonLaser>(ui, bar, "Laser", isLeft: true, 0);
        Button<ButtonPatch>(ui, bar, "Patch", isLeft: true, 1);
        Button<ButtonPicker>(ui, bar, "Picker", isLeft: true, 2);
        return hub;
    }

    /// <summary>
    /// Slot counts from the top of a side, with 200 units between slots: slots 0, 1 and 2 land at
    /// 200, 0 and -200 around the middle of the screen edge. The x offset of 110 points inward from
    /// whichever edge the button is anchored to.
    /// </summary>
    private static void Button<T>(UiFactory ui, RectTransform bar, string settingId, bool isLeft, int slot)
        where T : ButtonBaseInstrument, new()
    {
        var anchor = new Vector2(isLeft ? 0f : 1f, 0.5f);
        var position = new Vector2(isLeft ? 110f : -110f, 200f - slot * 200f);
        var root = UiFactory.Rect(bar, "Button" + settingId, anchor, position, ButtonSize);
        var hit = root.GameObject.AddComponent<Image>();
        // Fully transparent: this image covers the button's area without showing, and the child
        // images supply the look.
        hit.Color = Color.White.WithAlpha(0f);
        // Buttons start out not interactable, so something else has to enable them before they
        // respond.
        root.GameObject.AddComponent<Button>().Interactable = false;
        var button = root.GameObject.AddComponent<T>();
        button.SettingID = settingId;
        button.IsLeft = isLeft;
        button.SkinUnSelected = ui.Image(root, "UnSelected", "drawing/bar-button", new Vector2(0.5f, 0.5f), Vector2.Zero, ButtonSize);
        button.SkinHighlighted = ui.Image(root, "Highlighted", "drawing/bar-button-highlight", new Vector2(0.5f, 0.5f), Vector2.Zero, ButtonSize);
        button.SkinSelected = ui.Image(root, "Selected", "drawing/bar-button-selected", new Vector2(0.5f, 0.5f), Vector2.Zero, ButtonSize);
        // The three state pictures share one rectangle, so a new button shows just the unselected
        // one.
        button.SkinHighlighted.GameObject.SetActive(false);
        button.SkinSelected.GameObject.SetActive(false);
        ui.Image(root, "Icon", IconFor(settingId), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60f, 140f));
    }

    /// <summary>
    /// Identifiers without an entry of their own, such as "Laser", fall back to the plain button
    /// picture.
    /// </summary>
    private static string IconFor(string settingId) => settingId switch
    {
        "Scalpel" => "drawing/scalpel",
        "StichNeedle" => "drawing/stitch-needle",
        _ => "drawing/bar-button",
    };
}
