namespace Engine;

/// <summary>A tween that reads a start value when it begins, and then shows each eased share from there.</summary>
internal sealed class ValueTween<T>(object? target, float duration, Func<T> read, Action<T, float> show) : Tween(target)
{
    private T start = default!;

    public override float Duration { get; } = MathF.Max(duration, 0);

    private protected override void Begin() => start = read();

    private protected override void Show(float share, bool callbacks) => show(start, share);
}
