using Engine.Core;

namespace Engine.UI;

/// <summary>Shared checks for UI components, which all live on objects with a rect transform.</summary>
internal static class UiObjects
{
    public static void EnsureRectTransform(GameObject go)
    {
        if (go.Transform is not RectTransform)
        {
            go.AddComponent<RectTransform>();
        }
    }

    public static RectTransform RequireRectTransform(Component component)
    {
        if (component.Transform is RectTransform rt)
        {
            return rt;
        }
        UiObjects.EnsureRectTransform(component.GameObject);
        return (RectTransform)component.Transform;
    }

    /// <summary>Whether every canvas group above (and on) the object lets it take part in raycasts and interaction.</summary>
    public static bool GroupsAllow(GameObject go, bool interaction)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { IsActiveAndEnabled: true } group)
                {
                    if (interaction ? !group.Interactable : !group.BlocksRaycasts)
                    {
                        return false;
                    }
                    if (group.IgnoreParentGroups)
                    {
                        return true;
                    }
                }
            }
        }
        return true;
    }
}
