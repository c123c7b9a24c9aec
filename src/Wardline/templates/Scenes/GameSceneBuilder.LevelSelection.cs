/*
 * Builds the level selection screen: a header with a back button above a three-column grid.
 * BuildLevelSelection puts a LevelContentComponent on the grid and gives it the inactive cell made
 * by BuildLevelButtonTemplate as its preset. The cell holds both an unlocked and a locked face,
 * and its LevelButtonComponent keeps the references needed to switch between them. The screen
 * starts inactive and is returned to the caller with its content reference already set.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Utilities;
using Wardline.Components.UI;
using Wardline.Screens;

namespace Wardline.Templates;

public sealed partial class GameSceneBuilder
{
    private ScreenLevelSelection BuildLevelSelection(RectTransform layer)
    {
        var root = UiFactory.Stretch(layer, "Screen Level Selection", active: false);
        var screen = root.GameObject.AddComponent<ScreenLevelSelection>();
        ui.FullImage(root, "Background", "ui/screen_background", Engine.Rendering.Color.White, raycast: true);

        var header = ui.Image(root, "Header", "ui/panel_header", Top, new Vector2(0, -115), new Vector2(1080, 230));
        UiFactory.Text(header.Transform, "Title", "Choose a Patient", 76, Palette.Header, Centre, new Vector2(0, -10), new Vector2(800, 120));
        ui.Button<ScreenCloseButton>(header.Transform, "Button Back", "ui/button_back", new Vector2(0, 0.5f), new Vector2(100, -10), new Vector2(120, 120));

        var gridRect = UiFactory.Rect(root, "Level Grid", Top, new Vector2(0, -1030), new Vector2(1000, 1560));
        var grid = gridRect.GameObject.AddComponent<GridLayoutGroup>();
        // Three cells and two gaps fill the grid's width exactly: 3 * 320 + 2 * 20 = 1000. Change
        // the cell size, the spacing, the column count or the rect's width together, and keep the
        // template's own size equal to the cell size.
        grid.CellSize = new Vector2(320, 390);
        grid.Spacing = new Vector2(20, 0);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        grid.ChildAlignment = ChildAlignment.UpperCenter;

        var content = gridRect.GameObject.AddComponent<LevelContentComponent>();
        content.PresetLevelItemComponent = BuildLevelButtonTemplate(gridRect);
        screen.LevelContentComponent = content;
        return screen;
    }

    private LevelButtonComponent BuildLevelButtonTemplate(RectTransform grid)
    {
        var cell = UiFactory.Rect(grid, "Level", Centre, Vector2.Zero, new Vector2(320, 390), active: false);
        // A clear image over the full cell gives the button a graphic as large as the cell, not
        // just as large as the card, without tinting the art.
        var hit = cell.GameObject.AddComponent<Image>();
        hit.Sprite = ui.Sprite("ui/white");
        hit.Color = Engine.Rendering.Color.Clear;
        cell.GameObject.AddComponent<Button>();

        // Both faces are left active here; the template itself does not decide which one shows, so
        // whoever sets up a cell has to turn one of them off.
        var unlocked = UiFactory.Stretch(cell, "Unlocked");
        var card = ui.Image(unlocked, "Card", "ui/level_unlocked", Top, new Vector2(0, -140), new Vector2(250, 268));
        var number = UiFactory.Text(card.Transform, "Number", "1", 76, Palette.Ink, Top, new Vector2(0, -108), new Vector2(110, 100));
        var locked = UiFactory.Stretch(cell, "Locked");
        ui.Image(locked, "Card", "ui/level_locked", Top, new Vector2(0, -140), new Vector2(250, 268));

        var starsRow = UiFactory.Rect(cell, "Stars", Top, new Vector2(0, -262), new Vector2(240, 80));
        var stars = starsRow.GameObject.AddComponent<LevelStarsComponent>();
        for (var i = 0; i < 3; i++)
        {
            // The middle star is raised to form a shallow arch: the stars sit at (-74, -4), (0, 8)
            // and (74, -4), and being 70 wide they stay 4 units apart.
            var y = i == 1 ? 8 : -4;
            var empty = ui.Image(starsRow, "Star" + (i + 1), "ui/star_empty", Centre, new Vector2((i - 1) * 74, y), new Vector2(70, 70));
            ui.Image(empty.Transform, "Filled", "ui/star_filled", Centre, Vector2.Zero, new Vector2(70, 70));
            // Stored from left to right; the filled picture is reached as the child of the stored
            // transform.
            stars.Stars.Add(empty.Transform);
        }

        // The caption hangs on the cell and not on a face, so it stays visible whichever face is
        // hidden.
        var caption = UiFactory.Text(cell, "Name", "Locked", 36, Palette.Ink, Bottom, new Vector2(0, 40), new Vector2(310, 84));
        var button = cell.GameObject.AddComponent<LevelButtonComponent>();
        button.Locked = locked.GameObject;
        button.Unlocked = unlocked.GameObject;
        button.LevelStarsComponent = stars;
        button.TextLevelName = caption.GameObject.AddComponent<TextComponent>();
        button.TextLevelNumber = number.GameObject.AddComponent<TextComponent>();
        return button;
    }
}
