using Wardline.Interaction;

namespace Wardline.Templates;

/// <summary>Adds the interaction framework's pieces (pointer input, instrument, target and container templates, hints) to the game scene.</summary>
public sealed class InteractionSceneContributor : IGameSceneContributor
{
    public void Contribute(GameSceneContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        InteractionSceneBuilder.Build(context.GameSkinManager, context.Ui.Sprite);
    }
}
