namespace Wardline.Popups;

/// <summary>The result popup after a lost level.</summary>
public sealed class PopupLevelFailed : PopupResult
{
}
