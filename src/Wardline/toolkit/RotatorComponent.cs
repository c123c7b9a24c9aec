using System.Numerics;
using Engine.Core;

namespace Game.Components;

/// <summary>Spins its object about z at <see cref="Speed"/> degrees per second, stepped with the physics clock.</summary>
public sealed class RotatorComponent : Behaviour
{
    public Vector3 ChangingEulars;

    public float Speed;

    protected override void Start() => ChangingEulars = Transform.EulerAngles;

    protected override void FixedUpdate()
    {
        ChangingEulars.Z -= Speed * Host.Time.DeltaTime;
        Transform.LocalEulerAngles = ChangingEulars;
    }
}
