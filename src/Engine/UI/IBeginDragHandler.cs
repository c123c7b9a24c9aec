namespace Engine.UI;

/// <summary>The pointer that went down on the object moved far enough to start a drag.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
