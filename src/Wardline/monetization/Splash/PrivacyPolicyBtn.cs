using Engine.Core;
using Engine.UI;

/// <summary>A button that opens the privacy policy page; binds its own click.</summary>
public sealed class PrivacyPolicyBtn : Behaviour
{
    public void VisitWebsite() => AdsManagerLink.Current.VisitPrivacyPolicy();

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(VisitWebsite);
}
