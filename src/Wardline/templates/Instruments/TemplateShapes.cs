using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Utilities;
using Wardline.Serializables;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Templates;

/// <summary>
/// The two template shapes every catalogue builder starts from: an instrument (a root tagged "Dragable"
/// with its collider, body under "Container" and a tip marker) and a target (a root on the "Interactable"
/// layer with its collider and body).
/// </summary>
internal static class TemplateShapes
{
    public static readonly Vector3 Lifted = new(0f, 0.35f, 0f);

    /// <summary>
    /// Builds and registers a template only if no builder before this one has registered the skin: the
    /// catalogue keeps the first record of an identifier, so a second template would never be used.
    /// </summary>
    public static void RegisterMissing(GameSkinManager skins, SkinFamily family, string skinId, Func<GameObject> build)
    {
        var registered = family switch
        {
            SkinFamily.Instrument => skins.GetDragableItemSkin(skinId),
            SkinFamily.Target => skins.GetInteractableItemSkin(skinId),
            SkinFamily.Container => skins.GetContainerItemSkin(skinId),
            _ => skins.GetLevelBackgorundSkin(skinId),
        };
        if (registered is null)
        {
            skins.RegisterSkin(family, skinId, build());
        }
    }

    public static (GameObject Root, T Component, GameObject Container) Instrument<T>(string name, Vector2 size, Vector3 tip)
        where T : BaseDragableComponent, new()
    {
        var root = TemplateParts.Root(name);
        root.Tag = RaycastComponent.DragableTag;
        TemplateParts.Box(root, new Vector3(size.X, size.Y, 1f), Vector3.Zero);
        var container = TemplateParts.Child(root, "Container", Vector3.Zero);
        TemplateParts.Child(container, "Tip", tip).AddComponent<InteractionPointComponent>();
        var component = root.AddComponent<T>();
        component.HoldTransform = new SafeTransform(Lifted, new Vector3(0f, 0f, 12f), new Vector3(1.1f, 1.1f, 1f));
        return (root, component, container);
    }

    public static (GameObject Root, T Component, GameObject Container) Target<T>(string name, Vector2 size)
        where T : BaseInteractableComponent, new()
    {
        var root = TemplateParts.Root(name);
        root.Layer = root.Host.Layers.NameToLayer(BaseDragableComponent.InteractableLayerName);
        TemplateParts.Box(root, new Vector3(size.X, size.Y, 1f), Vector3.Zero);
        var container = TemplateParts.Child(root, "Container", Vector3.Zero);
        return (root, root.AddComponent<T>(), container);
    }

    /// <summary>A target whose effect fades a picture in on the skin.</summary>
    public static GameObject FadedTarget<T>(TemplateParts parts, string name, Vector2 size, string art, Action<T, SpriteRenderer> bind)
        where T : BaseInteractableComponent, new()
    {
        var target = Target<T>(name, size);
        bind(target.Component, parts.Sprite(target.Container, "Effect", art, TemplateParts.TargetOrder + 2, Vector3.Zero, alpha: 0f));
        return target.Root;
    }
}
