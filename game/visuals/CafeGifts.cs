namespace Cafe;

/// <summary>The gift boxes that pile up as the cafe's level rises.</summary>
public sealed class CafeGifts : Component
{
    /// <summary>In the order they appear.</summary>
    public IReadOnlyList<Node> Gifts { get; init; } = [];

    public int Count => Gifts.Count;

    /// <summary>Shows the first <paramref name="count"/> boxes; those not yet <paramref name="seen"/> hop in one by one.</summary>
    public void Show(int count, int seen)
    {
        foreach (var (index, box) in Gifts.Index())
        {
            Tweens.Kill(box, complete: true);
            box.Active = index < count;
            if (index < seen || index >= count)
                continue;

            var delay = 0.8f + 0.35f * (index - seen);
            box.PopIn(0.45f, to: box.LocalScale).Delayed(delay);
            box.JumpTo(box.LocalPosition, 0.25f, 0.5f).Delayed(delay);
        }
    }
}
