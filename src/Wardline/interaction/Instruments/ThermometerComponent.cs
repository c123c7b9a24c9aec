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

    private IEnumerator Measure()
    {
        AudioManager?.Play("Thermometer");
        for (var i = 1; i <= FinalReading; i++)
        {
            yield return new WaitForSeconds(ReadingStep);
            TextTemperature?.SetupText(i + "°");
        }
        DisplayObect?.SetActive(false);
        Routine = null;
        base.StartInteraction();
    }
}
