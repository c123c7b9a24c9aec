using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A patch of dirt on the patient, found by <see cref="ID"/>; it fades slowly as it is wiped.</summary>
public class DirtStainComponent : Behaviour
{
    public string ID = string.Empty;
    public SpriteRenderer? BloodStain;
    public float FadeDuration = 5f;
    public List<Transform> Points = new();

    public void RemoveStain()
    {
        Host.Log.Message("Removing Stain");
        BloodStain?.FadeTo(0f, FadeDuration);
    }
}
