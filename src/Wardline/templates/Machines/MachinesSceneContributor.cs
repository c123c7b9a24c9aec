using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Utilities;
using Wardline.Managers;

namespace Wardline.Templates;

/// <summary>Adds the later levels' instruments, targets and machines to the skin catalogue of the game scene.</summary>
public sealed class MachinesSceneContributor : IGameSceneContributor
{
    public void Contribute(GameSceneContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        Register(context.GameSkinManager, context.Ui.Sprite, BuildChargeReadout(context.GameplayInterface));
    }

    public static void Register(GameSkinManager skins, Func<string, Sprite?> sprites, Text? chargeReadout = null)
    {
        CatalogueInstrumentTemplates.Register(skins, sprites);
        CatalogueTargetTemplates.Register(skins, sprites);
        MachineTemplates.Register(skins, sprites, chargeReadout);
    }

    /// <summary>The defibrillator's percentage: bright digits on its dark screen.</summary>
    private static Text BuildChargeReadout(RectTransform gameplayInterface)
    {
        var text = UiFactory.Text(gameplayInterface, "Charge Readout", string.Empty, 52f, new Color(1f, 0.85f, 0.29f, 1f),
            Vector2.Zero, Vector2.Zero, new Vector2(200f, 90f));
        text.GameObject.AddComponent<TextComponent>();
        text.GameObject.SetActive(false);
        return text;
    }
}
