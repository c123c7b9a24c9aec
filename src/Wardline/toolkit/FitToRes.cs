using Engine.Core;
using Engine.Rendering;

namespace Game.Components;

/// <summary>Keeps a fixed half-width in view on any screen shape by setting the camera's orthographic size each frame.</summary>
public sealed class FitToRes : Behaviour
{
    public Boundaries Bounds = new();

    private Camera? mCamera;

    protected override void Update()
    {
        mCamera ??= GetComponent<Camera>();
        if (mCamera is not null)
        {
            mCamera.OrthographicSize = Bounds.Right / mCamera.Aspect - 1f;
        }
    }
}
