using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Wardline.Templates;

/// <summary>
/// The small steps every template builder repeats: a root outside the scene, children made directly
/// under it, sprites from the art library, colliders. Nothing in a template wakes up before it is copied
/// into the scene.
/// </summary>
internal sealed class TemplateParts
{
    /// <summary>The patient is drawn on the background layer below; everything on the table is drawn here.</summary>
    public const string SortingLayer = "Gameplay";

    /// <summary>Instruments draw above trays, trays above targets.</summary>
    public const int TargetOrder = 10;
    public const int ContainerOrder = 30;
    public const int InstrumentOrder = 40;

    private readonly Func<string, Sprite?> sprites;

    public TemplateParts(Func<string, Sprite?> sprites) => this.sprites = sprites ?? throw new ArgumentNullException(nameof(sprites));

    public static GameObject Root(string name) => GameObject.CreateTemplate(name);

    public static GameObject Child(GameObject parent, string name, Vector3 localPosition)
    {
        var child = new GameObject(name, parent.Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public SpriteRenderer Sprite(GameObject parent, string name, string art, int order, Vector3 localPosition, float alpha = 1f)
    {
        var holder = Child(parent, name, localPosition);
        var renderer = holder.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprites(art);
        renderer.SortingLayerName = SortingLayer;
        renderer.SortingOrder = order;
        renderer.Color = Color.White.WithAlpha(alpha);
        return renderer;
    }

    public static BoxCollider Box(GameObject owner, Vector3 size, Vector3 center)
    {
        var box = owner.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = center;
        return box;
    }
}
