using Engine.Core;

namespace Engine.Rendering;

/// <summary>Builds each frame's draw list and hands it to a drawing backend.</summary>
public sealed class BackendFrameRenderer : IFrameRenderer
{
    private readonly IRenderBackend backend;

    public BackendFrameRenderer(IRenderBackend backend) => this.backend = backend ?? throw new ArgumentNullException(nameof(backend));

    public void RenderFrame(GameHost host) => backend.Render(host.Graphics.BuildFrame());
}
