namespace Engine;

/// <summary>The way into Android's Java side. Whatever fails, a missing runtime included, throws.</summary>
public interface IJavaRuntime
{
    /// <summary>The game runs on Android.</summary>
    bool IsPresent { get; }

    IJavaObject CurrentActivity();

    /// <summary>A class by its full name; the calls and fields of the result are its static ones.</summary>
    IJavaObject Class(string name);

    IJavaObject New(string className, params object?[] arguments);

    /// <summary>A listener for a Java interface of one method, to pass as an argument. Java may call it on any thread.</summary>
    object Proxy(string interfaceName, string method, Action<IReadOnlyList<object?>> onCall);

    void RunOnUiThread(Action step);
}
