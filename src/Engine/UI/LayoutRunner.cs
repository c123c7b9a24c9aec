using Engine.Core;

namespace Engine.UI;

/// <summary>Runs size fitters and layout groups over a UI tree, parents before children.</summary>
internal static class LayoutRunner
{
    public static void Run(GameObject go)
    {
        if (go.Transform is RectTransform rt)
        {
            rt.Reconcile();
        }
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ContentSizeFitter { IsActiveAndEnabled: true } fitter)
            {
                fitter.Fit();
            }
        }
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
                Run(child);
            }
        }
    }
}
