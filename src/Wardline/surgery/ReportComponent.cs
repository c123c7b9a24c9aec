/*
 * Plays the end-of-level report as one tween sequence. Setup resets the header and outcome mark,
 * takes a pooled line per task and appends its pop; RevealLine runs as each pop starts, and Finish
 * runs after the last. Three tasks take 3 * 0.45 = 1.35 s before the outcome mark and OK button
 * appear.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Game.Utilities;
using Wardline.Managers;
using Wardline.Serializables;

namespace Wardline.Components.UI;

/// <summary>
/// The report body: patient, diagnosis and one line per task, revealed one every 0.45 s (a 0.25 s wait,
/// then the mark pops in over 0.2 s); then the outcome mark pops in and the report's OK button shows.
/// </summary>
public sealed class ReportComponent : Behaviour
{
    private const float LineWait = 0.25f;
    private const float LinePop = 0.2f;
    private const float ScrollDuration = 0.2f;
    private const float OutcomePop = 0.5f;

    public ReportItemComponent ReportItemComponentPreset = null!;

    public GameObject LevelTick = null!;

    public GameObject LevelCross = null!;

    public ScrollRect ScrollRect = null!;

    public TextComponent PatientName = null!;

    public TextComponent TextSurgeryName = null!;

    public Transform LevelStatusContainer = null!;

    /// <summary>Shown when every line is in.</summary>
    public GameObject? ButtonOkay;

    private ObjectPooler<ReportItemComponent>? mObjectPooler;
    private Sequence? sequence;

    private const string ThanksDocPlacement = "Screen Thanks doc";

    private ObjectPooler<ReportItemComponent> ObjectPooler => mObjectPooler ??= new ObjectPooler<ReportItemComponent>(ReportItemComponentPreset);

    public void Setup(List<TaskOutcome> tasks, LevelOutcome level)
    {
        // A report opened again must not let the old sequence go on revealing lines or call Finish
        // early.
        sequence?.Kill();
        sequence = Tweens.Sequence();
        LevelTick.SetActive(level.Passed);
        LevelCross.SetActive(!level.Passed);
        // Finish scales this up from zero, so the outcome stays hidden while lines are revealed.
        LevelStatusContainer.LocalScale = Vector3.Zero;
        PatientName.SetupText("Patient Name : " + level.PatientName);
        TextSurgeryName.SetupText("Diagnose : " + level.SurgeryName);

        ObjectPooler.DisableAll();
        for (var i = 0; i < tasks.Count; i++)
        {
            var line = ObjectPooler.GetInstance(i);
            line.GameObject.SetActive(false);
            line.Setup(tasks[i]);
            // Pooled lines keep full scale from an earlier report, which would leave the pop
            // nothing to animate.
            line.StatusContainer.LocalScale = Vector3.Zero;
            // The line variable belongs to this pass of the loop, so each callback reveals its own
            // line.
            sequence.Append(line.StatusContainer.DoScale(Vector3.One, LinePop).SetDelay(LineWait).OnStart(() => RevealLine(line)));
        }
        sequence.OnComplete(Finish);
        sequence.Play();
    }

    private void RevealLine(ReportItemComponent line)
    {
        DependencyManager.Instance!.AudioManager!.PlayOneShot("Pop");
        line.GameObject.SetActive(true);
        // Scrolls for 0.2 s, less than the 0.45 s between lines, so one scroll can end before the
        // next begins.
        Tweens.To(() => ScrollRect.VerticalNormalizedPosition, value => ScrollRect.VerticalNormalizedPosition = value, 0f, ScrollDuration)
            .SetTarget(ScrollRect)
            .SetEase(Ease.Linear);
    }

    private void Finish()
    {
        // The button becomes visible before the outcome mark has finished its 0.5 s pop.
        ButtonOkay?.SetActive(true);
        LevelStatusContainer.DoScale(Vector3.One, OutcomePop);
        AdsManager.Instance?.ShowInterstitial(ThanksDocPlacement);
    }
}
