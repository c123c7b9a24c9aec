using Engine.Core;
using Game.Components;

namespace Wardline.Components;

/// <summary>
/// Something the tweezers pull out and carry to the tray, such as a glass shard. It calls back at once; the
/// tweezers read where to grip it (<see cref="Target"/>), which picture to lift above them and what to play.
/// </summary>
public class TweezerableComponent : CallbackAtOnceAreaComponent
{
    public Transform? Target;
    public SpriteRendererGroup? Skin;
    public string ClipID = "GlassShard";
    public string ClipTrayID = "GlassShardTray";
}
