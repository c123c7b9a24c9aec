namespace Engine.Core;

/// <summary>A source of elapsed seconds that the host reads once per frame.</summary>
public interface IClock
{
    double ElapsedSeconds { get; }
}
