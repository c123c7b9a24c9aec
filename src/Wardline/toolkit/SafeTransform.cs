using System.Numerics;

namespace Wardline.Serializables;

/// <summary>A serializable pose: position, rotation angles in degrees, and scale.</summary>
[Serializable]
public sealed class SafeTransform
{
    public SafeVector3 Position;
    public SafeVector3 Rotation;
    public SafeVector3 Scale;

    /// <summary>The identity pose: at the origin, unrotated, scale one.</summary>
    public SafeTransform()
        : this(Vector3.Zero, Vector3.Zero, Vector3.One)
    {
    }

    public SafeTransform(Vector3 position, Vector3 rotation, Vector3 scale)
    {
        Position = new SafeVector3(position);
        Rotation = new SafeVector3(rotation);
        Scale = new SafeVector3(scale);
    }
}
