/*
 * Builds the hidden chat panel and its two bubble templates, one for each side. BuildDialogue lays
 * out a dimmed container with a masked, scrolling column, asks BuildBubbleTemplate for a left and
 * a right row inside that column, and hands the finished references to one DialogueComponent. That
 * component sits on the panel root, which is left active, so switching the container off does not
 * switch the component off with it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Utilities;
using Wardline.Components;

namespace Wardline.Templates;

public sealed partial class GameSceneBuilder
{
    /// <summary>
    /// Leaves 10 units above and below the 220-high bubble inside its row.
    /// </summary>
    private const float BubbleRowHeight = 240f;

    private void BuildDialogue(RectTransform canvas)
    {
        var panelRoot = UiFactory.Stretch(canvas, "Dialogue");
        var container = UiFactory.Stretch(panelRoot, "Container", active: false);
        ui.FullImage(container, "Dim", "ui/dim", Palette.Dim, raycast: true);
        var panel = ui.Image(container, "Panel", "ui/chat_panel", Centre, new Vector2(0, 60), new Vector2(1000, 1500));
        UiFactory.Text(panel.Transform, "Title", "Patient Case", 64, Palette.Header, Top, new Vector2(0, -75), new Vector2(900, 110));

        var viewport = UiFactory.Rect(panel.Transform, "Viewport", Centre, new Vector2(0, -60), new Vector2(960, 1220));
        viewport.GameObject.AddComponent<RectMask2D>();
        // Anchored at the top: a short chat reads from the top; a long one scrolls so the newest line shows.
        var content = UiFactory.Rect(viewport, "Content", Top, Vector2.Zero, new Vector2(960, 0));
        // With the pivot on the top edge, the zero height given above grows downwards only; a
        // centred pivot would push half of the growth over the viewport's top.
        content.Pivot = new Vector2(0.5f, 1f);
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 16;
        layout.Padding = new RectOffset(0, 0, 20, 20);
        layout.ChildAlignment = ChildAlignment.UpperCenter;
        // The column's height follows its rows: four need 20 + 4 * 240 + 3 * 16 + 20 = 1048 and
        // fit the 1220-high viewport, while five need 1304 and have to scroll.
        var fitter = content.GameObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = true;

        var dialogue = panelRoot.GameObject.AddComponent<DialogueComponent>();
        dialogue.Container = container.GameObject;
        dialogue.ScrollRect = scroll;
        dialogue.PresetDialogueItemLeft = BuildBubbleTemplate(content, left: true);
        dialogue.PresetDialogueItemRight = BuildBubbleTemplate(content, left: false);
        dialogue.ButtonNext = ui.Button<ButtonComponent>(container, "Button Next", "ui/button_green", Bottom, new Vector2(0, 150), new Vector2(520, 170), "CONTINUE", 72);
    }

    private DialogueItemComponent BuildBubbleTemplate(RectTransform content, bool left)
    {
        // One sign mirrors the whole row. On the left the portrait is centred at -385 and the
        // bubble at 85, so their facing edges lie at -305 and -275, 30 units apart; on the right
        // the same numbers change sign.
        var side = left ? -1f : 1f;
        var row = UiFactory.Rect(content, left ? "Bubble Left" : "Bubble Right", Top, Vector2.Zero, new Vector2(940, BubbleRowHeight), active: false);
        var portrait = ui.Image(row, "Speaker", "ui/portrait_doctor", Centre, new Vector2(side * 385, 20), new Vector2(160, 160));
        var bubble = ui.Image(row, "Bubble", left ? "ui/bubble_left" : "ui/bubble_right", Centre, new Vector2(side * -85, 0), new Vector2(720, 220));
        var text = UiFactory.Text(bubble.Transform, "Text", string.Empty, 42, Palette.Ink, Centre, new Vector2(side * -10, 0), new Vector2(620, 180),
            TextAlignment.MiddleLeft);
        var item = row.GameObject.AddComponent<DialogueItemComponent>();
        item.Speaker = portrait;
        item.TextDialogue = text.GameObject.AddComponent<TextComponent>();
        return item;
    }
}
