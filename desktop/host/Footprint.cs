using System.Runtime.InteropServices;

namespace Cafe.Desktop;

/// <summary>Keeps the process from holding on to memory that it has finished with.</summary>
internal static unsafe class Footprint
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 256 * 1024;

    /// <summary>Left to itself, the GNU C library soon stops returning large blocks, such as bitmaps, to the system.</summary>
    public static void Limit()
    {
        if (Find("mallopt") is not 0 and var setOption)
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlock);
    }

    /// <summary>Gives back all that is unused. It holds up a frame, so it is for after work that is rare and large.</summary>
    public static void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Find("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var found) ? found : 0;
}
