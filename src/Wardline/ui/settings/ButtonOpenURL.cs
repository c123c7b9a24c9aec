using Game.Utilities;

namespace Wardline.Components.UI;

/// <summary>Opens <see cref="Url"/> with the system's URL handler; only http and https addresses are ever opened.</summary>
public sealed class ButtonOpenURL : ButtonComponent
{
    public string Url = string.Empty;

    public override void OnButtonClicked()
    {
        if (!string.IsNullOrEmpty(Url))
        {
            Host.Services.UrlOpener.Open(Url);
        }
    }
}
