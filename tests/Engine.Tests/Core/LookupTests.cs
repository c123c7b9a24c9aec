/*
 * Checks which components and objects the lookups return, in what order, and how inactive,
 * destroyed and template objects count. Most tests search the hierarchy from Tree for Marker
 * components and identify a hit by its object's name. The final test covers tags and layers, which
 * are looked up by name and refuse unknown ones.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class LookupTests
{
    /// <summary>
    /// Marker and Other are empty because only their types matter to a search.
    /// </summary>
    private sealed class Marker : Behaviour
    {
    }

    private sealed class Other : Behaviour
    {
    }

    /// <summary>root(Marker) → [a (inactive, Marker) → [a1 (Marker)], b → [b1 (Marker)]].</summary>
    private static (GameObject Root, GameObject A, GameObject A1, GameObject B, GameObject B1) Tree()
    {
        // Siblings keep their creation order, so a comes before b. The root itself carries no
        // Marker, and a1 is inactive only through its parent.
        var root = new GameObject("root");
        var a = new GameObject("a", root.Transform);
        var a1 = new GameObject("a1", a.Transform);
        var b = new GameObject("b", root.Transform);
        var b1 = new GameObject("b1", b.Transform);
        a.AddComponent<Marker>();
        a1.AddComponent<Marker>();
        b1.AddComponent<Marker>();
        a.SetActive(false);
        return (root, a, a1, b, b1);
    }

    [Theory]
    [InlineData(false, "b1")]
    [InlineData(true, "a")]
    public void InChildrenSearchesDepthFirstInSiblingOrderSkippingInactiveUnlessAsked(bool includeInactive, string expected)
    {
        using var host = new GameHost();
        var (root, _, _, _, _) = Tree();
        // Without inactive objects the whole branch below a is skipped, a1 included, leaving b1.
        // With them a is met before its child a1.
        Assert.Equal(expected, root.GetComponentInChildren<Marker>(includeInactive)!.Name);
    }

    [Theory]
    [InlineData(false, new[] { "b1" })]
    [InlineData(true, new[] { "a", "a1", "b1" })]
    public void AllInChildrenAreInHierarchyOrder(bool includeInactive, string[] expected)
    {
        using var host = new GameHost();
        var (root, _, _, _, _) = Tree();
        Assert.Equal(expected, root.GetComponentsInChildren<Marker>(includeInactive).Select(m => m.Name));
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "a1")]
    public void InParentChecksSelfFirstThenWalksUp(bool includeInactive, string? expected)
    {
        using var host = new GameHost();
        var (_, _, a1, _, _) = Tree();
        // a1 has a Marker, but it and a are inactive in the hierarchy and the root has none, so
        // the plain search ends in null.
        Assert.Equal(expected, a1.GetComponentInParent<Marker>(includeInactive)?.Name);
    }

    [Fact]
    public void InParentFindsTheNearestAncestor()
    {
        using var host = new GameHost();
        var (root, _, _, _, b1) = Tree();
        root.AddComponent<Other>();
        var leaf = new GameObject("leaf", b1.Transform);
        // The leaf has no Marker, so the nearest hit is one level up. Other sits on the root,
        // three levels up.
        Assert.Equal("b1", leaf.GetComponentInParent<Marker>()!.Name);
        Assert.Equal("root", leaf.GetComponentInParent<Other>()!.Name);
    }

    [Theory]
    [InlineData(false, new[] { "b1", "late" })]
    [InlineData(true, new[] { "a", "a1", "b1", "late" })]
    public void SceneWideFindsAreInCreationOrderAndIgnoreTemplatesAndDestroyedObjects(bool includeInactive, string[] expected)
    {
        using var host = new GameHost();
        var template = GameObject.CreateTemplate("template");
        template.AddComponent<Marker>();
        Tree();
        var doomed = new GameObject("doomed");
        doomed.AddComponent<Marker>();
        new GameObject("late").AddComponent<Marker>();
        EngineObject.Destroy(doomed);
        // Destroy takes effect at the end of a frame, so without this Step "doomed" would still be
        // found.
        host.Step(1 / 60f);

        // The template's Marker is missing even when inactive objects are included: templates are
        // not part of the scene.
        Assert.Equal(expected, host.FindObjectsOfType<Marker>(includeInactive).Select(m => m.Name));
        Assert.Equal(expected[0], host.FindObjectOfType<Marker>(includeInactive)!.Name);
    }

    [Fact]
    public void DestroyedComponentIsSkippedFromTheEndOfItsFrame()
    {
        using var host = new GameHost();
        var go = new GameObject("g");
        var marker = go.AddComponent<Marker>();
        EngineObject.Destroy(marker);
        // The component can still be found until the frame ends, and losing it leaves its object
        // alive.
        Assert.Same(marker, go.GetComponent<Marker>());
        host.Step(1 / 60f);
        Assert.Null(go.GetComponent<Marker>());
        Assert.False(marker.IsAlive());
        Assert.True(go.IsAlive());
    }

    [Fact]
    public void UnknownTagsAndLayersAreRejectedByName()
    {
        using var host = new GameHost();
        var go = new GameObject("g");
        Assert.Contains("Nope", Assert.Throws<ArgumentException>(() => go.Tag = "Nope").Message);
        Assert.Contains("Missing", Assert.Throws<ArgumentException>(() => host.Layers.GetMask("Missing")).Message);
        // Comparing with an unknown tag throws instead of returning false, so a misspelt name does
        // not pass as a mismatch.
        Assert.Contains("Nope", Assert.Throws<ArgumentException>(() => go.CompareTag("Nope")).Message);
        go.Tag = "Dragable";
        Assert.True(go.CompareTag("Dragable"));
        // A mask has one bit per layer index: Interactable is layer 6, giving 64.
        Assert.Equal(1 << 6, host.Layers.GetMask("Interactable"));
    }
}
