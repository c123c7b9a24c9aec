namespace Wardline.Components;

/// <summary>The main background of a level.</summary>
public sealed class BackgroundComponentPrimary : BackgroundComponentBase
{
}
