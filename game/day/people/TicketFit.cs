namespace Cafe;

/// <summary>Sits between a ticket and its bubble, and shrinks a long order just enough to keep it clear of its neighbours.</summary>
public sealed class TicketFit : Component
{
    public required RectNode Bubble { get; init; }

    /// <summary>In the units of whatever the ticket stands in.</summary>
    public required float MaxWidth { get; init; }

    protected override void LateUpdate() => Node.Scale = MaxWidth / MathF.Max(Bubble.Size.X * (Node.Parent?.Scale ?? 1), MaxWidth);
}
