/*
 * Banks finished spans in one total and adds the open span on demand, so every `now` passed in
 * must come from the same time base.
 */
namespace Engine.Audio;

/// <summary>Seconds a voice has played: counted only while it runs, frozen while paused.</summary>
internal struct PlaybackClock
{
    private double played;
    private double runningSince;
    private bool running;

    public readonly bool Running => running;

    public readonly double Position(double now) => running ? played + (now - runningSince) : played;

    public void Run(double now)
    {
        if (!running)
        {
            runningSince = now;
            running = true;
        }
    }

    public void Freeze(double now)
    {
        if (running)
        {
            // Running from 2 to 5 banks 3; a second Freeze adds nothing because the flag is
            // already down.
            played += now - runningSince;
            running = false;
        }
    }

    public void Restart(double now, bool run)
    {
        played = 0;
        runningSince = now;
        running = run;
    }
}
