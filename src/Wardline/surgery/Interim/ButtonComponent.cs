/*
 * Wires the object's Button to a virtual click handler in Awake.
 */
using Engine.Core;
using Engine.UI;
using Wardline.Managers;

namespace Game.Utilities;

/// <summary>Interim interface button base until the shell's lands.</summary>
public class ButtonComponent : Behaviour
{
    private Button? mButton;

    public Button Button => mButton ??= GameObject.GetComponent<Button>()!;

    protected override void Awake() => Button.OnClick.AddListener(OnButtonClicked);

    /// <summary>
    /// An override that does not call this base method loses the click sound.
    /// </summary>
    public virtual void OnButtonClicked() => DependencyManager.Instance?.AudioManager?.Play("Button");
}
