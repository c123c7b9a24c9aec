using Engine.Audio;
using Engine.Input;
using Engine.Physics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.Core;

/// <summary>
/// Owns one running game: its objects, clocks, input, physics, tweens, scenes and services, and the
/// frame loop. The host that was created last on a thread is that thread's <see cref="Current"/>
/// host, which is where new objects go; tests build a fresh host per test.
/// </summary>
public sealed class GameHost : IDisposable
{
    [ThreadStatic]
    private static GameHost? current;

    private readonly List<Action> endOfFrameHandlers = new();
    private readonly double startClockReading;
    private double lastClockReading;
    private bool disposed;
    private GraphicsSystem? graphics;
    private AudioSystem? audio;

    public GameHost(HostOptions? options = null)
    {
        Options = options ?? new HostOptions();
        Clock = Options.Clock ?? new ManualClock();
        Time = new TimeState();
        Tags = new Tags();
        Layers = new Layers();
        Log = new DebugLog(Options.LogSinks);
        World = new World(this);
        Coroutines = new CoroutineScheduler(this);
        Input = new InputState(Options.InputSource ?? new ScriptedInput());
        Physics = new PhysicsWorld(this);
        Tweens = new TweenManager(this);
        Scenes = new SceneManager(this);
        Random = new GameRandom(Options.RandomSeed);
        Preferences = Options.DataDirectory is { } dataDirectory
            ? PreferenceStore.Open(dataDirectory, Log)
            : PreferenceStore.InMemory(Log);
        Services = new PlatformServices(Log);
        if (Options.UseDesktopServices)
        {
            Services.UseDesktop(Log);
        }
        startClockReading = Clock.ElapsedSeconds;
        lastClockReading = startClockReading;
        current = this;
        HostStarted?.Invoke(this);
    }

    /// <summary>Raised when any host starts, so the few process-wide statics can reset themselves.</summary>
    public static event Action<GameHost>? HostStarted;

    public static GameHost Current => current ?? throw new InvalidOperationException("No game host is running on this thread.");

    public static GameHost? CurrentOrNull => current;

    public HostOptions Options { get; }

    public IClock Clock { get; }

    public TimeState Time { get; }

    public Tags Tags { get; }

    public Layers Layers { get; }

    public DebugLog Log { get; }

    public CoroutineScheduler Coroutines { get; }

    public InputState Input { get; }

    public PhysicsWorld Physics { get; }

    public TweenManager Tweens { get; }

    public SceneManager Scenes { get; }

    public GameRandom Random { get; }

    /// <summary>The key-value store: <c>prefs.json</c> in the data directory, or in memory without one. Saved on quit.</summary>
    public PreferenceStore Preferences { get; }

    /// <summary>URL opening, network reachability and device facts; test forms unless the desktop replaces them.</summary>
    public PlatformServices Services { get; }

    /// <summary>Sorting layers, registered renderers and canvases, font metrics, toasts and the frame builder.</summary>
    public GraphicsSystem Graphics => graphics ??= new GraphicsSystem(this);

    /// <summary>The audio backend, the listener's pause and volume, and the enabled sources.</summary>
    public AudioSystem Audio => audio ??= new AudioSystem(this);

    /// <summary>The game view's size in pixels and its safe area.</summary>
    public ScreenInfo Screen { get; } = new();

    /// <summary>Draws phase 7 of the frame. Headless by default; the desktop backend replaces it.</summary>
    public IFrameRenderer Renderer { get; set; } = NullFrameRenderer.Instance;

    /// <summary>The UI event system's pointer routing, run before collider events in phase 5.</summary>
    public IPointerEventRouter? UiEvents { get; set; }

    /// <summary>Set by an explicit quit; the desktop loop ends when it sees it.</summary>
    public bool QuitRequested { get; private set; }

    public bool IsQuitting { get; private set; }

    /// <summary>True while <see cref="RunFrame"/> is running.</summary>
    public bool InFrame { get; private set; }

    internal World World { get; }

    /// <summary>Cameras whose enable step has run, in creation order; kept so the main camera is found without a scene search.</summary>
    internal List<Engine.Rendering.Camera> EnabledCameras { get; } = new();

