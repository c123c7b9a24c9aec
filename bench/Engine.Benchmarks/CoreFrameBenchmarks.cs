using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Benchmarks;

/// <summary>
/// The engine loop under a scene of 2,000 active objects, each with one behaviour whose update does
/// nothing, plus 200 box and sphere colliders and a main camera (so collider pointer dispatch runs
/// its ray every frame): the cost of one headless frame, and of one nearest-hit ray cast.
/// </summary>
[MemoryDiagnoser]
public class CoreFrameBenchmarks
{
    private const int Objects = 2_000;
    private const int Colliders = 200;

    private GameHost host = null!;
    private ScriptedInput input = null!;
    private Ray ray;

    [GlobalSetup]
    public void SetUp()
    {
        input = new ScriptedInput();
        host = new GameHost(new HostOptions { InputSource = input, RandomSeed = 1 });
        var cameraObject = new GameObject("camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        cameraObject.AddComponent<Camera>();
        for (var i = 0; i < Objects; i++)
        {
            var go = new GameObject("o" + i);
            go.Transform.Position = new Vector3(i % 40 * 0.25f - 5f, i / 40 * 0.2f - 5f, i % 7);
            go.AddComponent<IdleBehaviour>();
            if (i % (Objects / Colliders) == 0)
            {
                if (i % 2 == 0)
                {
                    go.AddComponent<BoxCollider>().Size = new Vector3(0.2f);
                }
                else
                {
                    go.AddComponent<SphereCollider>().Radius = 0.1f;
                }
            }
        }
        // The pointer is held over the scene, so every frame casts and drags.
        input.Press(new Vector2(540, 960));
        ray = new Ray(new Vector3(0.05f, 0.05f, -10f), Vector3.UnitZ);
        for (var i = 0; i < 10; i++)
        {
            host.Step(1f / 60f);
        }
    }

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();

    [Benchmark]
    public void Frame() => host.Step(1f / 60f);

    [Benchmark]
    public bool Raycast() => host.Physics.Raycast(ray, out _);

    private sealed class IdleBehaviour : Behaviour
    {
        protected override void Update()
        {
        }
    }
}
