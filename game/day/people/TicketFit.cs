namespace Cafe;

/// <summary>Between a ticket and its bubble: shrinks a long order just enough to keep clear of its neighbours and the HUD.</summary>
public sealed class TicketFit : Component
{
    public required RectNode Bubble { get; init; }

    /// <summary>In the units of whatever the ticket stands in.</summary>
    public required Vector2 MaxSize { get; init; }

    protected override void LateUpdate()
    {
        var excess = Bubble.Size * (Node.Parent?.Scale ?? 1) / MaxSize;
        Node.Scale = 1 / MathF.Max(MathF.Max(excess.X, excess.Y), 1);
    }
}
