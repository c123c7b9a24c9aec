namespace Wardline.Popups;

/// <summary>The result popup after a won level; it also carries the star display.</summary>
public sealed class PopupLevelComplete : PopupResult
{
}
