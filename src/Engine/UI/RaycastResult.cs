using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>One graphic under the pointer. <see cref="Depth"/> counts drawing order: higher is nearer the top.</summary>
public readonly record struct RaycastResult(Graphic Graphic, Canvas Canvas, int Depth, Vector2 ScreenPosition)
{
    public GameObject GameObject => Graphic.GameObject;
}
