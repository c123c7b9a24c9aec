/*
 * Checks that a tool which traces a path, once its tip is dragged to its target, carries that tip
 * over the target's points one after another on a fixed timetable. The test builds target and tool
 * from the registered skins, links them by the target's skin ID and reads the points into a list.
 * It then runs the scene's clock forward one point at a time and compares tip and point at each
 * stop.
 */
using System.Numerics;
using Engine.Core;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;
using Wardline.Templates;
using Wardline.Tests.Interaction;

namespace Wardline.Tests.Machines;

/// <summary>
/// The shipped tools that trace their target's points are held in a pose that grows them about the tip; the
/// traced path must still put the tip on every authored point, in order, at the tool's pace.
/// </summary>
public class ShippedPathToolTests
{
    /// <summary>
    /// Gives the positions in the order the tool must visit them: a glue area's own list, or the
    /// points of one bone after another, bones in the order the component search returns them.
    /// </summary>
    private static List<Vector3> PointsOf(BaseInteractableComponent target) => target switch
    {
        GlueAreaComponent glue => glue.Points.ConvertAll(point => point.Position),
        BoneCuttingAreaComponent cutting => cutting.GetComponentsInChildren<CutableBoneComponent>()
            .SelectMany(bone => bone.Points).Select(point => point.Position).ToList(),
        _ => throw new ArgumentException("Not a path target.", nameof(target)),
    };

    [Theory]
    [InlineData("GlueGun", "GlueArea", 0f, 0.3f)]
    [InlineData("BoneCutter", "BoneCuttingArea", BaseDragableComponent.GlideDuration, 0.5f)]
    public void TipVisitsEveryAuthoredPointInOrderAtTheToolsPace(string instrumentSkin, string targetSkin, float leadIn, float perPoint)
    {
        using var scene = new InteractionScene();
        SceneParts.CountSubTasks(scene);
        var skins = new GameObject("Skins").AddComponent<GameSkinManager>();
        MachinesSceneContributor.Register(skins, _ => null);
        var target = EngineObject.Instantiate(skins.GetInteractableItemSkin(targetSkin)!).GetComponent<BaseInteractableComponent>()!;
        target.Setup(new InteractableItemSetting { SkinID = targetSkin, Position = new Vector3(0.3f, 1.2f, 0f) });
        target.IsInteractable = true;
        var tray = new GameObject("Tray");
        tray.Transform.Position = new Vector3(0f, -6.6f, 0f);
        var tool = EngineObject.Instantiate(skins.GetDragableItemSkin(instrumentSkin)!, tray.Transform).GetComponent<BaseDragableComponent>()!;
        tool.Setup(new DragableItemSetting { SkinID = instrumentSkin, InteractableItemID = targetSkin, Position = new Vector3(0f, 0.2f, 0f) });
        tool.IsInteractable = true;
        scene.Step();
        var points = PointsOf(target);
        Assert.NotEmpty(points);

        scene.DragTipTo(tool, target.Transform.Position);
        scene.RunFor(leadIn - InteractionScene.Frame);
        for (var i = 0; i < points.Count; i++)
        {
            // The waits add up, so a late tip stays late: the third bone point is checked
            // GlideDuration + 1.5 s, less one frame, after the drag.
            scene.RunFor(perPoint);
            // Z is zeroed on both sides, so only the place in the X-Y plane is compared.
            DragableDropTests.AssertNear(points[i] with { Z = 0f }, tool.InteractionPoint!.Position with { Z = 0f }, 0.08f);
        }
    }
}
