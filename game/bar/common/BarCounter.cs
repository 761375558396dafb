namespace Cafe;

/// <summary>The root of one counter's section of the bar. Its direct children pop in one by one, each about its own origin.</summary>
public sealed class BarCounter : Component
{
    /// <summary>Whose section this is; none also means the cafe's own bar.</summary>
    public CounterData? Counter { get; init; }

    public void Show(bool open, bool celebrate, BarFeedback? feedback)
    {
        var opens = open && !Node.Active;
        Node.Active = open;
        if (!opens || !celebrate)
            return;

        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.Active)
                continue;
            Tweens.Kill(child, complete: true);
            child.PopIn(0.45f, from: 0.01f, to: child.LocalScale).Delayed(0.05f + 0.04f * i);
        }

        feedback?.Fx(FxIds.ConfettiBlast, Node.Position + Vector3.Up * 0.6f, 1.2f);
    }
}
