using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Game.Utilities;

namespace Wardline.Components;

/// <summary>
/// The defibrillator's charge gauge: the bar fills (or empties) over <see cref="Duration"/> while the
/// percentage counts in a hundred steps through the first half of it.
/// </summary>
public class ChargeDisplay : Behaviour
{
    public const int Steps = 100;

    // Built once: the count changes the text up to a hundred times and should not build strings to do it.
    private static readonly string[] Numbers = BuildNumbers();

    public float Duration = 2f;
    public Transform? FillBar;
    public TextComponent? TextCharge;
    public Vector3 TargetScale = Vector3.One;
    public bool StatusToSet;

    private Coroutine? runningCount;

    public void SetStatus(bool Status)
    {
        if (runningCount is not null)
        {
            StopCoroutine(runningCount);
            runningCount = null;
        }
        TargetScale.Y = Status ? 1f : 0f;
        if (FillBar is not null)
        {
            Tweens.Kill(FillBar);
            FillBar.DoScale(TargetScale, Duration).SetEase(Ease.Linear);
        }
        TextCharge?.SetupText(string.Empty);
        runningCount = StartCoroutine(Count(Status));
    }

    /// <summary>Applies <see cref="StatusToSet"/>; a hook for animation events.</summary>
    public void SetStaus() => SetStatus(StatusToSet);

    /// <summary>
    /// Number i shows i steps of <see cref="Duration"/>/200 after the start, measured on the scaled clock
    /// rather than one step per frame, so the count ends after half the duration at any frame rate.
    /// </summary>
    private IEnumerator Count(bool charging)
    {
        var step = Duration / (2f * Steps);
        var elapsed = 0f;
        var shown = 0;
        while (shown < Steps)
        {
            yield return null;
            elapsed += Time.DeltaTime;
            var due = step <= 0f ? Steps : Math.Min(Steps, (int)((elapsed + 1e-5f) / step));
            if (due > shown)
            {
                shown = due;
                TextCharge?.SetupText(Numbers[charging ? shown : Steps - shown]);
            }
        }
        runningCount = null;
    }

    private static string[] BuildNumbers()
    {
        var numbers = new string[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            numbers[i] = i.ToString(CultureInfo.InvariantCulture);
        }
        return numbers;
    }
}
