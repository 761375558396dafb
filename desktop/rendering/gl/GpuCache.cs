/*
 * Makes a value on first request, stamps it with the current frame at each later one, and disposes
 * of those long unused. EndFrame has to be called once a frame for that ageing to work.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cafe.Desktop;

/// <summary>Keeps what was made for a key for as long as it goes on being asked for.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    private int frame;

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            // The reference is not used past this branch, because adding an entry can move the
            // dictionary's storage.
            if (Unsafe.IsNullRef(ref entry))
                return (entries[key] = (make(key), frame)).Value;
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, entry) in entries)
        {
            // In the sweep at frame 1200, a value last used at 600 stays and one from 599 goes.
            if (frame - entry.LastUsed <= FramesBetweenSweeps)
                continue;
            entry.Value.Dispose();
            // Removing during enumeration is allowed for Dictionary.
            entries.Remove(key);
        }
    }
}
