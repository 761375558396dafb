using System.Globalization;

namespace Engine;

/// <summary>One run of the engine. A host makes it, feeds in events, steps it, and draws the result if it can.</summary>
public sealed class GameLoop : IDisposable
{
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly MainThread mainThread = new();
    private bool disposed;

    /// <summary>Starts an empty world on the calling thread. There is one at a time.</summary>
    public GameLoop(IHost host, int seed)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        SynchronizationContext.SetSynchronizationContext(mainThread);
        App.Reset(host);
        Rng.Seed(seed);
        Time.Reset();
        Tweens.Reset();
        Scheduler.Reset();
        Scenes.Reset();
        Graphics.Reset();
        Audio.Reset();
        Canvas.Forget();
        Input.Reset();
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds, gameRuns: !App.IsPaused);
        Audio.Advance(seconds);
        Canvas.FitAll();
        Input.Dispatch();
        Scenes.AdvanceLoads();
        mainThread.RunPosted();
        Time.EndWaits();
        Scheduler.Run(Hook.Start);
        Scheduler.Run(Hook.Update);
        Tweens.Advance();
        Scheduler.Run(Hook.Animate);
        Scheduler.Run(Hook.LateUpdate);
        Scenes.DismantleDestroyed();
        Canvas.LayOutAll();
    }

    /// <summary>The game goes to the background or comes back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == App.IsPaused)
            return;
        App.IsPaused = paused;
        Broadcast(paused ? Hook.Pause : Hook.Resume);
    }

    /// <summary>Quits: every component is told, and then the world is taken down.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Broadcast(Hook.Quit);

        // Dropped, not killed: nothing that waits for a tween may resume in a world that is being taken down.
        Tweens.Reset();
        Scenes.UnloadAll();
        App.Preferences.Save();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
            component.Tick(hook);
    }
}
