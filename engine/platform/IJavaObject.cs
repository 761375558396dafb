namespace Engine;

/// <summary>A reference to a Java object or class, released by disposing it. Values are primitives, texts, arrays or references.</summary>
public interface IJavaObject : IDisposable
{
    /// <summary>Calls a method and lets go of whatever it returns.</summary>
    void Call(string method, params object?[] arguments);

    T? Call<T>(string method, params object?[] arguments);

    T? Get<T>(string field);

    /// <summary>Calls a method that must answer with an object.</summary>
    IJavaObject Ask(string method, params object?[] arguments) =>
        Call<IJavaObject>(method, arguments) ?? throw new InvalidOperationException($"{method} returned null.");
}
