/*
 * Checks the timing of the patient machines, from the tap through the procedure and the return of
 * the cables to the completed task. Each test builds a MachineBench, which creates a machine and
 * two cable instruments from the registered templates and records when the first task completion
 * arrives. The tests tap through the bench, run its scene for set times and look at the machine,
 * cables, camera or lungs. Expected times count from the moment returned by Tap.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Game.Utilities;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;
using Wardline.Templates;
using Wardline.Tests.Interaction;

namespace Wardline.Tests.Machines;

public class MachineTimingTests
{
    /// <summary>A machine from its real template, set up with two of its cable instruments laid on the patient.</summary>
    private sealed class MachineBench : IDisposable
    {
        public MachineBench(string machineSkin, string instrumentSkin)
        {
            Scene = new InteractionScene();
            var skins = new GameObject("Skins").AddComponent<GameSkinManager>();
            // Both template sets must be registered before the machine and its instruments are
            // fetched by skin below.
            InstrumentTemplates.Register(skins, _ => null);
            ContainerTemplates.Register(skins, _ => null);
            // The listener is in place before the machine exists, and ??= keeps the time of the
            // first completion only.
            SceneParts.ListenForTasks(Scene, _ => CompletedAt ??= Scene.Host.Time.Time);
            Machine = EngineObject.Instantiate(skins.GetContainerItemSkin(machineSkin)!).GetComponent<BaseContainerComponent>()!;
            Machine.Setup(new ContainerItemSetting { SkinID = machineSkin, Position = new Vector3(-2.6f, -5.8f, 0f) });
            foreach (var x in new[] { -1.1f, 1.1f })
            {
                var instrument = EngineObject.Instantiate(skins.GetDragableItemSkin(instrumentSkin)!, Machine.Transform).GetComponent<CableInstrumentComponent>()!;
                instrument.Setup(new DragableItemSetting { SkinID = instrumentSkin, InteractableItemID = "Chest", Position = new Vector3(x, 0.2f, 0f) });
                // Setup has placed the instrument at its local rest position; moving it in world
                // space afterwards gives the cable a distance to be pulled back over.
                instrument.Transform.Position = new Vector3(x, 2f, 0f);
                Cables.Add(instrument);
            }
            Scene.Step();
        }

        public InteractionScene Scene { get; }

        public BaseContainerComponent Machine { get; }

        public List<CableInstrumentComponent> Cables { get; } = new();

        /// <summary>
        /// Null until a task completes, which is how the tests tell that a procedure is still
        /// running.
        /// </summary>
        public float? CompletedAt { get; private set; }

        /// <summary>The middle of the machine's collider, where a finger taps it.</summary>
        public Vector3 Face => Machine.Collider is BoxCollider box ? box.Transform.TransformPoint(box.Center) : Machine.Transform.Position;

        public void PressAndRelease()
        {
            // Press and release each get a frame of their own. This does not activate the machine,
            // so a test can also use it for a tap that should be ignored.
            Scene.Pointer.PressAt(Face);
            Scene.Step();
            Scene.Pointer.Release();
            Scene.Step();
        }

        /// <summary>Activates the machine and taps it; returns the time of the tap.</summary>
        public float Tap()
        {
            // Activation has to come first, as a machine that has not been activated ignores the
            // tap. The time returned is read after the frame of the release.
            Machine.Activate();
            PressAndRelease();
            return Scene.Host.Time.Time;
        }

        public void Dispose() => Scene.Dispose();
    }

    /// <summary>
    /// The last column is the length of the procedure in seconds, without the one second in which
    /// the cables return; for the defibrillator it is 2.3 + 0.6 = 2.9.
    /// </summary>
    [Theory]
    [InlineData("DefibrillatorMachine", "DefibrillatorHandle", 2.3f + 0.6f)]
    [InlineData("ECGMachine", "ECGElectrode", 3f)]
    [InlineData("SuckingMachine", "SuctionPipe", 3f)]
    public void TappedMachineRunsItsProcedureThenPullsItsCablesBackForOneSecondBeforeTheTaskCompletes(string machineSkin, string instrumentSkin, float procedure)
    {
        using var bench = new MachineBench(machineSkin, instrumentSkin);
        var tappedAt = bench.Tap();
        Assert.False(bench.Machine.Interactable);

        // Half a second into the cables' return: they are still away from their start and the task
        // is not complete.
        bench.Scene.RunFor(procedure + 0.5f);
        Assert.Null(bench.CompletedAt);
        Assert.All(bench.Cables, cable => Assert.NotEqual(cable.StartPosition, cable.Transform.LocalPosition));

        bench.Scene.RunFor(1f);
        Assert.NotNull(bench.CompletedAt);
        // The completion must fall within 0.05 s of procedure + 1 s, so between 3.85 s and 3.95 s
        // for the defibrillator. By then both cables are exactly at their start position.
        Assert.InRange(bench.CompletedAt!.Value - tappedAt, procedure + 1f - 0.05f, procedure + 1f + 0.05f);
        Assert.All(bench.Cables, cable => Assert.Equal(cable.StartPosition, cable.Transform.LocalPosition));
    }

    [Fact]
    public void MachineIgnoresTapsUntilActivatedAndAfterItsFirstTap()
    {
        using var bench = new MachineBench("ECGMachine", "ECGElectrode");
        bench.PressAndRelease();
        // The 5 s wait is longer than the 4 s that a full run takes, so a run started by this
        // early tap would have completed.
        bench.Scene.RunFor(5f);
        Assert.Null(bench.CompletedAt);

        var tappedAt = bench.Tap();
        bench.Scene.RunFor(1f);
        // This tap comes 1 s into the run. The completion is still expected about 4 s after the
        // first tap; a restart would move it to about 5 s.
        bench.PressAndRelease();
        bench.Scene.RunFor(5f);
        Assert.InRange(bench.CompletedAt!.Value - tappedAt, 3.95f, 4.05f);
    }

    [Fact]
    public void DefibrillatorShockZoomsTheViewInAndBackOut()
    {
        using var bench = new MachineBench("DefibrillatorMachine", "DefibrillatorHandle");
        var size = bench.Scene.Camera.OrthographicSize;
        bench.Tap();
        // The shock follows 2.3 s after the tap, and a quarter of a second into it the view is
        // zoomed in. A smaller orthographic size means a closer view.
        bench.Scene.RunFor(2.3f + 0.25f);
        Assert.True(bench.Scene.Camera.OrthographicSize < size - 0.2f);

        // At 3.05 s the camera must be back at the size it had before the tap.
        bench.Scene.RunFor(0.5f);
        Assert.Equal(size, bench.Scene.Camera.OrthographicSize, 3);
    }

    [Fact]
    public void SuctionMachineBreathesTheLungsThreeTimesAsItsPipeStartsBack()
    {
        using var bench = new MachineBench("SuckingMachine", "SuctionPipe");
        var lungs = new[]
        {
            bench.Scene.CreateTarget<AssessAreaComponent>("SkinLungLeft", new Vector3(-1f, 1f, 0f)),
            bench.Scene.CreateTarget<AssessAreaComponent>("SkinLungRight", new Vector3(1f, 1f, 0f)),
        };
        // The same component type as the lungs under another name. It must keep its scale, so the
        // machine cannot be choosing targets by type alone.
        var other = bench.Scene.CreateTarget<AssessAreaComponent>("Trachea", new Vector3(0f, 3f, 0f));
        bench.Tap();

        // The pipe starts back at 3 s. At 2.9 s the lungs are untouched, at 3.5 s they are
        // enlarged, and by 6.1 s the breathing is over and the scale is exactly one again.
        bench.Scene.RunFor(2.9f);
        Assert.All(lungs, lung => Assert.Equal(1f, lung.Transform.LocalScale.X, 3));
        bench.Scene.RunFor(0.6f);
        Assert.All(lungs, lung => Assert.True(lung.Transform.LocalScale.X > 1.02f));
        Assert.Equal(1f, other.Transform.LocalScale.X, 3);

        bench.Scene.RunFor(2.6f);
        Assert.All(lungs, lung => Assert.Equal(Vector3.One, lung.Transform.LocalScale));
    }

    [Theory]
    [InlineData("DefibrillatorMachine", "DefibrillatorHandle")]
    [InlineData("ECGMachine", "ECGElectrode")]
    [InlineData("SuckingMachine", "SuctionPipe")]
    public void CablesAreDrawnAtRestBeforeTheirInstrumentFirstMoves(string machineSkin, string instrumentSkin)
    {
        using var bench = new MachineBench(machineSkin, instrumentSkin);
        // Nothing has been tapped or dragged: the single frame stepped by the bench has to be
        // enough for the line to be drawn.
        foreach (var cable in bench.Cables)
        {
            var line = cable.CurvedLineRendererComponent!;
            Assert.True(line.GameObject.ActiveInHierarchy);
            Assert.Equal(CurvedLineRendererComponent.Samples, line.LineRenderer!.PositionCount);
            // Different end points show that the line has a length and is not collapsed into one
            // spot.
            Assert.NotEqual(line.LineRenderer.GetPosition(0), line.LineRenderer.GetPosition(CurvedLineRendererComponent.Samples - 1));
        }
    }
}
