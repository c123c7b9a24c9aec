/*
 * Builds a quaternion from three axis turns, and recovers angles from the rotation matrix terms
 * that the quaternion implies. Different angles can describe one rotation, so a round trip keeps
 * the rotation but not always the numbers: (120, 0, 0) comes back as (60, 180, 180).
 */
using System.Numerics;

namespace Engine.Core;

/// <summary>Conversions between quaternions and Euler degrees in the Z-then-X-then-Y order.</summary>
public static class EulerMath
{
    private const float DegToRad = MathF.PI / 180f;
    private const float RadToDeg = 180f / MathF.PI;

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float x, float y, float z)
    {
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * DegToRad);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * DegToRad);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * DegToRad);
        // Hamilton product: the rightmost rotation is applied first.
        return Quaternion.Normalize(qy * qx * qz);
    }

    /// <summary>Euler degrees, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        float x = q.X, y = q.Y, z = q.Z, w = q.W;
        var m12 = 2f * (y * z - w * x);
        // Rounding can push the sine slightly past 1, where Asin would return NaN.
        var sinX = Math.Clamp(-m12, -1f, 1f);
        float ax, ay, az;
        // Within about 0.26 degrees of straight up or down, Y and Z turn about the same axis and
        // only their combination is known. Z is set to 0 and Y takes it all: (90, 30, 10) reads
        // back as about (90, 20, 0).
        if (MathF.Abs(sinX) > 0.99999f)
        {
            ax = MathF.Asin(sinX);
            az = 0f;
            var m00 = 1f - 2f * (y * y + z * z);
            var m20 = 2f * (x * z - w * y);
            ay = MathF.Atan2(-m20, m00);
        }
        else
        {
            ax = MathF.Asin(sinX);
            var m02 = 2f * (x * z + w * y);
            var m22 = 1f - 2f * (x * x + y * y);
            var m10 = 2f * (x * y + w * z);
            var m11 = 1f - 2f * (x * x + z * z);
            ay = MathF.Atan2(m02, m22);
            az = MathF.Atan2(m10, m11);
        }
        return new Vector3(Wrap360(ax * RadToDeg), Wrap360(ay * RadToDeg), Wrap360(az * RadToDeg));
    }

    public static float Wrap360(float degrees)
    {
        // The remainder keeps the sign of its input, so -450 gives -90 and then 270.
        var d = degrees % 360f;
        if (d < 0)
        {
            d += 360f;
        }
        // Values a hair below 360 round to 360 in single precision; report them as 0.
        return d >= 360f ? 0f : d;
    }
}
