using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A blood stain on the patient, found by <see cref="ID"/>; the cleaner wipes along <see cref="Points"/>.</summary>
public class BloodStainComponent : Behaviour
{
    public string ID = string.Empty;
    public SpriteRenderer? BloodStain;
    public List<Transform> Points = new();

    public void RemoveStain()
    {
        Host.Log.Message("Removing Stain");
        BloodStain?.FadeTo(0f, 1f);
    }
}
