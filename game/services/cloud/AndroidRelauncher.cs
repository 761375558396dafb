/*
 * Restarts the game on Android by starting its own launch intent and then killing the process; if
 * a call throws before the kill, CloudSave quits the game instead.
 */
namespace Cafe;

/// <summary>Starts the application's own launch intent as a fresh task, and ends this process.</summary>
public sealed class AndroidRelauncher(IJavaRuntime java) : IRelauncher
{
    private const int NewTask = 0x10000000;
    private const int ClearTask = 0x8000;

    public void Relaunch()
    {
        using var activity = java.CurrentActivity();
        using var packages = activity.Ask("getPackageManager");
        using var intent = packages.Ask("getLaunchIntentForPackage", activity.Call<string>("getPackageName"));
        // Android honours ClearTask only together with NewTask.
        intent.Call("addFlags", NewTask | ClearTask);
        activity.Call("startActivity", intent);

        // The start request must go out first, since no code here runs after the kill.
        using var process = java.Class("android.os.Process");
        process.Call("killProcess", process.Call<int>("myPid"));
    }
}
