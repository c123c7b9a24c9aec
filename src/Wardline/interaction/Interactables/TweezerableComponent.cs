using Engine.Core;
using Game.Components;

namespace Wardline.Components;

/// <summary>A glass shard the tweezers carry back to the tray; calls back at once.</summary>
public class TweezerableComponent : CallbackAtOnceAreaComponent
{
    public Transform? Target;
    public SpriteRendererGroup? Skin;
    public string ClipID = "GlassShard";
    public string ClipTrayID = "GlassShardTray";
}
