/*
 * Copies a System.Numerics vector into three public fields, which stay zero when no vector is
 * given.
 */
using System.Numerics;

namespace Wardline.Serializables;

/// <summary>A serializable 3-vector.</summary>
[Serializable]
public sealed class SafeVector3
{
    public float X;
    public float Y;
    public float Z;

    public SafeVector3()
    {
    }

    public SafeVector3(Vector3 value)
    {
        X = value.X;
        Y = value.Y;
        Z = value.Z;
    }
}
