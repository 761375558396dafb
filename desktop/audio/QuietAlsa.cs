using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cafe.Desktop;

/// <summary>
/// The sound library under SDL on Linux writes its own errors to the terminal: eight lines of them where there is no sound card.
/// SDL's error says the same, and the game logs that once, so the library is asked to keep quiet.
/// </summary>
internal static unsafe partial class QuietAlsa
{
    public static void Hush()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetErrorHandler(&Ignore);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library SDL finds no sound there either, and nothing can be printed by it.
        }
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    // The library's handler takes a format's arguments after these, which are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
