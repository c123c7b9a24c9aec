namespace Wardline.Components;

/// <summary>A patch of dirt on the patient; it fades slowly as it is wiped.</summary>
public class DirtStainComponent : BaseStainComponent
{
    public float FadeDuration = 5f;

    protected override float RemovalSeconds => FadeDuration;
}
