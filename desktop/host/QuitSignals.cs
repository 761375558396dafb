using System.Runtime.InteropServices;

namespace Cafe.Desktop;

/// <summary>
/// Ctrl-C, a logout and a shutdown ask the game to quit, as closing the window does, from before the window opens: what the
/// game has loaded by then is saved on the way out, and a start that is told to stop starts nothing more.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool heard;

    public QuitSignals() => registrations = [On(PosixSignal.SIGINT), On(PosixSignal.SIGTERM), On(PosixSignal.SIGHUP)];

    public bool Heard => heard;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private PosixSignalRegistration On(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is left to end the process, in case the game is too stuck to hear the first.
        context.Cancel = !heard;
        heard = true;
    });
}
