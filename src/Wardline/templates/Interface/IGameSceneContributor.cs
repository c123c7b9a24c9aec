namespace Wardline.Templates;

/// <summary>
/// Adds a subsystem's long-lived services, interface pieces and templates to the game scene while it is
/// built, before anything in it is activated.
/// </summary>
public interface IGameSceneContributor
{
    void Contribute(GameSceneContext context);
}
