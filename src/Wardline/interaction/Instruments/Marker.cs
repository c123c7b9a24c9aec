namespace Wardline.Components;

/// <summary>A tool that is used up on its target: once the target plays, the tool is put away.</summary>
public class Marker : BaseDragableComponent
{
    protected override void StartInteraction()
    {
        base.StartInteraction();
        GameObject.SetActive(false);
    }
}
