namespace Engine.Core;

/// <summary>Draws nothing: the renderer of a host with no backend.</summary>
public sealed class NullFrameRenderer : IFrameRenderer
{
    public static readonly NullFrameRenderer Instance = new();

    private NullFrameRenderer()
    {
    }

    public void RenderFrame(GameHost host)
    {
    }
}
