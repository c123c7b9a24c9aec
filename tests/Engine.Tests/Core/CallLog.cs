using Engine.Core;

namespace Engine.Tests.Core;

/// <summary>A shared, ordered record of lifecycle calls across several behaviours.</summary>
public sealed class CallLog
{
    public List<string> Calls { get; } = new();

    public void Add(string call) => Calls.Add(call);

    public void Clear() => Calls.Clear();
}

/// <summary>Writes every lifecycle step it receives to a <see cref="CallLog"/> as "name.Step".</summary>
public class Probe : Behaviour
{
    public CallLog? Log { get; set; }

    public string Label { get; set; } = "p";

    public Action<Probe>? OnAwake { get; set; }

    public Action<Probe>? OnUpdate { get; set; }

    protected void Record(string step) => Log?.Add($"{Label}.{step}");

    protected override void Awake()
    {
        Record("Awake");
        OnAwake?.Invoke(this);
    }

    protected override void OnEnable() => Record("OnEnable");
    protected override void Start() => Record("Start");

    protected override void Update()
    {
        Record("Update");
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Record("LateUpdate");
    protected override void OnDisable() => Record("OnDisable");
    protected override void OnDestroy() => Record("OnDestroy");
    protected override void OnApplicationFocus(bool focused) => Record($"Focus({focused})");
    protected override void OnApplicationPause(bool paused) => Record($"Pause({paused})");
    protected override void OnApplicationQuit() => Record("Quit");
}

/// <summary>A renderer that only notes that drawing happened, so tests can place events around it.</summary>
public sealed class DrawMarker : IFrameRenderer
{
    private readonly CallLog log;

    public DrawMarker(CallLog log) => this.log = log;

    public void RenderFrame(GameHost host) => log.Add("Draw");
}
