/*
 * Tracks who holds a pause and stops the clock from the first holder until the last one lets go.
 * Changed is raised only on those two transitions, after the clock has been set.
 */
namespace Zorvel;

/// <summary>Stops game time while anyone holds a pause, whatever else sets the time scale meanwhile.</summary>
public sealed class GamePause : IDisposable
{
    /// <summary>
    /// Compared by reference: a holder that pauses twice needs one Resume, and equal but distinct
    /// objects count separately.
    /// </summary>
    private readonly HashSet<object> holders = new(ReferenceEqualityComparer.Instance);

    public event Action<bool>? Changed;

    public bool IsPaused => holders.Count > 0;

    public void Pause(object? holder)
    {
        if (holder != null && holders.Add(holder) && holders.Count == 1)
            Announce();
    }

    public void Resume(object? holder)
    {
        if (holder != null && holders.Remove(holder) && !IsPaused)
            Announce();
    }

    public void ResumeAll()
    {
        if (!IsPaused)
            return;
        holders.Clear();
        Announce();
    }

    public void Dispose()
    {
        holders.Clear();
        SetClock();
    }

    /// <summary>
    /// The scale returns to 1 on pausing as well as on resuming.
    /// </summary>
    private void SetClock() => (Time.IsStopped, Time.Scale) = (IsPaused, 1);

    private void Announce()
    {
        SetClock();
        Changed?.Invoke(IsPaused);
    }
}
