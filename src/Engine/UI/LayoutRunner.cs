using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Lays out a UI tree in two passes: sizes first, children before parents (so a list sized to its
/// rows sees the rows' new sizes), then positions, parents before children (so each group places
/// children inside its final rectangle).
/// </summary>
internal static class LayoutRunner
{
    public static void Run(GameObject root)
    {
        FitSizes(root);
        Arrange(root);
    }

    private static void FitSizes(GameObject go)
    {
        if (go.Transform is RectTransform rt)
        {
            rt.Reconcile();
        }
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                FitSizes(child);
            }
        }
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ContentSizeFitter { IsActiveAndEnabled: true } fitter)
            {
                fitter.Fit();
            }
        }
    }

    private static void Arrange(GameObject go)
    {
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutGroup { IsActiveAndEnabled: true } group)
            {
                group.Arrange();
            }
        }
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                Arrange(child);
            }
        }
    }
}
