using Engine.Rendering;
using Wardline.Managers;

namespace Wardline.Templates;

/// <summary>Adds the later levels' instruments and targets to the skin catalogue of the game scene.</summary>
public sealed class MachinesSceneContributor : IGameSceneContributor
{
    public void Contribute(GameSceneContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        Register(context.GameSkinManager, context.Ui.Sprite);
    }

    public static void Register(GameSkinManager skins, Func<string, Sprite?> sprites)
    {
        CatalogueInstrumentTemplates.Register(skins, sprites);
        CatalogueTargetTemplates.Register(skins, sprites);
    }
}
