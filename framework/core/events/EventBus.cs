namespace Zorvel;

/// <summary>Typed publish and subscribe, with one channel for each event type. Main thread only.</summary>
public static class EventBus
{
    private static readonly List<Action> Clearers = [];

    public static void Subscribe<T>(Action<T>? handler) where T : struct, IEvent => EventBus<T>.Subscribe(handler);

    public static void Unsubscribe<T>(Action<T>? handler) where T : struct, IEvent => EventBus<T>.Unsubscribe(handler);

    public static void Raise<T>(T raised) where T : struct, IEvent => EventBus<T>.Raise(raised);

    internal static void RegisterClearer(Action clear) => Clearers.Add(clear);

    internal static void ClearAll() => Clearers.ForEach(clear => clear());
}
