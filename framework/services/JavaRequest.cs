namespace Zorvel;

internal static class JavaRequest
{
    /// <summary>
    /// Starts a request on Android's UI thread. Its result is none for success or else what failed; the first one given counts,
    /// and whoever awaits it resumes later on the main thread, never inside a callback of Java's.
    /// </summary>
    public static Task<string?> Request(this IJavaRuntime java, Action<Action<string?>> start, Func<Exception, string>? describe = null)
    {
        var result = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        java.RunOnUiThread(() =>
        {
            try
            {
                start(failure => result.TrySetResult(failure));
            }
            catch (Exception error)
            {
                result.TrySetResult(describe?.Invoke(error) ?? error.Message);
            }
        });
        return result.Task;
    }
}
