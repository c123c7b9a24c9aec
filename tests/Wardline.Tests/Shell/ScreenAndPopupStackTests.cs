/*
 * Checks the stacking rules that popups and screens share, on a small hand-built scene. Show
 * pushes an item, activates it and moves it in front of its siblings, hiding the previous top
 * unless told to keep it. Hide deactivates the item it is called on, pops whatever is on top and
 * reactivates the new top. The tests follow these steps through CachePopups and the ActiveSelf
 * flags, and also check lookups by class.
 */
using Engine.Core;
using Wardline.Managers;
using Wardline.Popups;
using Wardline.Screens;

namespace Wardline.Tests.Shell;

public class ScreenAndPopupStackTests
{
    private sealed class PopupA : BasePopup { }
    private sealed class PopupB : BasePopup { }
    private class ScreenA : BaseScreen { }
    private sealed class ScreenDerived : ScreenA { }

    private sealed class Scene
    {
        /// <summary>
        /// Show and Hide take no manager as an argument, so the registry and both managers have to
        /// exist before an item is shown.
        /// </summary>
        public Scene()
        {
            new GameObject("Registry").AddComponent<DependencyManager>();
            Popups = new GameObject("Popups").AddComponent<PopupManager>();
            Screens = new GameObject("Screens").AddComponent<ScreenManager>();
            var canvas = new GameObject("Canvas");
            A = Add<PopupA>(canvas, "A");
            B = Add<PopupB>(canvas, "B");
            Popups.Popups.Add(A);
            Popups.Popups.Add(B);
        }

        public PopupManager Popups { get; }
        public ScreenManager Screens { get; }
        public PopupA A { get; }
        public PopupB B { get; }

        /// <summary>
        /// The object is deactivated before the component is added, so the item starts out hidden,
        /// as Show expects to find it.
        /// </summary>
        public static T Add<T>(GameObject parent, string name) where T : Behaviour, new()
        {
            var go = new GameObject(name);
            go.Transform.SetParent(parent.Transform, false);
            go.SetActive(false);
            return go.AddComponent<T>();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SecondPopupHidesOrKeepsTheFirstAndHidingItBringsTheFirstBack(bool keepLast)
    {
        using var host = new GameHost();
        var scene = new Scene();

        scene.A.Show(false);
        scene.B.Show(keepLast);
        // With keepLast false, showing B deactivates A; with true, A stays active beneath it. A
        // remains on the stack either way, which is why hiding B leaves one entry.
        Assert.Equal(keepLast, scene.A.GameObject.ActiveSelf);
        Assert.True(scene.B.GameObject.ActiveSelf);

        scene.B.Hide();
        Assert.True(scene.A.GameObject.ActiveSelf);
        Assert.False(scene.B.GameObject.ActiveSelf);
        Assert.Single(scene.Popups.CachePopups);
    }

    [Fact]
    public void HidingAPopupThatIsNotOnTopPopsTheTopAndReactivatesTheOneBelow()
    {
        using var host = new GameHost();
        var scene = new Scene();
        scene.A.Show(false);
        scene.B.Show(false);

        // The stack holds A with B on top. This call deactivates A but pops B, so A is the entry
        // that remains.
        scene.A.Hide();

        Assert.Single(scene.Popups.CachePopups);
        Assert.Same(scene.A, scene.Popups.CachePopups.Peek());
        // A deactivated itself, then the stack reactivated the new top, which is A again.
        Assert.True(scene.A.GameObject.ActiveSelf);
        // B has left the stack but is still active, because Hide deactivates only the item it is
        // called on.
        Assert.True(scene.B.GameObject.ActiveSelf);
    }

    [Fact]
    public void ShowingThePopupTwiceTakesTwoHidesToEmptyTheStack()
    {
        using var host = new GameHost();
        var scene = new Scene();
        scene.A.Show(false);
        // Show does not look for an earlier entry, so the stack now holds A twice and each Hide
        // removes one of them.
        scene.A.Show(false);
        Assert.Equal(2, scene.Popups.CachePopups.Count);

        scene.A.Hide();
        Assert.Single(scene.Popups.CachePopups);
        scene.A.Hide();
        Assert.Empty(scene.Popups.CachePopups);
        Assert.False(scene.A.GameObject.ActiveSelf);
    }

    [Fact]
    public void HideOnAnEmptyStackChangesNothing()
    {
        using var host = new GameHost();
        var scene = new Scene();
        // B was never shown, so there is nothing to pop and the call must pass without an
        // exception.
        scene.B.Hide();
        Assert.Empty(scene.Popups.CachePopups);
    }

    [Fact]
    public void ShownItemIsDrawnOnTopOfItsSiblings()
    {
        using var host = new GameHost();
        var scene = new Scene();
        scene.A.Show(true);
        // A was added first and sat at index 0 with B at 1; showing it moves it to the last place.
        Assert.Equal(1, scene.A.Transform.GetSiblingIndex());
    }

    [Fact]
    public void LookupsMatchTheExactClassOnly()
    {
        using var host = new GameHost();
        var scene = new Scene();
        var canvas = new GameObject("Screens canvas");
        var derived = Scene.Add<ScreenDerived>(canvas, "Derived");
        scene.Screens.Screens.Add(derived);

        // ScreenDerived inherits from ScreenA, yet a lookup by the base class does not return it.
        Assert.Null(scene.Screens.GetScreen<ScreenA>());
        Assert.Same(derived, scene.Screens.GetScreen<ScreenDerived>());
        Assert.Same(scene.B, scene.Popups.GetPopup<PopupB>());
    }

    [Fact]
    public void ScreensStackLikePopups()
    {
        using var host = new GameHost();
        var scene = new Scene();
        var canvas = new GameObject("Screens canvas");
        var first = Scene.Add<ScreenA>(canvas, "First");
        var second = Scene.Add<ScreenDerived>(canvas, "Second");

        // Neither screen was added to the manager's Screens list; stacking works without that,
        // while GetScreen depends on it.
        first.Show(false);
        second.Show(false);
        Assert.False(first.GameObject.ActiveSelf);
        second.Hide();
        Assert.True(first.GameObject.ActiveSelf);
        Assert.False(second.GameObject.ActiveSelf);
    }
}
