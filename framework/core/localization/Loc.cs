namespace Zorvel;

/// <summary>Localization for code without injection. Until the service has booted, every key shows itself.</summary>
public static class Loc
{
    private static ILocalization? service;

    /// <summary>The service was bound, or the language changed.</summary>
    public static event Action? Changed;

    public static bool IsReady => service != null;

    public static string Language => service?.Language ?? "en";

    public static string Get(string? key) => service?.Get(key) ?? key ?? "";

    public static string Format(string? key, params object?[] args) => service?.Format(key, args) ?? key ?? "";

    internal static void Bind(ILocalization localization)
    {
        service = localization;
        NotifyChanged();
    }

    internal static void NotifyChanged() => Changed?.Invoke();

    internal static void Reset() => (service, Changed) = (null, null);
}
