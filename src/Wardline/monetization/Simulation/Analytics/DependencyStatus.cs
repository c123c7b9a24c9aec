/// <summary>The app analytics SDK's answer to its dependency check.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableMissing = 1,
    UnavailableOther = 2,
}
