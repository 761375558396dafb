namespace Tests;

/// <summary>
/// A Java runtime that writes down every call. A method or field answers what <see cref="Answers"/> holds under its name (and throws
/// it, if that is an exception); otherwise a default, or an object named after the member that gave it.
/// </summary>
public sealed class ScriptedJava : IJavaRuntime
{
    private readonly Dictionary<string, Action<IReadOnlyList<object?>>> listeners = [];

    public bool IsPresent => true;

    public Dictionary<string, object?> Answers { get; } = [];

    /// <summary>Each as "method(argument, ...)"; a constructor as "new class(argument, ...)".</summary>
    public List<string> Calls { get; } = [];

    /// <summary>The names of the objects that have not been released.</summary>
    public List<string> Held { get; } = [];

    public IJavaObject CurrentActivity() => Object("activity");

    public IJavaObject Class(string name) => Answer<IJavaObject>(name)!;

    public IJavaObject New(string className, params object?[] arguments) => Record<IJavaObject>("new " + className, arguments)!;

    public IJavaObject Object(string name)
    {
        Held.Add(name);
        return new Reference(this, name);
    }

    public object Proxy(string interfaceName, string method, Action<IReadOnlyList<object?>> onCall)
    {
        listeners[method] = onCall;
        return method;
    }

    /// <summary>Calls the newest listener that has this method.</summary>
    public void CallBack(string method, params object?[] arguments) => listeners[method](arguments);

    public void RunOnUiThread(Action step) => step();

    private static string Show(object? value) => value is Array items ? $"[{string.Join(' ', items.Cast<object>())}]" : $"{value}";

    private T? Record<T>(string method, object?[] arguments)
    {
        Calls.Add($"{method}({string.Join(", ", arguments.Select(Show))})");
        return Answer<T>(method);
    }

    private T? Answer<T>(string member)
    {
        if (Answers.TryGetValue(member, out var answer))
            return answer is Exception error ? throw error : (T?)answer;
        return typeof(T) == typeof(IJavaObject) ? (T)Object(member) : default;
    }

    private sealed class Reference(ScriptedJava java, string name) : IJavaObject
    {
        private bool released;

        private ScriptedJava Java => released ? throw new ObjectDisposedException(name) : java;

        public void Call(string method, params object?[] arguments) => Java.Record<object>(method, arguments);

        public T? Call<T>(string method, params object?[] arguments) => Java.Record<T>(method, arguments);

        public T? Get<T>(string field) => Java.Answer<T>(field);

        public void Dispose()
        {
            Java.Held.Remove(name);
            released = true;
        }

        public override string ToString() => name;
    }
}
