/*
 * Runs the store's review flow as two Android tasks in a row: one requests the review info, the
 * other launches the flow with it. Each completion arrives through a Java listener proxy, and the
 * outcome is passed to done, as null when the flow ended or as a message when a step failed.
 */
namespace Zorvel;

/// <summary>The in-app review flow of Android's store.</summary>
internal sealed class AndroidReview(IJavaRuntime java)
{
    public Task<string?> Request() => java.Request(Start, error => $"Play In-App Review not found ({error.Message})");

    private void Start(Action<string?> done)
    {
        using var activity = java.CurrentActivity();
        using var factory = java.Class("com.google.android.play.core.review.ReviewManagerFactory");
        var manager = factory.Ask("create", activity);
        try
        {
            // The manager must outlive this method, as the listener still needs it: Launch
            // disposes of it, or the catch below does when the request could not be started.
            WhenComplete(manager.Ask("requestReviewFlow"), request => Launch(manager, request, done));
        }
        catch
        {
            manager.Dispose();
            throw;
        }
    }

    private void Launch(IJavaObject manager, IJavaObject request, Action<string?> done)
    {
        try
        {
            if (!request.Call<bool>("isSuccessful"))
            {
                done("the review flow could not be requested");
                return;
            }

            using var activity = java.CurrentActivity();
            using var reviewInfo = request.Ask("getResult");
            WhenComplete(manager.Ask("launchReviewFlow", activity, reviewInfo), _ => done(null));
        }
        catch (Exception error)
        {
            done(error.Message);
        }
        finally
        {
            manager.Dispose();
        }
    }

    /// <summary>Listens to an Android task, and releases it.</summary>
    private void WhenComplete(IJavaObject task, Action<IJavaObject> next)
    {
        // This reference is released as soon as the listener is attached; the listener is handed
        // the task again as its argument.
        using (task)
            task.Call("addOnCompleteListener", java.Proxy("com.google.android.gms.tasks.OnCompleteListener", "onComplete", OnComplete));

        void OnComplete(IReadOnlyList<object?> arguments)
        {
            using var completed = (IJavaObject)arguments[0]!;
            next(completed);
        }
    }
}
