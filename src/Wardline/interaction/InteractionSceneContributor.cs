using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Utilities;
using Wardline.Components;
using Wardline.Managers;

namespace Wardline.Templates;

/// <summary>
/// What the interaction subsystem adds to the game scene: the pointer input, the hand hint, the tap
/// marker and the target indicator, and the instrument, target and container templates in the skin
/// catalogue. Its objects go under the scene's services so they wake with the rest of the scene.
/// </summary>
public sealed class InteractionSceneContributor : IGameSceneContributor
{
    /// <summary>Guidance draws above everything on the table.</summary>
    public const string GuidanceLayer = "Foreground";
    public const int GuidanceOrder = 0;

    public void Contribute(GameSceneContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        Build(context.GameSkinManager, context.Ui.Sprite, context.Services, BuildReadout(context.GameplayInterface));
    }

    public static void Build(GameSkinManager skins, Func<string, Sprite?> sprites, Transform? parent, Text? readout = null)
    {
        ArgumentNullException.ThrowIfNull(skins);
        ArgumentNullException.ThrowIfNull(sprites);
        InstrumentTemplates.Register(skins, sprites, readout);
        TargetTemplates.Register(skins, sprites);
        ContainerTemplates.Register(skins, sprites);

        new GameObject("Pointer Input", parent).AddComponent<RaycastComponent>();
        BuildHandHint(sprites, parent);
        BuildTapMarker(sprites, parent);
        BuildIndicator(sprites, parent);
    }

    /// <summary>The instruments' read-out: small dark digits, drawn over the instrument that shows them.</summary>
    private static Text BuildReadout(RectTransform gameplayInterface)
    {
        var text = UiFactory.Text(gameplayInterface, "Instrument Readout", string.Empty, 44f, new Color(0.1f, 0.2f, 0.16f, 1f),
            Vector2.Zero, Vector2.Zero, new Vector2(200f, 90f));
        text.GameObject.AddComponent<TextComponent>();
        text.GameObject.SetActive(false);
        return text;
    }

    private static SpriteRenderer Picture(Transform parent, string name, Sprite? sprite, int order)
    {
        var renderer = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayerName = GuidanceLayer;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static void BuildHandHint(Func<string, Sprite?> sprites, Transform? parent)
    {
        var root = new GameObject("Hand Tutorial", parent);
        var hand = new GameObject("Hand", root.Transform);
        // The fingertip is the top of the picture; the hand hangs below the point it shows.
        Picture(hand.Transform, "Picture", sprites("targets/hint-hand"), GuidanceOrder + 1).Transform.LocalPosition = new Vector3(0.2f, -0.8f, 0f);
        hand.SetActive(false);
        root.AddComponent<HandTutorialComponent>().Hand = hand.Transform;
    }

    private static void BuildTapMarker(Func<string, Sprite?> sprites, Transform? parent)
    {
        var root = new GameObject("Tap Tutorial", parent);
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

    private static void BuildIndicator(Func<string, Sprite?> sprites, Transform? parent)
    {
        var root = new GameObject("Indicator", parent);
        root.SetActive(false);
        var container = new GameObject("Marker", root.Transform);
        Picture(container.Transform, "Picture", sprites("targets/indicator"), GuidanceOrder);
        root.AddComponent<IndicatorComponent>();
        root.SetActive(true);
    }
}
