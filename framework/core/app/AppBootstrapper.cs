/*
 * Applies the frame rate and screen settings, then awaits the boot tasks one at a time through
 * Run, which limits each wait. When the loop ends, IsReady turns true and WhenReady completes; if
 * a task throws its cancellation because ct was cancelled, StartAsync returns before either
 * happens.
 */
namespace Zorvel;

/// <summary>Runs the boot tasks in order. One that fails is logged and one that hangs is left behind, so the game always starts.</summary>
public sealed class AppBootstrapper(IReadOnlyList<IBootTask> tasks, GameConfig config) : IAppState, IAsyncStartable
{
    private const float ShortestTimeout = 0.5f;

    private readonly TaskCompletionSource<bool> ready = new();

    public bool IsReady { get; private set; }

    public float BootProgress { get; private set; }

    public Task WhenReady => ready.Task;

    public async Task StartAsync(CancellationToken ct)
    {
        App.TargetFrameRate = config.TargetFrameRate;
        App.VerticalSync = false;
        App.KeepScreenAwake |= config.NeverSleep;

        // The sort is stable, so tasks with the same BootOrder keep their order in the list.
        var ordered = tasks.OrderBy(task => task.BootOrder).ToList();
        for (var i = 0; i < ordered.Count; i++)
        {
            // Counts the tasks already passed: with four of them it reads 0, 0.25, 0.5 and 0.75,
            // and 1 only after the loop.
            BootProgress = (float)i / ordered.Count;
            try
            {
                await Run(ordered[i], ct);
            }
            catch (OperationCanceledException) when (ct.IsCancellationRequested)
            {
                return;
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        (BootProgress, IsReady) = (1, true);
        ready.SetResult(true);
    }

    private async Task Run(IBootTask task, CancellationToken ct)
    {
        var step = task.BootAsync(ct);
        // The floor applies to the configured value alone, so 0 there still gives 0.5 s, while a
        // task's own time-out is used as it is.
        var timeout = task is IBootTaskTimeout own ? own.TimeoutSeconds : MathF.Max(config.BootTaskTimeout, ShortestTimeout);
        // Awaiting a step that has ended rethrows its failure for StartAsync to log. A step that
        // ran out of time is not cancelled and may still finish later.
        if (await step.EndsWithin(timeout, ct))
            await step;
        else
            ZorvelLog.Warn("Boot", $"{task.GetType().Name} did not finish within {timeout} s; going on without it.");
    }
}
