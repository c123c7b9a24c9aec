namespace Wardline.Components;

/// <summary>A listener of the scene's fixed-step tick source.</summary>
public interface ITimer
{
    TimerComponent TimerComponent { get; }

    void Tick(float tickTime);
}
