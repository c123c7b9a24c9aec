using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Templates;

namespace Wardline.Interaction;

/// <summary>
/// What the interaction subsystem adds to the game scene: the pointer input, the hand hint, the tap
/// marker and the target indicator, and the instrument, target and container templates in the skin
/// catalogue. The game scene's builder calls <see cref="Build"/> once, after the skin manager exists.
/// </summary>
public static class InteractionSceneBuilder
{
    /// <summary>Guidance draws above everything on the table.</summary>
    public const string GuidanceLayer = "Foreground";
    public const int GuidanceOrder = 0;

    public static void Build(GameSkinManager skins, Func<string, Sprite?> sprites)
    {
        ArgumentNullException.ThrowIfNull(skins);
        ArgumentNullException.ThrowIfNull(sprites);
        InstrumentTemplates.Register(skins, sprites);
        TargetTemplates.Register(skins, sprites);
        ContainerTemplates.Register(skins, sprites);

        new GameObject("Pointer Input").AddComponent<RaycastComponent>();
        BuildHandHint(sprites);
        BuildTapMarker(sprites);
        BuildIndicator(sprites);
    }

    private static SpriteRenderer Picture(Transform parent, string name, Sprite? sprite, int order)
    {
        var renderer = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayerName = GuidanceLayer;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static void BuildHandHint(Func<string, Sprite?> sprites)
    {
        var root = new GameObject("Hand Tutorial");
        var hand = new GameObject("Hand", root.Transform);
        // The fingertip is the top of the picture; the hand hangs below the point it shows.
        Picture(hand.Transform, "Picture", sprites("targets/hint-hand"), GuidanceOrder + 1).Transform.LocalPosition = new Vector3(0.2f, -0.8f, 0f);
        hand.SetActive(false);
        root.AddComponent<HandTutorialComponent>().Hand = hand.Transform;
    }

    private static void BuildTapMarker(Func<string, Sprite?> sprites)
    {
        var root = new GameObject("Tap Tutorial");
        root.SetActive(false);
        var container = new GameObject("Rings", root.Transform);
        var ring = sprites("targets/tap-ring");
        var marker = root.AddComponent<TapTutorialComponent>();
        marker.Container = container.Transform;
        marker.Outer = Picture(container.Transform, "Outer", ring, GuidanceOrder);
        marker.Middle = Picture(container.Transform, "Middle", ring, GuidanceOrder);
        marker.Inner = Picture(container.Transform, "Inner", ring, GuidanceOrder);
        marker.Outer.Color = new Color(0.49f, 0.94f, 0.75f, 1f);
        marker.Middle.Color = marker.Outer.Color;
        marker.Inner.Color = marker.Outer.Color;
        container.SetActive(false);
        root.SetActive(true);
    }

    private static void BuildIndicator(Func<string, Sprite?> sprites)
    {
        var root = new GameObject("Indicator");
        root.SetActive(false);
        var container = new GameObject("Marker", root.Transform);
        Picture(container.Transform, "Picture", sprites("targets/indicator"), GuidanceOrder);
        root.AddComponent<IndicatorComponent>();
        root.SetActive(true);
    }
}
