using System.Collections;
using Engine.Core;
using Game.Utilities;

namespace Wardline.Components;

/// <summary>A thermometer: its display counts up to 98° before the target reacts.</summary>
public class ThermometerComponent : BaseDragableComponent
{
    public const int FinalReading = 98;
    public const float ReadingStep = 0.01f;

    public GameObject? DisplayObect;
    public TextComponent? TextTemperature;
    public Coroutine? Routine;

    protected override void StartInteraction()
    {
        DisplayObect?.SetActive(true);
        Routine = StartCoroutine(Measure());
    }

    // A reading step is shorter than a frame, so the reading follows the clock: each frame shows the degree
    // due by then, and 98 comes after 0.98 s whatever the frame rate.
    private IEnumerator Measure()
    {
        AudioManager?.Play("Thermometer");
        var started = Host.Time.Time;
        var shown = 0;
        while (shown < FinalReading)
        {
            yield return null;
            var due = Math.Min(FinalReading, (int)((Host.Time.Time - started) / ReadingStep + 1e-3f));
            if (due > shown)
            {
                shown = due;
                TextTemperature?.SetupText(shown + "°");
            }
        }
        DisplayObect?.SetActive(false);
        Routine = null;
        base.StartInteraction();
    }
}
