/*
 * Checks that an instrument's skin fades to its active look while held and back to the other look
 * after a miss. Look builds each skin as a sprite under a renderer group, and the test reads the
 * sprites' alpha after the fades have had time to end. The same drag runs once as a miss and once
 * as a hit.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Components;
using Wardline.Components;

namespace Wardline.Tests.Interaction;

public class SkinStatusTests
{
    private static (SpriteRendererGroup Group, SpriteRenderer Sprite) Look(Transform parent, string name, float alpha)
    {
        var holder = new GameObject(name, parent);
        holder.SetActive(false);
        var sprite = new GameObject("Picture", holder.Transform).AddComponent<SpriteRenderer>();
        sprite.Color = Color.White.WithAlpha(alpha);
        // The sprite already exists under the holder when the group is added and activated.
        var group = holder.AddComponent<SpriteRendererGroup>();
        holder.SetActive(true);
        return (group, sprite);
    }

    /// <summary>
    /// A miss ends with the inactive look at full alpha; a hit leaves the active one showing.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1f)]
    [InlineData(true, 1f, 0f)]
    public void HeldInstrumentShowsItsActiveLookAndAMissBringsBackTheOther(bool hit, float activeAlpha, float inactiveAlpha)
    {
        using var scene = new InteractionScene();
        var spot = new Vector3(0f, 3f, 0f);
        scene.CreateTarget<ImmediateTarget>("Spot", spot);
        var item = scene.CreateInstrument<CountingInstrument>(new Vector3(0f, -6f, 0f), "Spot");
        var statusObject = new GameObject("Skin", item.Container!);
        statusObject.SetActive(false);
        var active = Look(statusObject.Transform, "Active", 0f);
        var inactive = Look(statusObject.Transform, "Inactive", 1f);
        var status = statusObject.AddComponent<SkinStatusComponent>();
        status.SkinActive = active.Group;
        status.SkinInActive = inactive.Group;
        statusObject.SetActive(true);
        // The test never assigns this reference, so the component must have found the instrument
        // above it by itself.
        Assert.Same(item, status.BaseDragableComponent);

        scene.Pointer.PressAt(item.Transform.Position);
        scene.Step();
        scene.RunFor(0.55f);
        Assert.Equal((1f, 0f), (active.Sprite.Color.A, inactive.Sprite.Color.A));

        // The finger is still down from the first press, so this continues the same hold instead
        // of picking again.
        scene.DragTipTo(item, hit ? spot : new Vector3(4f, 0f, 0f));
        scene.RunFor(0.55f);
        Assert.Equal((activeAlpha, inactiveAlpha), (active.Sprite.Color.A, inactive.Sprite.Color.A));
    }
}
