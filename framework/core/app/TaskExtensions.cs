namespace Zorvel;

public static class TaskExtensions
{
    /// <summary>Lets a task run on by itself. Its cancellation is swallowed and any other failure logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Nobody is waiting, so there is nobody to tell.
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Completes when the tween completes or is killed; never faults.</summary>
    public static Task AsTask(this Tween? tween)
    {
        if (tween is not { IsActive: true })
            return Task.CompletedTask;

        var ended = new TaskCompletionSource();
        tween.OnKill(ended.SetResult);
        return ended.Task;
    }

    /// <summary>
    /// Waits for a task for at most <paramref name="seconds"/> of real time; true when it has ended, however it did. It looks once a
    /// frame, so the outcome never depends on another thread's timing.
    /// </summary>
    public static async Task<bool> EndsWithin(this Task task, float seconds, CancellationToken ct = default)
    {
        var deadline = Time.Unscaled + seconds;
        while (!task.IsCompleted && Time.Unscaled < deadline && !ct.IsCancellationRequested)
            await Time.NextFrame();
        return task.IsCompleted;
    }

    /// <summary>A wait that neither the time scale nor the pause stretches.</summary>
    public static Task DelayRealtime(float seconds) =>
        seconds <= 0 ? Task.CompletedTask : Tweens.Sequence(null).Wait(seconds).Unscaled().AsTask();
}
