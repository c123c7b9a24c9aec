using Engine.Core;
using Game.Components;

namespace Wardline.Components;

/// <summary>A level background: one picture made of the sprites under its object.</summary>
public abstract class BackgroundComponentBase : Behaviour
{
    public SpriteRendererGroup? SpriteRendererGroup;

    protected override void Awake() => SpriteRendererGroup = GameObject.GetComponent<SpriteRendererGroup>();
}
