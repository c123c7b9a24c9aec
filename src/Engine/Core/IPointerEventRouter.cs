namespace Engine.Core;

/// <summary>The UI event system's pointer step, run by the host before collider pointer events.</summary>
public interface IPointerEventRouter
{
    void DispatchPointer(GameHost host);
}
