using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A mark on the patient found by <see cref="ID"/>; a cleaner wipes along <see cref="Points"/> and it fades.</summary>
public abstract class BaseStainComponent : Behaviour
{
    public string ID = string.Empty;
    public SpriteRenderer? BloodStain;
    public List<Transform> Points = new();

    /// <summary>How long the mark takes to fade once wiped.</summary>
    protected abstract float RemovalSeconds { get; }

    public void RemoveStain()
    {
        Host.Log.Message("Removing Stain");
        BloodStain?.FadeTo(0f, RemovalSeconds);
    }
}
