/*
 * Checks the easing curves through Easing.Evaluate, in two ways. A table of hand-listed samples
 * pins the shape of each listed curve, and a second test runs over the whole Ease enum to pin both
 * ends. A new enum member therefore gets the end check by itself but needs its own rows in the
 * table.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>
/// Many rows can be checked against each other: OutQuad at 0.2 is 1 - 0.8 * 0.8 = 0.36, and
/// InOutCubic at 0.2 is half of InCubic at 0.4, 0.032. The elastic pair does not mirror this way: 1
/// - 0.978366 is 0.021634, yet InElastic at 0.5 is -0.052884. The back curves leave the range from
/// 0 to 1, so results must not be clamped.
/// </summary>
public class EasingTests
{
    // Expected values worked out independently from the closed forms, in double precision.
    [Theory]
    [InlineData(Ease.Linear, 0.2f, 0.200000)]
    [InlineData(Ease.Linear, 0.5f, 0.500000)]
    [InlineData(Ease.Linear, 0.9f, 0.900000)]
    [InlineData(Ease.InQuad, 0.2f, 0.040000)]
    [InlineData(Ease.InQuad, 0.5f, 0.250000)]
    [InlineData(Ease.InQuad, 0.9f, 0.810000)]
    [InlineData(Ease.OutQuad, 0.2f, 0.360000)]
    [InlineData(Ease.OutQuad, 0.5f, 0.750000)]
    [InlineData(Ease.OutQuad, 0.9f, 0.990000)]
    [InlineData(Ease.InCubic, 0.2f, 0.008000)]
    [InlineData(Ease.InCubic, 0.5f, 0.125000)]
    [InlineData(Ease.InCubic, 0.9f, 0.729000)]
    [InlineData(Ease.OutCubic, 0.2f, 0.488000)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875000)]
    [InlineData(Ease.OutCubic, 0.9f, 0.999000)]
    [InlineData(Ease.InSine, 0.2f, 0.048943)]
    [InlineData(Ease.InSine, 0.5f, 0.292893)]
    [InlineData(Ease.InSine, 0.9f, 0.843566)]
    [InlineData(Ease.OutSine, 0.2f, 0.309017)]
    [InlineData(Ease.OutSine, 0.5f, 0.707107)]
    [InlineData(Ease.OutSine, 0.9f, 0.987688)]
    [InlineData(Ease.InOutSine, 0.2f, 0.095492)]
    [InlineData(Ease.InOutSine, 0.5f, 0.500000)]
    [InlineData(Ease.InOutSine, 0.9f, 0.975528)]
    [InlineData(Ease.InBack, 0.2f, -0.046451)]
    [InlineData(Ease.InBack, 0.5f, -0.087698)]
    [InlineData(Ease.InBack, 0.9f, 0.591172)]
    [InlineData(Ease.OutBack, 0.2f, 0.705802)]
    [InlineData(Ease.OutBack, 0.5f, 1.087697)]
    [InlineData(Ease.OutBack, 0.9f, 1.014314)]
    [InlineData(Ease.OutElastic, 0.2f, 0.826930)]
    [InlineData(Ease.OutElastic, 0.5f, 0.978366)]
    [InlineData(Ease.OutElastic, 0.9f, 0.998047)]
    [InlineData(Ease.InElastic, 0.2f, -0.006610)]
    [InlineData(Ease.InElastic, 0.5f, -0.052884)]
    [InlineData(Ease.InElastic, 0.9f, 0.346140)]
    [InlineData(Ease.OutBounce, 0.2f, 0.302500)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625)]
    [InlineData(Ease.OutBounce, 0.7f, 0.930625)]
    [InlineData(Ease.OutBounce, 0.95f, 0.984531)]
    [InlineData(Ease.InBounce, 0.2f, 0.060000)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375)]
    [InlineData(Ease.InBounce, 0.7f, 0.319375)]
    [InlineData(Ease.InBounce, 0.95f, 0.981094)]
    [InlineData(Ease.InOutQuad, 0.2f, 0.080000)]
    [InlineData(Ease.InOutQuad, 0.5f, 0.500000)]
    [InlineData(Ease.InOutQuad, 0.9f, 0.980000)]
    [InlineData(Ease.InOutCubic, 0.2f, 0.032000)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.500000)]
    [InlineData(Ease.InOutCubic, 0.9f, 0.996000)]
    [InlineData(Ease.InOutBack, 0.2f, -0.049676)]
    [InlineData(Ease.InOutBack, 0.5f, 0.500000)]
    [InlineData(Ease.InOutBack, 0.9f, 1.023225)]
    [InlineData(Ease.InOutElastic, 0.2f, 0.007812)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.500000)]
    [InlineData(Ease.InOutElastic, 0.9f, 0.998648)]
    [InlineData(Ease.InOutBounce, 0.2f, 0.113750)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.500000)]
    [InlineData(Ease.InOutBounce, 0.7f, 0.955000)]
    [InlineData(Ease.InOutBounce, 0.95f, 0.994062)]
    public void CurveMatchesItsClosedFormAtSamplePoints(Ease ease, float u, double expected)
    {
        // The tolerance covers the six-decimal rounding of the table and the single-precision
        // input, since 0.2f is not exactly 0.2.
        Assert.Equal(expected, Easing.Evaluate(ease, u), 1e-5);
    }

    /// <summary>
    /// Public and static because xUnit's MemberData reads it by name to create one test case per
    /// enum value.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryCurveStartsAtZeroAndEndsAtOne(Ease ease)
    {
        // Tighter than the sample tolerance. An elastic curve's usual exponential factor is still
        // about 0.001 at its quiet end, so the plain formula need not land on the exact value.
        Assert.Equal(0.0, Easing.Evaluate(ease, 0f), 1e-6);
        Assert.Equal(1.0, Easing.Evaluate(ease, 1f), 1e-6);
    }
}
