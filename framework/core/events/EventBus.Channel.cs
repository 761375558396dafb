namespace Zorvel;

/// <summary>The channel of one event type. A raise calls the handlers that were there when it began, in the order they came.</summary>
public static class EventBus<T> where T : struct, IEvent
{
    // Slots never move during a raise: a handler removed then leaves a blank, which the outermost raise sweeps up.
    private static readonly List<Action<T>?> Handlers = new(8);
    private static int raiseDepth;
    private static bool hasRemovedSlots;

    static EventBus() => EventBus.RegisterClearer(Clear);

    /// <summary>The blank slots of a running raise included.</summary>
    public static int SubscriberCount => Handlers.Count;

    public static void Subscribe(Action<T>? handler)
    {
        if (handler != null && !Handlers.Contains(handler))
            Handlers.Add(handler);
    }

    public static void Unsubscribe(Action<T>? handler)
    {
        var slot = handler == null ? -1 : Handlers.IndexOf(handler);
        if (slot < 0)
            return;
        if (raiseDepth > 0)
            (Handlers[slot], hasRemovedSlots) = (null, true);
        else
            Handlers.RemoveAt(slot);
    }

    public static void Raise(T raised)
    {
        raiseDepth++;
        try
        {
            for (int i = 0, count = Handlers.Count; i < count; i++)
                Call(Handlers[i], raised);
        }
        finally
        {
            if (--raiseDepth == 0 && hasRemovedSlots)
            {
                Handlers.RemoveAll(static handler => handler == null);
                hasRemovedSlots = false;
            }
        }
    }

    private static void Call(Action<T>? handler, T raised)
    {
        try
        {
            handler?.Invoke(raised);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static void Clear()
    {
        Handlers.Clear();
        (raiseDepth, hasRemovedSlots) = (0, false);
    }
}