    /// <summary>Makes this host the current one of the calling thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Adds work that runs at the end of every frame, after end-of-frame waits, before destruction.</summary>
    public void AddEndOfFrameHandler(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        endOfFrameHandlers.Add(handler);
    }

    public void RemoveEndOfFrameHandler(Action handler) => endOfFrameHandlers.Remove(handler);

    /// <summary>Advances a manual clock by <paramref name="deltaSeconds"/> and runs one frame.</summary>
    public void Step(float deltaSeconds)
    {
        if (Clock is not ManualClock manual)
        {
            throw new InvalidOperationException("Step needs a host built on a manual clock.");
        }
        manual.Advance(deltaSeconds);
        RunFrame();
    }

    /// <summary>Runs frames of <paramref name="frameSeconds"/> until <paramref name="seconds"/> of clock time have passed.</summary>
    public void RunFor(float seconds, float frameSeconds = 1f / 60f)
    {
        if (frameSeconds <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(frameSeconds), frameSeconds, "Frames must take time.");
        }
        var frames = (int)Math.Ceiling(seconds / frameSeconds - 1e-4);
        for (var i = 0; i < frames; i++)
        {
            Step(frameSeconds);
        }
    }

    /// <summary>
    /// One frame, in the engine's fixed order:
    /// 1 input snapshot; 2 clocks; 3 fixed steps; 4 pending starts; 5 pointer dispatch (UI, then
    /// colliders); 6 updates, coroutines, tweens, late updates; 7 draw; 8 end-of-frame waits and
    /// queues, then deferred destruction, then scene loads asked for during the frame.
    /// Tweens created during a frame are first advanced in the next tween pass that begins after
    /// their creation: a tween made in an update moves in that same frame's tween pass; one made
    /// inside a tween callback moves from the next frame on. A tween killed during the pass (from a
    /// tween callback) is never advanced again and leaves the pass's list when the pass ends.
    /// </summary>
    public void RunFrame()
    {
        current = this;
        InFrame = true;
        var now = Clock.ElapsedSeconds;
        var rawDelta = (float)(now - lastClockReading);
        lastClockReading = now;

        Input.BeginFrame();

        Time.RealtimeAsDouble = now - startClockReading;
        Time.BeginFrame(rawDelta);

        var steps = 0;
        while (Time.TryTakeFixedStep(ref steps))
        {
            Time.InFixedStep = true;
            World.RunFixedUpdate();
            Physics.FixedStep(Time.FixedDeltaTime);
            Time.InFixedStep = false;
        }

        World.RunStarts();

        UiEvents?.DispatchPointer(this);
        Physics.DispatchPointer();

        World.RunUpdate();
        Coroutines.RunAfterUpdate();
        Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
        World.RunLateUpdate();

        Renderer.RenderFrame(this);

        Coroutines.RunEndOfFrame();
        for (var i = 0; i < endOfFrameHandlers.Count; i++)
        {
            try
            {
                endOfFrameHandlers[i]();
            }
            catch (Exception e)
            {
                Log.Exception(e, "end-of-frame handler");
            }
        }
        World.FlushDestroyed();
        InFrame = false;
        Scenes.RunEndOfFrame();
    }

    /// <summary>The window lost or regained focus: focus step, then pause step.</summary>
    public void NotifyFocus(bool focused)
    {
        World.ForEachAwakeBehaviour(b => b.InvokeApplicationFocus(focused));
        World.ForEachAwakeBehaviour(b => b.InvokeApplicationPause(!focused));
    }

    /// <summary>Asks the loop to end after the current frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs the quit step on every object, then tears the scene down.</summary>
    public void Shutdown()
    {
        if (IsQuitting)
        {
            return;
        }
        IsQuitting = true;
        World.ForEachAwakeBehaviour(b => b.InvokeApplicationQuit());
        SavePreferences();
        foreach (var root in World.SceneRoots())
        {
            World.DestroyNow(root);
        }
        World.FlushDestroyed();
        Log.Flush();
    }

    private void SavePreferences()
    {
        try
        {
            Preferences.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e, "Saving preferences on quit");
        }
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class => World.FindObjectOfType<T>(includeInactive);

    public T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class => World.FindObjectsOfType<T>(includeInactive);

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        Shutdown();
        Log.Dispose();
        if (ReferenceEquals(current, this))
        {
            current = null;
        }
    }
}
