using System.Diagnostics;
using static SDL.SDL3;

namespace Cafe.Desktop;

/// <summary>Measures frames and holds them to a rate.</summary>
internal sealed class FrameClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastTick;
    private double due;

    private double Now => watch.Elapsed.TotalSeconds;

    /// <summary>The seconds since the last call.</summary>
    public float Tick()
    {
        var before = lastTick;
        lastTick = Now;
        return (float)(lastTick - before);
    }

    /// <summary>Sleeps until the next frame is due. Oversleeping is made up for in the next frame; a slow frame is not.</summary>
    public void WaitForNext(int framesPerSecond)
    {
        var now = Now;
        due = framesPerSecond > 0 ? Math.Max(due + 1.0 / framesPerSecond, now) : now;
        if (due > now)
            SDL_DelayNS((ulong)((due - now) * 1e9));
    }
}
