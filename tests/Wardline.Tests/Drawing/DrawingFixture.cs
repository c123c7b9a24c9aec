using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Wardline.Components;
using Wardline.Settings;
using Wardline.Tests.Interaction;

namespace Wardline.Tests.Drawing;

/// <summary>Drawers shaped like the shipped templates, placed in a small gameplay scene and traced through the pointer.</summary>
internal static class DrawingFixture
{
    public static DrawerSetting Setting(bool continuous, params Vector3[] points) => new()
    {
        SettingID = "Trial",
        Points = points.ToList(),
        ColliderSize = new Vector3(14f, 8f, 1f),
        IsContinous = continuous,
    };

    /// <summary>A drawer template (collider tagged "Drawer", local-space line, optional guide child), not yet in the scene.</summary>
    public static MarkerDrawerComponent Template(bool withGuide = false)
    {
        var root = GameObject.CreateTemplate("TrialDrawer");
        root.Tag = RaycastComponent.DrawerTag;
        root.AddComponent<BoxCollider>();
        var line = root.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        var drawer = root.AddComponent<MarkerDrawerComponent>();
        drawer.LineRenderer = line;
        if (withGuide)
        {
            var guide = new GameObject("Guide", root.Transform);
            guide.AddComponent<TrailRenderer>();
            guide.AddComponent<GuideComponent>();
        }
        return drawer;
    }

    /// <summary>A drawer in the scene at <paramref name="at"/>, set up with <paramref name="setting"/>; completions are counted.</summary>
    public static MarkerDrawerComponent Drawer(DrawerSetting setting, Vector3 at, Action onCompleted, bool withGuide = false)
    {
        var drawer = EngineObject.Instantiate(Template(withGuide));
        drawer.Transform.Position = at;
        drawer.Setup(setting, onCompleted);
        return drawer;
    }

    /// <summary>Presses at <paramref name="from"/> and slides the finger to <paramref name="to"/> in small steps, one frame each; the finger stays down.</summary>
    public static void Stroke(InteractionScene scene, Vector3 from, Vector3 to, int frames = 20)
    {
        scene.Pointer.PressAt(from);
        scene.Step();
        SlideTo(scene, to, frames);
    }

    public static void SlideTo(InteractionScene scene, Vector3 to, int frames = 20)
    {
        var from = scene.Pointer.WorldPosition;
        for (var i = 1; i <= frames; i++)
        {
            scene.Pointer.MoveTo(Vector3.Lerp(from, to, i / (float)frames));
            scene.Step();
        }
    }

    public static void Lift(InteractionScene scene)
    {
        scene.Pointer.Release();
        scene.Step();
    }

    public static int Snapshots(DrawerComponent drawer)
    {
        var count = 0;
        for (var i = 0; i < drawer.Transform.ChildCount; i++)
        {
            count += drawer.Transform.GetChild(i).GameObject.Name == DrawerComponent.SnapshotName ? 1 : 0;
        }
        return count;
    }
}
