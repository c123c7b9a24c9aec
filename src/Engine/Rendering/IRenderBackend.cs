namespace Engine.Rendering;

/// <summary>Draws a frame's command list; the window backend implements it.</summary>
public interface IRenderBackend
{
    void Render(FrameCommands frame);
}
