/*
 * Turns normalised time into eased progress through the single switch in Evaluate. Some curves are
 * written out there or in the elastic and bounce helpers; others are derived by OutFromIn, which
 * mirrors an in curve, and InOut, which joins two half-size curves. Both call Evaluate again with
 * a simpler ease, so the recursion ends at a direct formula. Back and elastic results can leave
 * 0…1 on the way.
 */
namespace Engine.Tweening;

/// <summary>The closed forms of the <see cref="Ease"/> curves, over normalised time u in 0…1.</summary>
public static class Easing
{
    /// <summary>
    /// Makes the back curves overshoot: InBack at 0.5 is about -0.088.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    private const float ElasticAmplitude = 1.70158f;

    // The period is 0.3 of the duration; in normalised time the duration drops out.
    private const float ElasticPeriod = 0.3f;

    /// <summary>
    /// Phase shift, about 0.03, that makes the sine -1 / amplitude at time zero, so OutElastic
    /// starts at 0. The amplitude must be at least 1, or Asin returns NaN.
    /// </summary>
    private static readonly float ElasticShift = ElasticPeriod / (2f * MathF.PI) * MathF.Asin(1f / ElasticAmplitude);

    /// <summary>
    /// Does not clamp u. The exponential curves special-case the end their formula misses by 2^-10,
    /// and the circular ones keep the square root's argument from going negative.
    /// </summary>
    public static float Evaluate(Ease ease, float u) => ease switch
    {
        Ease.Linear => u,
        Ease.InQuad => u * u,
        Ease.OutQuad => 1f - (1f - u) * (1f - u),
        Ease.InOutQuad => InOut(Ease.InQuad, Ease.OutQuad, u),
        Ease.InCubic => u * u * u,
        Ease.OutCubic => OutFromIn(Ease.InCubic, u),
        Ease.InOutCubic => InOut(Ease.InCubic, Ease.OutCubic, u),
        Ease.InQuart => u * u * u * u,
        Ease.OutQuart => OutFromIn(Ease.InQuart, u),
        Ease.InOutQuart => InOut(Ease.InQuart, Ease.OutQuart, u),
        Ease.InQuint => u * u * u * u * u,
        Ease.OutQuint => OutFromIn(Ease.InQuint, u),
        Ease.InOutQuint => InOut(Ease.InQuint, Ease.OutQuint, u),
        Ease.InSine => 1f - MathF.Cos(u * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(u * MathF.PI / 2f),
        Ease.InOutSine => (1f - MathF.Cos(MathF.PI * u)) / 2f,
        Ease.InExpo => u <= 0f ? 0f : MathF.Pow(2f, 10f * (u - 1f)),
        Ease.OutExpo => u >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * u),
        Ease.InOutExpo => InOut(Ease.InExpo, Ease.OutExpo, u),
        Ease.InCirc => 1f - MathF.Sqrt(MathF.Max(0f, 1f - u * u)),
        Ease.OutCirc => MathF.Sqrt(MathF.Max(0f, 1f - (u - 1f) * (u - 1f))),
        Ease.InOutCirc => InOut(Ease.InCirc, Ease.OutCirc, u),
        Ease.InBack => u * u * ((BackOvershoot + 1f) * u - BackOvershoot),
        Ease.OutBack => (u - 1f) * (u - 1f) * ((BackOvershoot + 1f) * (u - 1f) + BackOvershoot) + 1f,
        Ease.InOutBack => InOut(Ease.InBack, Ease.OutBack, u),
        Ease.InElastic => InElastic(u),
        Ease.OutElastic => OutElastic(u),
        Ease.InOutElastic => InOut(Ease.InElastic, Ease.OutElastic, u),
        Ease.InBounce => 1f - OutBounce(1f - u),
        Ease.OutBounce => OutBounce(u),
        Ease.InOutBounce => InOut(Ease.InBounce, Ease.OutBounce, u),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease."),
    };

    /// <summary>
    /// Turns the in curve by half a turn: OutCubic at 0.5 is 1 - 0.125 = 0.875.
    /// </summary>
    private static float OutFromIn(Ease inEase, float u) => 1f - Evaluate(inEase, 1f - u);

    /// <summary>
    /// The halves meet at 0.5. For InOutCubic, 0.25 gives 0.125 / 2 = 0.0625 and 0.75 gives 0.875 /
    /// 2 + 0.5 = 0.9375.
    /// </summary>
    private static float InOut(Ease inEase, Ease outEase, float u) =>
        u < 0.5f ? Evaluate(inEase, u * 2f) / 2f : Evaluate(outEase, u * 2f - 1f) / 2f + 0.5f;

    private static float OutElastic(float u)
    {
        if (u <= 0f)
        {
            return 0f;
        }
        // The formula would end near 1.0017, so the end value is returned exactly.
        if (u >= 1f)
        {
            return 1f;
        }
        return ElasticAmplitude * MathF.Pow(2f, -10f * u) * MathF.Sin((u - ElasticShift) * 2f * MathF.PI / ElasticPeriod) + 1f;
    }

    private static float InElastic(float u)
    {
        if (u <= 0f)
        {
            return 0f;
        }
        if (u >= 1f)
        {
            return 1f;
        }
        // Time counted back from the end, from -1 to 0, so the swing grows towards the finish.
        var v = u - 1f;
        return -(ElasticAmplitude * MathF.Pow(2f, 10f * v) * MathF.Sin((v - ElasticShift) * 2f * MathF.PI / ElasticPeriod));
    }

    private static float OutBounce(float u)
    {
        // Equals 2.75 squared, so the first parabola reaches 1 exactly at u = 1 / 2.75.
        const float k = 7.5625f;
        if (u < 1f / 2.75f)
        {
            return k * u * u;
        }
        if (u < 2f / 2.75f)
        {
            // Centres u on this bounce's lowest point, 0.75; at either edge the offset is 0.5 /
            // 2.75, which adds 0.25 and joins the neighbours at 1.
            u -= 1.5f / 2.75f;
            return k * u * u + 0.75f;
        }
        if (u < 2.5f / 2.75f)
        {
            u -= 2.25f / 2.75f;
            return k * u * u + 0.9375f;
        }
        u -= 2.625f / 2.75f;
        return k * u * u + 0.984375f;
    }
}
