using Engine.Core;
using Engine.UI;

/// <summary>
/// Lets a popup carry its own UI event system that switches itself on only when the scene has none.
/// (The engine's event system has no separate input module, so there is one switch.)
/// </summary>
public sealed class EventSystemEnabler : Behaviour
{
    public EventSystem? m_EventSystem;

    protected override void OnEnable()
    {
        if (m_EventSystem is null)
        {
            return;
        }
        var current = EventSystem.Current;
        m_EventSystem.Enabled = current is null || ReferenceEquals(current, m_EventSystem);
    }
}
