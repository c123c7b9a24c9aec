namespace Engine.Core;

/// <summary>
/// Scenes registered by build index with a builder. Loading a scene destroys every scene object not
/// kept with <see cref="EngineObject.DontDestroyOnLoad"/> (disable and destroy steps run), then runs
/// the builder. Objects the builder creates wake together after it returns, in creation order, so
/// every creation step can find every object of the new scene. A load asked for during a frame
/// happens at the end of that frame, after deferred destruction.
/// </summary>
public sealed class SceneManager
{
    private readonly GameHost host;
    private readonly Dictionary<int, (string Name, Action<GameHost> Build)> registered = new();
    private readonly Queue<int> pendingLoads = new();
    private readonly Queue<SceneLoadOperation> pendingAsync = new();

    internal SceneManager(GameHost host) => this.host = host;

    public Scene ActiveScene { get; private set; }

    /// <summary>Raised after a load with the previous and the new active scene.</summary>
    public event Action<Scene, Scene>? ActiveSceneChanged;

    public void Register(int buildIndex, string name, Action<GameHost> build)
    {
        if (buildIndex < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "Build indexes start at 0.");
        }
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        registered[buildIndex] = (name, build);
    }

    public bool IsRegistered(int buildIndex) => registered.ContainsKey(buildIndex);

    /// <summary>Replaces the current scene now, or at the end of the frame when called during one.</summary>
    public void LoadScene(int buildIndex)
    {
        Require(buildIndex);
        if (host.InFrame)
        {
            pendingLoads.Enqueue(buildIndex);
        }
        else
        {
            Load(buildIndex);
        }
    }

    public SceneLoadOperation LoadSceneAsync(int buildIndex)
    {
        Require(buildIndex);
        var operation = new SceneLoadOperation(buildIndex);
        pendingAsync.Enqueue(operation);
        return operation;
    }

    /// <summary>Runs after deferred destruction at the end of every frame.</summary>
    internal void RunEndOfFrame()
    {
        while (pendingLoads.Count > 0)
        {
            Load(pendingLoads.Dequeue());
        }
        if (pendingAsync.Count == 0)
        {
            return;
        }
        var operation = pendingAsync.Peek();
        if (operation.Progress < 0.9f)
        {
            operation.Progress = 0.9f;
        }
        else if (operation.AllowSceneActivation)
        {
            pendingAsync.Dequeue();
            Load(operation.BuildIndex);
            operation.Complete();
        }
    }

    private void Require(int buildIndex)
    {
        if (!registered.ContainsKey(buildIndex))
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, $"No scene is registered with build index {buildIndex}.");
        }
    }

    private void Load(int buildIndex)
    {
        var (name, build) = registered[buildIndex];
        var world = host.World;
        foreach (var root in world.SceneRoots())
        {
            if (!root.SurvivesSceneLoad)
            {
                world.DestroyNow(root);
            }
        }
        world.FlushDestroyed();

        var previous = ActiveScene;
        ActiveScene = new Scene(buildIndex, name);
        world.BeginDormantBatch();
        try
        {
            build(host);
        }
        finally
        {
            world.EndDormantBatch();
        }
        ActiveSceneChanged?.Invoke(previous, ActiveScene);
    }

    public override string ToString() => $"Scenes of {host}";
}
