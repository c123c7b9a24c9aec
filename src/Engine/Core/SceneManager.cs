namespace Engine.Core;

/// <summary>Scenes registered by build index with a builder.</summary>
public sealed class SceneManager
{
    private readonly GameHost host;

    internal SceneManager(GameHost host) => this.host = host;

    public override string ToString() => $"Scenes of {host}";
}
