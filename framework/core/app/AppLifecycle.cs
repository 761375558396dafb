namespace Zorvel;

/// <summary>Relays the engine's pause and quit callbacks to services, which are not components.</summary>
public sealed class AppLifecycle : Component
{
    public event Action<bool>? Paused;

    public event Action? Quitting;

    public bool IsPaused { get; private set; }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Paused?.Invoke(paused);
        EventBus.Raise(new AppPausedEvent(paused));
    }

    protected override void OnApplicationQuit() => Quitting?.Invoke();
}
