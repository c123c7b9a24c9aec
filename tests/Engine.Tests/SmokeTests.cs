/*
 * Checks the order in which a component's lifecycle methods run, by letting a probe component log
 * each call while the host steps two frames.
 */
using Engine.Core;

namespace Engine.Tests;

public class LifecycleSmokeTests
{
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// The list stays readable after the component is destroyed, so the test can check the
        /// final calls.
        /// </summary>
        public List<string> Calls { get; } = new();
        protected override void Awake() => Calls.Add("Awake");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() => Calls.Add("Start");
        protected override void Update() => Calls.Add("Update");
        protected override void OnDisable() => Calls.Add("OnDisable");
        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void SceneObjectRunsCreationEnableStartUpdateThenDisableAndDestroy()
    {
        using var host = new GameHost();
        var go = new GameObject("probe");
        var r = go.AddComponent<Recorder>();
        host.Step(1 / 60f);
        EngineObject.Destroy(go);
        // Destroy takes effect during the next step, which is why a second Update comes before
        // OnDisable.
        Assert.True(go.IsAlive());
        host.Step(1 / 60f);
        Assert.False(go.IsAlive());
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "Update", "OnDisable", "OnDestroy" }, r.Calls);
    }
}
