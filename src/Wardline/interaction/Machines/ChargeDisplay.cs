using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Game.Utilities;

namespace Wardline.Components;

/// <summary>A machine's charge read-out: a bar that fills over <see cref="Duration"/> and a count to 100 in half of it.</summary>
public class ChargeDisplay : Behaviour
{
    public const int CountSteps = 100;

    public float Duration = 2f;
    public Transform? FillBar;
    public TextComponent? TextCharge;
    public Vector3 TargetScale = Vector3.One;
    public bool StatusToSet;
    public Coroutine? Count;

    public void SetStatus(bool Status)
    {
        if (Count is not null)
        {
            StopCoroutine(Count);
            Count = null;
        }
        TargetScale.Y = Status ? 1f : 0f;
        if (FillBar is not null)
        {
            Tweens.Kill(FillBar);
            FillBar.DoScale(TargetScale, Duration).SetEase(Ease.Linear);
        }
        TextCharge?.SetupText(string.Empty);
        Count = StartCoroutine(CountTo(Status));
    }

    /// <summary>Applies <see cref="StatusToSet"/>; a hook for animations.</summary>
    public void SetStaus() => SetStatus(StatusToSet);

    // A step is far shorter than a frame, so the count follows the clock: every frame shows the number
    // due by then, and "100" (or "0") comes after Duration / 2 whatever the frame rate.
    private IEnumerator CountTo(bool charging)
    {
        var step = Duration / (2f * CountSteps);
        var started = Host.Time.Time;
        var shown = 0;
        while (shown < CountSteps)
        {
            yield return null;
            var due = Math.Min(CountSteps, (int)((Host.Time.Time - started) / step + 1e-3f));
            if (due > shown)
            {
                shown = due;
                TextCharge?.SetupText((charging ? shown : CountSteps - shown).ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        }
        Count = null;
    }
}
