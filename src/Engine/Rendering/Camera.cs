using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Platform;

namespace Engine.Rendering;

/// <summary>
/// An orthographic camera looking down +Z. <see cref="OrthographicSize"/> is half the visible
/// height in world units; the width follows the screen's aspect. Screen points are pixels of the
/// game view with the origin bottom-left; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    public float OrthographicSize { get; set; } = 5f;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Draw order among cameras; lower draws first.</summary>
    public float Depth { get; set; }

    /// <summary>The scene's main camera: the first enabled camera tagged "MainCamera", found in creation order.</summary>
    public static Camera? Main => MainOf(GameHost.Current);

    /// <summary>The main camera of a host, found without allocating (pointer events ask every frame).</summary>
    public static Camera? MainOf(GameHost host)
    {
        var cameras = host.EnabledCameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].GameObject.Tag == "MainCamera")
            {
                return cameras[i];
            }
        }
        return null;
    }

    /// <summary>Enabled cameras of the host in creation order.</summary>
    public static IReadOnlyList<Camera> AllEnabled(GameHost host) => host.EnabledCameras;

    protected override void OnEnable()
    {
        var cameras = GameObject.Host.EnabledCameras;
        var index = 0;
        while (index < cameras.Count && cameras[index].Serial < Serial)
        {
            index++;
        }
        cameras.Insert(index, this);
    }

    protected override void OnDisable() => GameObject.Host.EnabledCameras.Remove(this);

    public float Aspect => (float)Screen.Width / Screen.Height;

    public float HalfWidth => OrthographicSize * Aspect;

    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var nx = screenPoint.X / Screen.Width * 2f - 1f;
        var ny = screenPoint.Y / Screen.Height * 2f - 1f;
        var local = new Vector3(nx * HalfWidth, ny * OrthographicSize, screenPoint.Z);
        return Transform.TransformPoint(UnscaledLocal(local));
    }

    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var local = Vector3.Transform(worldPoint - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var x = (local.X / HalfWidth + 1f) * 0.5f * Screen.Width;
        var y = (local.Y / OrthographicSize + 1f) * 0.5f * Screen.Height;
        return new Vector3(x, y, local.Z);
    }

    /// <summary>A ray from the camera plane at the screen point, along the view direction.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var origin = ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        return new Ray(origin, Transform.Forward);
    }

    private ScreenInfo Screen => GameObject.Host.Screen;

    // Camera scale does not change what an orthographic camera sees.
    private Vector3 UnscaledLocal(Vector3 local)
    {
        var s = Transform.LossyScale;
        return new Vector3(s.X == 0 ? 0 : local.X / s.X, s.Y == 0 ? 0 : local.Y / s.Y, s.Z == 0 ? 0 : local.Z / s.Z);
    }
}
