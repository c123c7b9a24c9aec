using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Templates;

/// <summary>
/// Builds the task containers: the tray with its highlight and the two plain holders. Their colliders sit
/// behind the instruments so a press on an instrument never lands on its tray.
/// </summary>
public static class ContainerTemplates
{
    private static readonly Vector3 BehindInstruments = new(0f, 0f, 1f);

    public static void Register(GameSkinManager skins, Func<string, Sprite?> sprites)
    {
        ArgumentNullException.ThrowIfNull(skins);
        var parts = new TemplateParts(sprites);
        skins.RegisterSkin(SkinFamily.Container, "Tray", Tray(parts));
        skins.RegisterSkin(SkinFamily.Container, "HandPointerContainer", Holder<HandPointerContainerComponent>(parts, "HandPointerContainer"));
        skins.RegisterSkin(SkinFamily.Container, "InstrumentContainer", Holder<InstrumentContainerComponent>(parts, "InstrumentContainer"));
    }

    private static GameObject Tray(TemplateParts parts)
    {
        var root = TemplateParts.Root("Tray");
        TemplateParts.Box(root, new Vector3(9f, 3.6f, 0.5f), BehindInstruments);
        var body = TemplateParts.Child(root, "Container", Vector3.Zero);
        parts.Sprite(body, "Tray", "containers/tray", TemplateParts.ContainerOrder, Vector3.Zero);
        var highlight = parts.Sprite(body, "Highlight", "containers/tray-highlight", TemplateParts.ContainerOrder + 1, Vector3.Zero);
        root.AddComponent<TrayComponent>().Skin = highlight;
        return root;
    }

    private static GameObject Holder<T>(TemplateParts parts, string name)
        where T : BaseContainerComponent, new()
    {
        var root = TemplateParts.Root(name);
        TemplateParts.Box(root, new Vector3(3.4f, 1.2f, 0.5f), BehindInstruments);
        var body = TemplateParts.Child(root, "Container", Vector3.Zero);
        parts.Sprite(body, "Stand", "containers/stand", TemplateParts.ContainerOrder, new Vector3(0f, -0.9f, 0f));
        root.AddComponent<T>();
        return root;
    }
}
