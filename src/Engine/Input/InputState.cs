namespace Engine.Input;

/// <summary>The pointer as the current frame sees it.</summary>
public sealed class InputState
{
    private readonly IInputSource source;

    internal InputState(IInputSource source) => this.source = source;

    public IInputSource Source => source;

    internal void BeginFrame()
    {
    }
}
