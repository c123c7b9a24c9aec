namespace Engine.UI;

/// <summary>
/// A list of listeners invoked in the order added, as UI components expose their events. A
/// listener that throws is logged and the rest still run. Copies of an object start with no
/// listeners: components add theirs in their own creation step.
/// </summary>
[Serializable]
public sealed class UiEvent
{
    [NonSerialized]
    private readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
    }

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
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
                listener();
            }
            catch (Exception e)
            {
                Core.GameHost.CurrentOrNull?.Log.Exception(e, "UI event listener");
            }
        }
    }
}
