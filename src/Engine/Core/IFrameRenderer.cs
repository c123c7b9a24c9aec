namespace Engine.Core;

/// <summary>Draws one frame of a host (phase 7 of the frame).</summary>
public interface IFrameRenderer
{
    void RenderFrame(GameHost host);
}
