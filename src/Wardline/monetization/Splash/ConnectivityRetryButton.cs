using Engine.Core;
using Engine.UI;

/// <summary>The connectivity popup's retry button: binds its click to <see cref="NoInternetPopup.Retry"/>.</summary>
public sealed class ConnectivityRetryButton : Behaviour
{
    public NoInternetPopup? Popup;

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(() => Popup?.Retry());
}
