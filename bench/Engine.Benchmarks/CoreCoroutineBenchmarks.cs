using System.Collections;
using BenchmarkDotNet.Attributes;
using Engine.Core;

namespace Engine.Benchmarks;

/// <summary>
/// One headless frame with 2,000 live coroutines: half resume every frame after the updates, half at
/// the end of every frame (the shape of frame-count delays).
/// </summary>
[MemoryDiagnoser]
public class CoreCoroutineBenchmarks
{
    private const int Routines = 2_000;

    private GameHost host = null!;

    [GlobalSetup]
    public void SetUp()
    {
        host = new GameHost(new HostOptions { RandomSeed = 1 });
        for (var i = 0; i < Routines; i++)
        {
            var owner = new GameObject("r" + i).AddComponent<RoutineHost>();
            owner.StartCoroutine(i % 2 == 0 ? EveryFrame() : EveryFrameEnd());
        }
        for (var i = 0; i < 10; i++)
        {
            host.Step(1f / 60f);
        }
    }

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();

    [Benchmark]
    public void FrameWithCoroutines() => host.Step(1f / 60f);

    private static IEnumerator EveryFrame()
    {
        while (true)
        {
            yield return null;
        }
    }

    private static IEnumerator EveryFrameEnd()
    {
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;
        }
    }

    private sealed class RoutineHost : Behaviour
    {
    }
}
