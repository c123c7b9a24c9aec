/*
 * Checks how pointer input finds its way through the UI: which graphic a raycast hits, when a
 * press and release count as a click, and how button tints follow the pointer. Each test builds a
 * small layout in a UiScene, then drives the pointer with MoveTo, Press, Release or Tap, or asks
 * RaycastAll directly. Results are read from listeners, from the event system and from the draw
 * commands in ui.Recorder. Positions passed through UiScene.Screen are offsets from the middle of
 * the canvas, with y pointing up.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class EventSystemTests
{
    /// <summary>
    /// Handles clicks without being a button or having a graphic, so a click can reach it only by
    /// being passed up from a child.
    /// </summary>
    private sealed class ClickCounter : Behaviour, IPointerClickHandler
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEventData eventData) => Clicks++;
    }

    /// <summary>
    /// The image gives the button something a raycast can hit, and the tests read it back as
    /// TargetGraphic. It is added before the button.
    /// </summary>
    private static Button AddButton(RectTransform rt)
    {
        UiScene.AddImage(rt);
        return rt.GameObject.AddComponent<Button>();
    }

    [Fact]
    public void TheLaterDrawnGraphicIsHitFirst()
    {
        using var ui = new UiScene();
        var under = UiScene.AddImage(UiScene.Box("under", ui.Root, Vector2.Zero, new Vector2(400, 400)));
        var over = UiScene.AddImage(UiScene.Box("over", ui.Root, new Vector2(100, 0), new Vector2(400, 400)));
        var results = new List<RaycastResult>();

        // The boxes span x from -200 to 200 and from -100 to 300, so x = 50 lies in both.
        ui.Events.RaycastAll(UiScene.Screen(50, 0), results);

        // Compares the whole list, so the covered graphic must be reported as well, after the one
        // on top.
        Assert.Equal(new[] { over, under }, results.Select(r => r.Graphic));
        Assert.True(results[0].Depth > results[1].Depth);
    }

    [Fact]
    public void AHigherCanvasWinsEvenWhenCreatedEarlier()
    {
        using var ui = new UiScene();
        var popupCanvas = ui.NewCanvas("popups", sortingOrder: 10);
        var popup = UiScene.AddImage(UiScene.Box("popup", popupCanvas.RectTransform, Vector2.Zero, new Vector2(300, 300)));
        var page = UiScene.AddImage(UiScene.Box("page", ui.Root, Vector2.Zero, new Vector2(1080, 1920)));
        // Set after both canvases are filled, and still below the popup's 10. Sorting must
        // therefore use the current order and not the order of creation.
        ui.Canvas.SortingOrder = 5;
        var results = new List<RaycastResult>();

        ui.Events.RaycastAll(UiScene.Screen(0, 0), results);
        // Draws a frame, so that the recorder has commands for the check that hit order and draw
        // order agree.
        ui.Step();

        Assert.Same(popup, results[0].Graphic);
        Assert.True(ui.Recorder.DrawIndexOf(popup) > ui.Recorder.DrawIndexOf(page));
    }

    public static TheoryData<string> PassThroughCases => new() { "not a raycast target", "group does not block", "inactive", "disabled", "clipped away" };

    [Theory]
    [MemberData(nameof(PassThroughCases))]
    public void PointerPassesThroughGraphicsThatDoNotTakeIt(string why)
    {
        using var ui = new UiScene();
        var under = UiScene.AddImage(UiScene.Box("under", ui.Root, Vector2.Zero, new Vector2(600, 600)));
        // The holder spans x from -300 to -100, while its child reaches from -150 to 150. That
        // overhang is what the mask case cuts off; the other cases do not depend on it.
        var holder = UiScene.Box("holder", ui.Root, new Vector2(-200, 0), new Vector2(200, 200));
        var over = UiScene.AddImage(UiScene.Box("over", holder, new Vector2(200, 0), new Vector2(300, 300)));
        // There is no default case: a name without a match changes nothing, so "over" is hit and
        // the test fails.
        switch (why)
        {
            case "not a raycast target": over.RaycastTarget = false; break;
            case "group does not block": holder.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case "inactive": over.GameObject.SetActive(false); break;
            case "disabled": over.Enabled = false; break;
            case "clipped away": holder.GameObject.AddComponent<RectMask2D>(); break;
        }
        var results = new List<RaycastResult>();

        // Inside "over" but outside "holder".
        ui.Events.RaycastAll(UiScene.Screen(100, 0), results);

        Assert.Equal(new Graphic[] { under }, results.Select(r => r.Graphic));
    }

    [Fact]
    public void PointerOverUiFollowsThePointer()
    {
        using var ui = new UiScene();
        // Stretches over the full width along the bottom edge and is 200 high, so the centre of
        // the screen is free and the raw screen point (500, 150) lies inside it.
        var bar = UiScene.Element("bar", ui.Root, Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0, 200));
        UiScene.AddImage(bar).Color = Color.Clear;

        ui.MoveTo(UiScene.Screen(0, 0));
        Assert.False(ui.Events.IsPointerOverGameObject());
        ui.MoveTo(new Vector2(500, 150));
        // A fully transparent graphic still blocks the pointer.
        Assert.True(ui.Events.IsPointerOverGameObject());
        Assert.Same(ui.Events, EventSystem.Current);
    }

    [Fact]
    public void PressAndReleaseOnTheSameButtonClicksOnce()
    {
        using var ui = new UiScene();
        var button = AddButton(UiScene.Box("ok", ui.Root, Vector2.Zero, new Vector2(300, 120)));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ui.Press(UiScene.Screen(10, 10));
        // Pressing alone must not click; the click comes with the release.
        Assert.Equal(0, clicks);
        Assert.True(button.IsPressed);
        // A small move that stays on the button, which spans 150 to each side and 60 up and down,
        // must not cancel the click.
        ui.MoveTo(UiScene.Screen(20, 5));
        ui.Release(UiScene.Screen(20, 5));
        Assert.Equal(1, clicks);
        ui.Step();
        ui.Tap(UiScene.Screen(0, 0));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ReleasingOverAnotherObjectDoesNotClickEither()
    {
        using var ui = new UiScene();
        var left = AddButton(UiScene.Box("left", ui.Root, new Vector2(-200, 0), new Vector2(200, 200)));
        var right = AddButton(UiScene.Box("right", ui.Root, new Vector2(200, 0), new Vector2(200, 200)));
        // One counter for both buttons, so a click on the pressed button and a click on the one
        // under the release would both be noticed.
        var clicks = 0;
        left.OnClick.AddListener(() => clicks++);
        right.OnClick.AddListener(() => clicks++);

        ui.Press(UiScene.Screen(-200, 0));
        ui.Release(UiScene.Screen(200, 0));
        ui.Press(UiScene.Screen(200, 0));
        // The second press ends over empty space, which covers a release that hits nothing at all.
        ui.Release(UiScene.Screen(0, 500));

        Assert.Equal(0, clicks);
        Assert.False(left.IsPressed);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void NonInteractableButtonsBlockButDoNotClick(bool buttonOff, bool groupOff)
    {
        using var ui = new UiScene();
        var rt = UiScene.Box("ok", ui.Root, Vector2.Zero, new Vector2(300, 120));
        var button = AddButton(rt);
        button.Interactable = !buttonOff;
        // A button can be switched off by itself or by a group on its object; either one must be
        // enough.
        if (groupOff)
        {
            rt.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        }
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ui.Tap(UiScene.Screen(0, 0));

        Assert.Equal(0, clicks);
        // The disabled button still takes the pointer, so a tap on it does not fall through to
        // what lies behind.
        Assert.True(ui.Events.IsPointerOverGameObject());
        // The drawn colour is the graphic's colour times the tint. The image keeps its default
        // colour here, so the product equals the tint itself.
        Assert.Equal(ColorBlock.Default.DisabledColor, ui.Recorder.CommandsOf(button.TargetGraphic!).Single().Color);
    }

    [Fact]
    public void PressedButtonIsTintedWhileHeld()
    {
        using var ui = new UiScene();
        var button = AddButton(UiScene.Box("ok", ui.Root, Vector2.Zero, new Vector2(300, 120)));
        // A colour other than the default shows that the tint multiplies the graphic's own colour
        // and does not replace it.
        button.TargetGraphic!.Color = new Color(1, 0, 0, 1);

        ui.Press(UiScene.Screen(0, 0));
        var held = ui.Recorder.CommandsOf(button.TargetGraphic).Single().Color;
        ui.Release(UiScene.Screen(0, 0));
        // Moves the pointer off the button, because one that is still hovered would be drawn with
        // the highlight tint.
        ui.MoveTo(UiScene.Screen(0, 700));
        var released = ui.Recorder.CommandsOf(button.TargetGraphic).Single().Color;

        Assert.Equal(new Color(1, 0, 0, 1) * ColorBlock.Default.PressedColor, held);
        Assert.Equal(new Color(1, 0, 0, 1), released);
    }

    [Fact]
    public void ClickReachesTheNearestAncestorThatHandlesIt()
    {
        using var ui = new UiScene();
        var card = UiScene.Box("card", ui.Root, Vector2.Zero, new Vector2(500, 500));
        var counter = card.GameObject.AddComponent<ClickCounter>();
        UiScene.AddImage(UiScene.Box("icon", card, Vector2.Zero, new Vector2(100, 100)));

        // The icon is hit but has no click handler, so the click climbs to the card.
        ui.Tap(UiScene.Screen(0, 0));
        // Inside the card, which reaches 250 from its centre, but outside the icon, which reaches
        // 50. Nothing is hit, so the count stays at 1.
        ui.Tap(UiScene.Screen(200, 200));

        // The card itself has no graphic: only the icon can be hit.
        Assert.Equal(1, counter.Clicks);
    }

    [Fact]
    public void DraggingAListCancelsTheClickOfTheButtonUnderThePointer()
    {
        using var ui = new UiScene();
        var viewport = UiScene.Box("viewport", ui.Root, Vector2.Zero, new Vector2(600, 800));
        UiScene.AddImage(viewport);
        var content = UiScene.Element("content", viewport, new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 2000));
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        // Without inertia the content stays where the drag left it, which makes the final position
        // exact.
        scroll.Inertia = false;
        var button = AddButton(UiScene.Element("row", content, new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), new Vector2(0, -100), new Vector2(0, 100)));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The viewport's top edge is 400 above the centre, and the row covers 100 to 200 below the
        // content's top. 150 below the edge is the row's middle.
        var start = UiScene.Screen(0, 400 - 150);

        ui.Press(start);
        ui.MoveTo(start + new Vector2(0, 30));
        ui.MoveTo(start + new Vector2(0, 120));
        ui.Release(start + new Vector2(0, 120));

        // The row moved along with the pointer and is still under it at release, so the position
        // alone would allow a click. The drag is what cancels it.
        Assert.Equal(0, clicks);
        // The content follows the whole 120 from the press point, with nothing lost to the
        // distance covered before the drag began.
        Assert.Equal(120f, content.AnchoredPosition.Y, 2);
        Assert.False(scroll.IsDragging);
    }

    [Fact]
    public void PointerOverUiIsAskedAfreshAfterTheInterfaceChangesWithinAFrame()
    {
        using var ui = new UiScene();
        var button = AddButton(UiScene.Box("close", ui.Root, Vector2.Zero, new Vector2(200, 100)));
        var answers = new List<bool>();
        button.OnClick.AddListener(() =>
        {
            // Asked twice in the same handler, around hiding the button. An answer kept for the
            // whole frame would be true both times.
            answers.Add(ui.Events.IsPointerOverGameObject());
            button.GameObject.SetActive(false);
            answers.Add(ui.Events.IsPointerOverGameObject());
        });

        ui.Tap(UiScene.Screen(0, 0));

        // Two entries also show that the tap ran the handler once.
        Assert.Equal(new[] { true, false }, answers);
    }

    [Fact]
    public void HoverHighlightsAndLeavingClearsIt()
    {
        using var ui = new UiScene();
        var button = AddButton(UiScene.Box("ok", ui.Root, Vector2.Zero, new Vector2(300, 120)));

        ui.MoveTo(UiScene.Screen(0, 0));
        var hovered = ui.Recorder.CommandsOf(button.TargetGraphic!).Single().Color;
        // 500 above the centre is well outside the button, which ends at 60, so the tint must
        // return to normal without any click.
        ui.MoveTo(UiScene.Screen(0, 500));
        var left = ui.Recorder.CommandsOf(button.TargetGraphic!).Single().Color;

        Assert.Equal(ColorBlock.Default.HighlightedColor, hovered);
        Assert.Equal(ColorBlock.Default.NormalColor, left);
    }
}
