/*
 * Fixes the order in which behaviours receive their lifecycle steps, from Awake through Start and
 * the updates to OnDestroy. The tests create a GameHost first, build objects whose Probe
 * components write to a shared CallLog, run frames with Step, and compare the entries. Awake and
 * OnEnable run inside the call that activates or copies an object, whereas Start waits for the
 * next Step and destruction for the end of a frame. Spawn is also used by other test classes.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    private const float Frame = 1 / 60f;

    /// <summary>
    /// Log and Label are set while the object is inactive, because Awake comes with activation and
    /// Record writes nothing without a log. Without this order the first entries could be missing
    /// or carry the default label. The label is also the object's name, which error messages quote.
    /// </summary>
    internal static Probe Spawn(CallLog log, string label, Transform? parent = null)
    {
        var go = new GameObject(label, parent);
        go.SetActive(false);
        var probe = go.AddComponent<Probe>();
        probe.Log = log;
        probe.Label = label;
        go.SetActive(true);
        return probe;
    }

    [Fact]
    public void SceneObjectRunsCreationEnableStartUpdatesThenDisableAndDestroyAtEndOfFrame()
    {
        using var host = new GameHost();
        var log = new CallLog();
        var probe = Spawn(log, "a");
        host.Step(Frame);
        EngineObject.Destroy(probe.GameObject);
        // Destroy only marks the object: it stays alive and gets one more Update and LateUpdate
        // before OnDisable and OnDestroy close that frame.
        Assert.True(probe.GameObject.IsAlive());
        host.Step(Frame);
        Assert.False(probe.GameObject.IsAlive());
        Assert.Null(host.FindObjectOfType<Probe>(includeInactive: true));
        Assert.Equal(
            new[] { "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy" },
            log.Calls);
    }

    [Fact]
    public void CopyOfActiveTemplateWakesBeforeInstantiateReturnsAndStartsBeforeItsFirstUpdate()
    {
        using var host = new GameHost();
        var log = new CallLog();
        var template = GameObject.CreateTemplate("T");
        var probe = template.AddComponent<Probe>();
        probe.Log = log;
        probe.Label = "root";
        var child = new GameObject("C", template.Transform).AddComponent<Probe>();
        child.Log = log;
        child.Label = "child";
        // Although the template's own flag is active, a frame leaves the log empty: templates
        // receive no lifecycle steps.
        host.Step(Frame);
        Assert.Empty(log.Calls);

        var copy = EngineObject.Instantiate(template);
        log.Add("returned");
        host.Step(Frame);

        Assert.Equal("T(Clone)", copy.Name);
        Assert.Null(copy.Transform.Parent);
        // Awake and OnEnable go in pairs, parent before child, and finish before "returned". Start
        // then runs for both objects ahead of the first Update. The entries reach this log because
        // the copy keeps the reference to the same CallLog.
        Assert.Equal(
            new[] { "root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable", "returned", "root.Start", "child.Start", "root.Update", "child.Update", "root.LateUpdate", "child.LateUpdate" },
            log.Calls);
        Assert.False(template.ActiveInHierarchy);
    }

    [Fact]
    public void CopyOfInactiveTemplateStaysAsleepUntilActivated()
    {
        using var host = new GameHost();
        var log = new CallLog();
        var template = GameObject.CreateTemplate("T");
        template.SetActive(false);
        var probe = template.AddComponent<Probe>();
        probe.Log = log;

        // The copy takes over the inactive flag, so neither Instantiate nor the Step wakes it. Its
        // entries later carry the default label "p", as none was set.
        var copy = EngineObject.Instantiate(template);
        host.Step(Frame);
        Assert.False(copy.ActiveSelf);
        Assert.Empty(log.Calls);

        copy.SetActive(true);
        host.Step(Frame);
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate" }, log.Calls);
    }

    [Fact]
    public void ObjectCreatedDuringUpdateStartsInTheNextFrameBeforeItsFirstUpdate()
    {
        using var host = new GameHost();
        var log = new CallLog();
        var spawner = Spawn(log, "s");
        spawner.OnUpdate = p =>
        {
            // Frame 1 has been used up by the Step before the log is cleared, so this is true in
            // the first recorded frame only and one object is spawned.
            if (host.Time.FrameCount == 2)
            {
                Spawn(log, "n");
            }
        };
        host.Step(Frame);
        log.Clear();
        host.Step(Frame);
        host.Step(Frame);
        // The new object wakes in the middle of the spawner's Update but gets no LateUpdate in
        // that frame. In the next one its Start precedes every Update, including the spawner's.
        Assert.Equal(
            new[] { "s.Update", "n.Awake", "n.OnEnable", "s.LateUpdate", "n.Start", "s.Update", "n.Update", "s.LateUpdate", "n.LateUpdate" },
            log.Calls);
    }

    [Fact]
    public void DisabledBehaviourWakesWithItsObjectButIsNotEnabledOrStarted()
    {
        using var host = new GameHost();
        var log = new CallLog();
        var go = new GameObject("g");
        go.SetActive(false);
        var probe = go.AddComponent<Probe>();
        probe.Log = log;
        // Enabled governs OnEnable, Start and the updates, but not Awake, which depends on the
        // object alone. Setting the flag later delivers the steps held back without repeating
        // Awake.
        probe.Enabled = false;
        go.SetActive(true);
        host.Step(Frame);
        Assert.Equal(new[] { "p.Awake" }, log.Calls);
        probe.Enabled = true;
        host.Step(Frame);
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate" }, log.Calls);
    }

    [Fact]
    public void DeactivatingAParentDisablesEnabledDescendantsAndReactivationEnablesThemWithoutANewStart()
    {
        using var host = new GameHost();
        var log = new CallLog();
        var parent = Spawn(log, "a");
        Spawn(log, "b", parent.Transform);
        host.Step(Frame);
        log.Clear();

        parent.GameObject.SetActive(false);
        // A frame passes while the parent is off and must add nothing, so the update entries below
        // all come from the last Step.
        host.Step(Frame);
        parent.GameObject.SetActive(true);
        host.Step(Frame);

        // The child's own flags were never touched; it follows its parent both ways. Neither Awake
        // nor Start appears again, as they run once in a behaviour's life.
        Assert.Equal(
            new[] { "a.OnDisable", "b.OnDisable", "a.OnEnable", "b.OnEnable", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate" },
            log.Calls);
    }

    [Fact]
    public void DestroyingANeverActiveObjectRunsNoDestroyStep()
    {
        using var host = new GameHost();
        var log = new CallLog();
        var go = new GameObject("g");
        go.SetActive(false);
        go.AddComponent<Probe>().Log = log;
        EngineObject.Destroy(go);
        // OnDestroy is the counterpart of Awake: an object that never woke dies without either
        // OnDisable or OnDestroy.
        host.Step(Frame);
        Assert.False(go.IsAlive());
        Assert.Empty(log.Calls);
    }

    [Fact]
    public void DestroyingAnObjectDestroysItsChildren()
    {
        using var host = new GameHost();
        var log = new CallLog();
        var parent = Spawn(log, "a");
        var child = Spawn(log, "b", parent.Transform);
        host.Step(Frame);
        log.Clear();
        EngineObject.Destroy(parent.GameObject);
        host.Step(Frame);
        Assert.False(child.GameObject.IsAlive());
        Assert.False(child.IsAlive());
        // Within one hierarchy the disables come first for parent and child, and the destroy steps
        // follow. Separate roots are handled one after the other when the host is disposed.
        Assert.Equal(new[] { "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate", "a.OnDisable", "b.OnDisable", "a.OnDestroy", "b.OnDestroy" }, log.Calls);
    }

    [Fact]
    public void AThrowingStepIsLoggedWithTheObjectNameAndTheFrameGoesOn()
    {
        using var host = new GameHost();
        var log = new CallLog();
        var bad = Spawn(log, "bad");
        // Probe records "bad.Update" before calling this, so the exception comes from within the
        // step. The second probe is updated afterwards and shows that the loop went on.
        bad.OnUpdate = _ => throw new InvalidOperationException("boom");
        Spawn(log, "good");
        host.Step(Frame);
        Assert.Contains("good.Update", log.Calls);
        Assert.Contains(host.Log.Entries, e => e.Message.Contains("'bad'") && e.Message.Contains("boom"));
    }

    [Fact]
    public void ActiveInHierarchyNeedsEveryAncestorWhileActiveSelfIsTheObjectsOwnFlag()
    {
        using var host = new GameHost();
        var root = new GameObject("r");
        var mid = new GameObject("m", root.Transform);
        var leaf = new GameObject("l", mid.Transform);
        mid.SetActive(false);
        // Switching off the middle object leaves the leaf's own flag set, while the combined state
        // turns false below it and stays true above it.
        Assert.True(leaf.ActiveSelf);
        Assert.False(leaf.ActiveInHierarchy);
        Assert.True(root.ActiveInHierarchy);
    }

    [Fact]
    public void FocusChangesPauseAndResumeAndQuitRunsBeforeTeardown()
    {
        // Disposed by hand instead of with using, since the entries written by Dispose are part of
        // what is checked.
        var host = new GameHost();
        var log = new CallLog();
        Spawn(log, "a");
        Spawn(log, "b");
        host.Step(Frame);
        log.Clear();

        host.NotifyFocus(false);
        host.NotifyFocus(true);
        host.Dispose();

        // A focus change reaches all behaviours before the matching pause does, and pause is the
        // inverse of focus. Quit likewise reaches both objects before the teardown of the first
        // begins.
        Assert.Equal(
            new[]
            {
                "a.Focus(False)", "b.Focus(False)", "a.Pause(True)", "b.Pause(True)",
                "a.Focus(True)", "b.Focus(True)", "a.Pause(False)", "b.Pause(False)",
                "a.Quit", "b.Quit", "a.OnDisable", "a.OnDestroy", "b.OnDisable", "b.OnDestroy",
            },
            log.Calls);
    }

    [Fact]
    public void ACreationStepThatDeactivatesItsObjectLeavesTheRestAsleepUntilReactivated()
    {
        using var host = new GameHost();
        var log = new CallLog();
        var template = GameObject.CreateTemplate("T");
        var first = template.AddComponent<DeactivatesInAwake>();
        first.Log = log;
        first.Label = "first";
        var second = template.AddComponent<Probe>();
        second.Log = log;
        second.Label = "second";
        var child = new GameObject("child", template.Transform).AddComponent<Probe>();
        child.Log = log;
        child.Label = "child";

        var copy = EngineObject.Instantiate(template);
        // Deactivation during the first Awake cuts the waking short: no OnEnable for that
        // component, and no Awake for the next component or the child.
        Assert.Equal(new[] { "first.Awake" }, log.Calls);

        copy.SetActive(true);
        // Reactivation picks up where waking stopped. The first component gets only its OnEnable;
        // a second Awake would switch the object off again.
        Assert.Equal(new[] { "first.Awake", "first.OnEnable", "second.Awake", "second.OnEnable", "child.Awake", "child.OnEnable" }, log.Calls);
    }

    private sealed class DeactivatesInAwake : Probe
    {
        protected override void Awake()
        {
            // The base call comes first so that the Awake entry is written before the object goes
            // inactive.
            base.Awake();
            GameObject.SetActive(false);
        }
    }
}
