using Engine.Core;
using Engine.UI;
using Wardline.Managers;

namespace Game.Utilities;

/// <summary>
/// Base of every interface button: subscribes <see cref="OnButtonClicked"/> to the button on its object
/// once, before the first frame. The base click plays "Button"; subclasses add their action.
/// </summary>
public class ButtonComponent : Behaviour
{
    private Button? mButton;

    public Button? Button => mButton ??= GetComponent<Button>();

    protected override void Start()
    {
        if (Button is { } button)
        {
            button.OnClick.AddListener(OnButtonClicked);
        }
    }

    public virtual void OnButtonClicked() => DependencyManager.Instance?.AudioManager?.Play("Button");
}
