namespace Engine.Core;

/// <summary>
/// A scene loading in the background. Loading takes a frame (progress 0 → 0.9); the scene is then
/// activated at the end of the first frame in which <see cref="AllowSceneActivation"/> is true, and
/// progress reaches 1.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }

    /// <summary>While false, a loaded scene waits at 0.9 progress instead of replacing the current one.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>Raised once, right after the new scene has been built and activated.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
