/*
 * Checks ExtensionMethods.IsPointerOverUIObject against a small canvas built in each test, with
 * the pointer placed by scripted input. The answer depends on an event system, the pointer
 * position and the panel's raycast flag.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.Extensions;

namespace Wardline.Tests.Toolkit;

public sealed class PointerOverInterfaceTests : IDisposable
{
    private readonly ScriptedInput input = new();
    private readonly GameHost host;

    public PointerOverInterfaceTests()
    {
        host = new GameHost(new HostOptions { InputSource = input });
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(540, 960, true, true)]
    [InlineData(540, 960, false, false)]
    [InlineData(20, 20, true, false)]
    public void ThePointerIsOverTheInterfaceOnlyAboveARaycastTarget(float x, float y, bool raycastTarget, bool expected)
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var panel = new GameObject("Panel").AddComponent<Image>();
        panel.RaycastTarget = raycastTarget;
        panel.RectTransform.SetParent(canvas.RectTransform, false);
        // The panel is centred on the canvas, so it reaches 200 units to each side of the pointer
        // at (540, 960), while (20, 20) lies well outside.
        panel.RectTransform.SizeDelta = new Vector2(400, 400);

        input.MoveTo(new Vector2(x, y));
        // The moved pointer reaches the game in this frame, before the query.
        host.Step(1 / 60f);

        Assert.Equal(expected, ExtensionMethods.IsPointerOverUIObject());
    }

    [Fact]
    public void WithoutAnEventSystemNothingIsInterface()
    {
        host.Step(1 / 60f);
        Assert.False(ExtensionMethods.IsPointerOverUIObject());
    }
}
