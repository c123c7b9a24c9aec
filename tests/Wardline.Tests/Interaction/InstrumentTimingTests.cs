/*
 * Plays instrument animations on the scene's manual clock and checks positions, colours and
 * completion counts at chosen moments. Each test builds its own InteractionScene and attaches the
 * sub-task counter first, because the counter also creates the flow controller through which
 * completions are raised. The two instruments are started by dragging their tip onto a target,
 * while the infected area is started by a direct Interact call. The RunFor calls add up, so
 * changing one wait shifts the checks after it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Wardline.Components;

namespace Wardline.Tests.Interaction;

public class InstrumentTimingTests
{
    private static readonly Vector3 Rest = new(0f, -6f, 0f);
    private static readonly Vector3 Spot = new(0f, 3f, 0f);

    /// <summary>
    /// The new object hangs under the given parent, so the local positions and angles asserted
    /// later are relative to that parent.
    /// </summary>
    private static Transform Part(Transform parent, string name) => new GameObject(name, parent).Transform;

    [Fact]
    public void SyringeInjectsForFourSecondsThenTheRednessFadesInAndItReturns()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        // Redness starts fully transparent, so its alpha reads directly as the progress of the
        // fade from 0 to 1.
        var mark = scene.CreateTarget<InjectionMarkComponent>("InjectionMark", Spot, author: (target, body) =>
        {
            target.RednessSpot = new GameObject("Redness", body.Transform).AddComponent<SpriteRenderer>();
            target.RednessSpot.Color = Color.White.WithAlpha(0f);
        });
        var syringe = scene.CreateInstrument<InjectionComponent>(Rest, "InjectionMark");
        // The parts are nested, barrel in main and handle in barrel, so the tilt of the main part
        // carries the other two while their own local X values stay separately measurable.
        syringe.MainContainer = Part(syringe.Container!, "Main");
        syringe.InjectionContainer = Part(syringe.MainContainer, "Barrel");
        syringe.Handle = Part(syringe.InjectionContainer, "Handle");

        scene.DragTipTo(syringe, Spot);
        // Checks fall at about 1.75, 2.75, 4.2, 4.85 and 5.15 seconds after the release. Redness
        // is still clear at 4.2, full at 4.85, and the completion has arrived by 5.15.
        scene.RunFor(0.3f + 0.5f + 0.95f);
        Assert.InRange(syringe.InjectionContainer.LocalPosition.X, -1.4f, -1.3f);
        Assert.Equal(15f, syringe.MainContainer.LocalEulerAngles.Z, 1);
        scene.RunFor(1f);
        Assert.Equal(-0.45f, syringe.Handle.LocalPosition.X, 2);
        scene.RunFor(1.45f);
        Assert.Equal(0f, mark.RednessSpot!.Color.A, 2);

        scene.RunFor(0.65f);
        Assert.Equal(1f, mark.RednessSpot.Color.A, 2);
        Assert.Equal(0f, syringe.MainContainer.LocalEulerAngles.Z, 1);
        // Full redness and a levelled syringe are not yet completion, which has to wait for the
        // return to rest.
        Assert.Equal(0, completions.Count);
        scene.RunFor(0.3f);
        Assert.Equal(1, completions.Count);
        DragableDropTests.AssertNear(Rest, syringe.Transform.LocalPosition);
    }

    [Fact]
    public void InfectedSpotCallsBackBeforeItsPimpleStartsToHeal()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        var pimpleObject = new GameObject("Pimple");
        var pimple = pimpleObject.AddComponent<InjectionSampleEffectorPimple>();
        pimple.ID = "Pimple";
        pimple.Pimple = pimpleObject.AddComponent<SpriteRenderer>();
        pimple.Pimple.Color = Color.Red;
        pimple.TargetColor = Color.White;
        // This effector has the same ID but is already used, so the area must pass over it and
        // resolve to the unused one.
        var used = new GameObject("Used").AddComponent<InjectionSampleEffectorBase>();
        used.ID = "Pimple";
        used.IsUsed = true;
        var area = scene.CreateTarget<InfectionAreaComponent>("InfectionArea", Spot, author: (target, _) => target.EffectorID = "Pimple");
        Assert.Same(pimple, area.Effector);
        // Starting at -1 makes the later check for 0 also prove that the listener ran. Green goes
        // from 0 in red to 1 in white, so it measures healing.
        var healedAtCompletion = -1f;
        SceneParts.OnSubTask(() => healedAtCompletion = pimple.Pimple.Color.G);

        // No frame runs between this call and the next assertion, so the callback has to fire
        // synchronously.
        area.Interact(() => SceneParts.RaiseSubTask());
        Assert.Equal(0f, healedAtCompletion);
        scene.RunFor(0.55f);

        Assert.True(pimple.IsUsed);
        Assert.Equal(Color.White, pimple.Pimple.Color);
        Assert.Equal(1, completions.Count);
    }

    [Fact]
    public void SprayRunsTwoSecondsSwitchesItsAreaOffAndReturnsBeforeCompleting()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        var area = scene.CreateTarget<AssessAreaComponent>("SprayArea", Spot);
        var spray = scene.CreateInstrument<BacteriaSprayComponent>(Rest, "SprayArea");
        spray.SprayParticle = new GameObject("Cloud", spray.Container!);
        // The cloud starts switched off, so finding it active later shows that the spray turned it
        // on.
        spray.SprayParticle.SetActive(false);

        scene.DragTipTo(spray, Spot);
        scene.RunFor(0.35f);
        Assert.True(spray.SprayParticle.ActiveSelf);
        Assert.True(area.IsInteractable);
        // At about 2.35 seconds the cloud and area are off but nothing is completed; the further
        // 0.35 seconds cover the return.
        scene.RunFor(2f);
        Assert.False(spray.SprayParticle.ActiveSelf);
        Assert.False(area.IsInteractable);
        Assert.Equal(0, completions.Count);
        scene.RunFor(0.35f);

        Assert.Equal(1, completions.Count);
        DragableDropTests.AssertNear(Rest, spray.Transform.LocalPosition);
    }
}
