namespace Engine.UI;

/// <summary>The pointer moved off the object.</summary>
public interface IPointerExitHandler : IEventSystemHandler
{
    void OnPointerExit(PointerEventData eventData);
}
