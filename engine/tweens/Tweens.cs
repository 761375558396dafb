namespace Engine;

/// <summary>
/// Makes tweens, and finds the running ones by a handle: their target or their id. A node and its components are different targets.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    public static int Count => Running.Count(IsPlaying);

    public static Sequence Sequence(object? target) => new(target);

    /// <summary>Calls <paramref name="call"/> later, in game time unless made <see cref="TweenOptions.Unscaled"/>.</summary>
    public static Tween After(object? target, float seconds, Action call) => Sequence(target).Wait(seconds).OnComplete(call);

    /// <summary>The general tween: <paramref name="show"/> gets the value that was read at the start, and the eased share.</summary>
    public static Tween From<T>(object? target, Func<T> read, Action<T, float> show, float duration, Ease ease = Ease.OutQuad) =>
        new ValueTween<T>(target, duration, read, show) { Ease = ease };

    /// <summary>Runs a number between two fixed values.</summary>
    public static Tween Value(object? target, float from, float to, float duration, Action<float> set, Ease ease = Ease.OutQuad) =>
        To(target, () => from, set, to, duration, ease);

    /// <summary>Runs a value from whatever it is when the tween begins.</summary>
    public static Tween To(object? target, Func<float> get, Action<float> set, float to, float duration, Ease ease = Ease.OutQuad) =>
        From(target, get, (from, share) => set(float.Lerp(from, to, share)), duration, ease);

    /// <inheritdoc cref="To(object, Func{float}, Action{float}, float, float, Ease)"/>
    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
        From(target, get, (from, share) => set(Vector2.Lerp(from, to, share)), duration, ease);

    /// <inheritdoc cref="To(object, Func{float}, Action{float}, float, float, Ease)"/>
    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration, Ease ease = Ease.OutQuad) =>
        From(target, get, (from, share) => set(Vector3.Lerp(from, to, share)), duration, ease);

    /// <inheritdoc cref="To(object, Func{float}, Action{float}, float, float, Ease)"/>
    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color to, float duration, Ease ease = Ease.OutQuad) =>
        From(target, get, (from, share) => set(Color.Lerp(from, to, share)), duration, ease);

    /// <summary>Stops the handle's tweens, in place or after jumping them to their end.</summary>
    public static void Kill(object? handle, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (!Answers(tween, handle))
                continue;
            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }

    /// <inheritdoc cref="Tween.Complete"/>
    public static void Complete(object? handle, bool withCallbacks = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Answers(Running[i], handle))
                Running[i].Complete(withCallbacks);
        }
    }

    public static Tween FadeTo(this AudioSource source, float volume, float duration, Ease ease = Ease.OutQuad) =>
        To(source, () => source.Volume, value => source.Volume = value, volume, duration, ease);

    public static Tween PitchTo(this AudioSource source, float pitch, float duration, Ease ease = Ease.OutQuad) =>
        To(source, () => source.Pitch, value => source.Pitch = value, pitch, duration, ease);

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Advance()
    {
        // Tweens that callbacks make wait for the next frame, and none leaves the list before all have moved.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (IsPlaying(Running[i]))
                Running[i].Advance((Running[i].IsUnscaled ? Time.UnscaledDelta : Time.Delta) * Running[i].Pace);
        }

        Running.RemoveAll(static tween => !IsPlaying(tween));
    }

    internal static void KillOrphans()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (IsPlaying(Running[i]) && Running[i].IsOrphan)
                Running[i].Kill();
        }
    }

    internal static void Reset()
    {
        foreach (var tween in Running)
            tween.Killed = null;
        Running.Clear();
    }

    private static bool IsPlaying(Tween tween) => tween is { IsActive: true, IsStep: false };

    private static bool Answers(Tween tween, object? handle) =>
        handle != null && IsPlaying(tween) && (ReferenceEquals(handle, tween.Target) || handle.Equals(tween.Id));
}
