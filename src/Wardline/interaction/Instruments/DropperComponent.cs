using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A dropper: lets five drops fall half a second apart before its target reacts.</summary>
public class DropperComponent : BaseDragableComponent
{
    public const int DropCount = 5;
    public const float DropInterval = 0.5f;
    public const float DropFadeDuration = 1f;

    public GameObject? Drop;
    public float MinForce = 10f;
    public float MaxForce = 20f;

    protected override void StartInteraction() => StartCoroutine(ReleaseDrops());

    private IEnumerator ReleaseDrops()
    {
        for (var i = 0; i < DropCount; i++)
        {
            yield return new WaitForSeconds(DropInterval);
            ReleaseDrop();
        }
        base.StartInteraction();
    }

    private void ReleaseDrop()
    {
        if (Drop is null)
        {
            return;
        }
        var dropTransform = Drop.Transform;
        var clone = Instantiate(Drop, dropTransform.Parent);
        clone.Transform.LocalPosition = dropTransform.LocalPosition;
        clone.Transform.SetParent(null);
        clone.SetActive(true);
        // A fallen drop has done its work once it has faded; removing it keeps long levels from piling up objects.
        if (clone.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.FadeTo(0f, DropFadeDuration).OnComplete(() => Destroy(clone));
        }
        var force = Host.Random.Range(MinForce, MaxForce);
        clone.GetComponent<Rigidbody2D>()?.AddForce(new Vector2(force, 0f));
        AudioManager?.PlayOneShot("WaterDrop");
    }
}
