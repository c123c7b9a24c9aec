using Game.Skins;
using Wardline.Components;
using Wardline.Components.UI;
using Game.Components;

namespace Wardline.Templates;

/// <summary>
/// Adds the surgery session to the game scene: the fixed-step tick source, the gameplay template the
/// level lifecycle copies per level, the heads-up display, the in-game popups, and the background
/// components the level flow expects on the level backgrounds.
/// </summary>
public sealed class SurgerySceneContributor : IGameSceneContributor
{
    /// <summary>The interface built by the last <see cref="Contribute"/>.</summary>
    public GameplayInterface? Interface { get; private set; }

    public void Contribute(GameSceneContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        context.AddService<TimerComponent>("TimerComponent");
        Interface = GameplayInterfaceBuilder.Build(context.GameplayInterface, context.PopupLayer, context.PopupManager, context.Ui.Sprite);
        context.GameDependencyManager.PresetGameplayComponent = PresetGameplayBuilder.Build(context.Ui.Sprite).GetComponent<GameplayComponent>();

        foreach (var template in context.BackgroundTemplates.Values)
        {
            if (template.GetComponent<BackgroundComponentBase>() is not null)
            {
                continue;
            }
            if (template.GetComponent<SpriteRendererGroup>() is not null)
            {
                template.AddComponent<SecondaryBackgroundComponent>();
            }
            else
            {
                template.AddComponent<BackgroundComponentPrimary>();
            }
        }
    }
}
