namespace Engine.UI;

/// <summary>A UI event carrying a value, such as a scroll view's new position.</summary>
[Serializable]
public sealed class UiEvent<T>
{
    [NonSerialized]
    private readonly List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
    }

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        if (listeners.Count == 0)
        {
            return;
        }
        // By index, so invoking allocates nothing; a listener added while it runs is called too.
        for (var i = 0; i < listeners.Count; i++)
        {
            var listener = listeners[i];
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                Core.GameHost.CurrentOrNull?.Log.Exception(e, "UI event listener");
            }
        }
    }
}
