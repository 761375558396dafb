namespace Engine;

/// <summary>Stands in wherever there is no Android, so that each caller takes its own failure path.</summary>
public sealed class NoJavaRuntime : IJavaRuntime
{
    public bool IsPresent => false;

    public IJavaObject CurrentActivity() => throw Missing();

    public IJavaObject Class(string name) => throw Missing();

    public IJavaObject New(string className, params object?[] arguments) => throw Missing();

    public object Proxy(string interfaceName, string method, Action<IReadOnlyList<object?>> onCall) => throw Missing();

    public void RunOnUiThread(Action step) => step();

    private static PlatformNotSupportedException Missing() => new("There is no Java runtime on this platform.");
}
