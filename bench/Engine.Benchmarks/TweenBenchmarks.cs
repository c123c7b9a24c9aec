/*
 * Measures the tween engine in steady play and under constant creation and completion. Each
 * benchmark has its own setup, chosen by method name, which creates a fresh host and fills the
 * arrays that benchmark needs; both share the host field and TearDown. The steady case only steps
 * the host, while the churn case starts its tweens and then steps once to finish them.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.Benchmarks;

/// <summary>
/// The tween pass under load: one frame of 10,000 endless tweens of mixed kinds, and the churn of
/// making and finishing 1,000 tweens in a frame. Each operation is one headless frame.
/// </summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private const float Frame = 1f / 60f;
    private const int RunningTweens = 10_000;
    private const int ChurnPerFrame = 1_000;

    private GameHost host = null!;
    private Transform[] transforms = Array.Empty<Transform>();
    /// <summary>
    /// These value arrays back the getter and setter tweens, each of which touches only the slot at
    /// its own index. They stay empty in the churn benchmark.
    /// </summary>
    private float[] floats = Array.Empty<float>();
    private int[] counters = Array.Empty<int>();
    private Color[] colours = Array.Empty<Color>();

    [GlobalSetup(Target = nameof(UpdateTenThousandRunningTweens))]
    public void SetUpRunning()
    {
        host = new GameHost();
        transforms = new Transform[RunningTweens];
        floats = new float[RunningTweens];
        counters = new int[RunningTweens];
        colours = new Color[RunningTweens];
        for (var i = 0; i < RunningTweens; i++)
        {
            var transform = transforms[i] = new GameObject("t" + i).Transform;
            // The lambdas below need their own copy. A for loop has one shared variable, so
            // capturing i would make them all read its final value, 10,000, which is past the end
            // of the arrays.
            var index = i;
            // Gives seven durations from 0.5 to 2 seconds, so that loops do not all turn on the
            // same frame; i = 3 gives 1.25.
            var duration = 0.5f + i % 7 * 0.25f;
            // Per ten objects there are two moves, one each of six other kinds and two sequences:
            // 2,000 moves, 1,000 of each other kind and 2,000 sequences in all.
            switch (i % 10)
            {
                case 0:
                case 1:
                    transform.DoLocalMove(new Vector3(i, 1f, 0f), duration).SetLoops(-1, LoopType.Yoyo);
                    break;
                case 2:
                    transform.GameObject.AddComponent<SpriteRenderer>().DoFade(0f, duration).SetLoops(-1, LoopType.Yoyo);
                    break;
                case 3:
                    transform.DoScale(1.3f, duration).SetEase(Ease.OutElastic).SetLoops(-1, LoopType.Yoyo);
                    break;
                case 4:
                    transform.DoLocalRotate(new Vector3(0f, 0f, 180f), duration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
                    break;
                case 5:
                    Tweens.To(() => floats[index], v => floats[index] = v, 10f, duration).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
                    break;
                case 6:
                    Tweens.To(() => counters[index], v => counters[index] = v, 100, duration).SetLoops(-1);
                    break;
                case 7:
                    Tweens.To(() => colours[index], v => colours[index] = v, Color.Red, duration).SetEase(Ease.OutBounce).SetLoops(-1, LoopType.Yoyo);
                    break;
                default:
                    // The scale runs beside the move for half its time, followed by a pause. For i
                    // = 8 the move lasts 0.75 s, the scale 0.375 s and one loop 0.85 s.
                    Tweens.Sequence()
                        .Append(transform.DoLocalMoveY(2f, duration))
                        .Join(transform.DoScaleX(0.5f, duration * 0.5f))
                        .AppendInterval(0.1f)
                        .SetLoops(-1);
                    break;
            }
        }
        // Past every first start so the measured frames are steady play.
        host.RunFor(0.5f, Frame);
    }

    [GlobalSetup(Target = nameof(MakeAndFinishAThousandTweens))]
    public void SetUpChurn()
    {
        host = new GameHost();
        transforms = new Transform[ChurnPerFrame];
        for (var i = 0; i < ChurnPerFrame; i++)
        {
            transforms[i] = new GameObject("c" + i).Transform;
        }
    }

    [GlobalCleanup]
    public void TearDown() => host.Dispose();

    [Benchmark]
    public void UpdateTenThousandRunningTweens() => host.Step(Frame);

    /// <summary>Each frame makes 1,000 tweens that end within the frame, so each is made, played, completed and dropped.</summary>
    [Benchmark]
    public void MakeAndFinishAThousandTweens()
    {
        for (var i = 0; i < ChurnPerFrame; i++)
        {
            // Half a frame is shorter than the step below, so one step is enough to finish the
            // tween. The objects are not reset between calls, so after the first call each tween
            // starts at the x it is heading for.
            transforms[i].DoLocalMoveX(i, Frame * 0.5f).SetEase(Ease.Linear);
        }
        host.Step(Frame);
    }
}
