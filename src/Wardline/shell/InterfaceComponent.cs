using Engine.Core;
using Wardline.Managers;

namespace Wardline.Components;

/// <summary>
/// One group of objects that belongs to one or more interfaces: shown while the current interface is
/// one of <see cref="Interfaces"/>, whose first name is also the identifier of the group's music.
/// </summary>
public sealed class InterfaceComponent : Behaviour
{
    public List<string> Interfaces = new();

    public List<GameObject> Containers = new();

    private bool subscribed;

    protected override void Start()
    {
        var controller = DependencyManager.Instance?.InterfaceController;
        if (controller is not null && !subscribed)
        {
            controller.ActionSwitchInterface += OnSwitchInterface;
            subscribed = true;
        }
    }

    protected override void OnDestroy()
    {
        var controller = DependencyManager.Instance?.InterfaceController;
        if (controller is not null && subscribed)
        {
            controller.ActionSwitchInterface -= OnSwitchInterface;
        }
    }

    private void OnSwitchInterface(string name)
    {
        var shown = Interfaces.Contains(name);
        for (var i = 0; i < Containers.Count; i++)
        {
            Containers[i].SetActive(shown);
        }
        if (Interfaces.Count > 0)
        {
            DependencyManager.Instance?.AudioManager?.MusicStatus(Interfaces[0], shown);
        }
    }
}
