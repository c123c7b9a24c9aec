/*
 * Checks how a host swaps scenes: synchronous loads, loads asked for in mid-frame, background
 * loads and unknown build indices. A shared helper registers two scene builders, and their probes
 * write lifecycle calls into one log, so a test can assert the exact order across both scenes.
 * Time moves only when a test steps the host, which makes "before", "during" and "after" a frame
 * exact.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class SceneTests
{
    private const float Frame = 1 / 60f;

    /// <summary>Finds a component of another object in its creation step, as service registries do.</summary>
    private sealed class Finder : Behaviour
    {
        /// <summary>
        /// Stays null if no probe existed when Awake ran, which is how the first test tells early
        /// waking from late.
        /// </summary>
        public Probe? Found { get; private set; }

        protected override void Awake() => Found = Host.FindObjectOfType<Probe>(includeInactive: true);
    }

    private static GameHost HostWithScenes(CallLog log)
    {
        var host = new GameHost();
        host.Scenes.Register(0, "Splash", h =>
        {
            // The finder is made before the probe, so an Awake run straight from AddComponent
            // would find nothing. Keep this order, or the first test no longer proves that waking
            // waits for the builder.
            new GameObject("finder").AddComponent<Finder>();
            var probe = new GameObject("splash").AddComponent<Probe>();
            probe.Log = log;
            probe.Label = "splash";
        });
        host.Scenes.Register(1, "Game", h =>
        {
            var probe = new GameObject("game").AddComponent<Probe>();
            probe.Log = log;
            probe.Label = "game";
        });
        return host;
    }

    [Fact]
    public void ObjectsOfALoadedSceneWakeAfterTheBuilderSoCreationStepsSeeEveryObject()
    {
        var log = new CallLog();
        using var host = HostWithScenes(log);
        host.Scenes.LoadScene(0);
        var finder = host.FindObjectOfType<Finder>()!;
        Assert.NotNull(finder.Found);
        Assert.Equal(new[] { "splash.Awake", "splash.OnEnable" }, log.Calls);
        Assert.Equal(new Scene(0, "Splash"), host.Scenes.ActiveScene);
    }

    [Fact]
    public void ALoadAskedDuringAFrameReplacesTheSceneAtItsEndKeepingSurvivors()
    {
        var log = new CallLog();
        using var host = HostWithScenes(log);
        host.Scenes.LoadScene(0);
        var keeper = new GameObject("keeper");
        var keptChild = new GameObject("kept child", keeper.Transform);
        // Only the child is marked, yet the test expects its parent to survive too, so the mark
        // has to protect the hierarchy above it.
        EngineObject.DontDestroyOnLoad(keptChild);
        var changes = new List<(Scene, Scene)>();
        host.Scenes.ActiveSceneChanged += (from, to) => changes.Add((from, to));
        var splash = host.FindObjectOfType<Probe>()!;
        // The load is requested inside Update, but LateUpdate still appears in the log before
        // OnDisable: the old scene finishes its frame first.
        splash.OnUpdate = _ => host.Scenes.LoadScene(1);
        host.Step(Frame);
        Assert.Equal(
            new[] { "splash.Awake", "splash.OnEnable", "splash.Start", "splash.Update", "splash.LateUpdate", "splash.OnDisable", "splash.OnDestroy", "game.Awake", "game.OnEnable" },
            log.Calls);
        Assert.True(keeper.IsAlive());
        Assert.True(keptChild.IsAlive());
        Assert.False(splash.IsAlive());
        Assert.Equal(new[] { (new Scene(0, "Splash"), new Scene(1, "Game")) }, changes);
    }

    [Fact]
    public void ABackgroundLoadWaitsAtNinetyPercentUntilActivationIsAllowed()
    {
        var log = new CallLog();
        using var host = HostWithScenes(log);
        host.Scenes.LoadScene(0);
        var operation = host.Scenes.LoadSceneAsync(1);
        operation.AllowSceneActivation = false;
        // Starts at -1 so that a Completed event that never fires cannot match a real frame count.
        var completedInFrame = -1;
        operation.Completed += _ => completedInFrame = host.Time.FrameCount;
        // A full second of frames passes with activation held back, so progress stopping at 0.9 is
        // a wait and not a lack of time.
        host.RunFor(1f);
        Assert.Equal(0.9f, operation.Progress);
        Assert.False(operation.IsDone);
        Assert.Equal(0, host.Scenes.ActiveScene.BuildIndex);

        operation.AllowSceneActivation = true;
        host.Step(Frame);
        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.Equal(host.Time.FrameCount, completedInFrame);
        Assert.Equal("Game", host.Scenes.ActiveScene.Name);
        Assert.Equal("game", host.FindObjectOfType<Probe>()!.Name);
    }

    [Fact]
    public void AnUnregisteredBuildIndexIsRejectedAtTheCall()
    {
        using var host = new GameHost();
        // No step follows, so the exception has to come from the call itself and not from a later
        // frame.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => host.Scenes.LoadScene(7));
        Assert.Contains("7", e.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Scenes.LoadSceneAsync(7));
    }
}
