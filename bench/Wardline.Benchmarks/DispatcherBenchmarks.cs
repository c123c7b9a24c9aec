using BenchmarkDotNet.Attributes;
using Engine.Core;

namespace Wardline.Benchmarks;

/// <summary>
/// The main-thread dispatcher's share of a frame: an empty frame with the dispatcher present (a
/// single volatile read), and a frame that drains work queued by a number of callbacks.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class DispatcherBenchmarks
{
    private static readonly Action Work = () => { };

    private GameHost host = null!;

    [Params(0, 10, 1000)]
    public int Queued { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost();
        ThreadDispatcher.Initialize();
        host.Step(1 / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        for (var i = 0; i < Queued; i++)
        {
            ThreadDispatcher.Enqueue(Work);
        }
        host.Step(1 / 60f);
    }
}
