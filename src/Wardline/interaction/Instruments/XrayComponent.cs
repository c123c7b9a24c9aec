namespace Wardline.Components;

/// <summary>A hand-held scanner: hidden while its area shows the bones, shown again when it is done.</summary>
public class XrayComponent : BaseDragableComponent
{
    protected override void InteractionSuccessful()
    {
        base.InteractionSuccessful();
        Container?.GameObject.SetActive(false);
    }

    public override void InteractionCompleted()
    {
        base.InteractionCompleted();
        Container?.GameObject.SetActive(true);
    }
}
