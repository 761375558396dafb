namespace Cafe;

/// <summary>
/// Between a ticket and its bubble: shrinks a long order just enough to keep clear of its neighbours and the HUD. In a tall
/// window, where the bar is as narrow as the window and the wall above it is bare, it grows the ticket into that room instead.
/// </summary>
public sealed class TicketFit : Component
{
    /// <summary>However tall the window, a ticket grows no more than this.</summary>
    private const float MostGrowth = 2;

    public required RectNode Bubble { get; init; }

    /// <summary>In the units of whatever the ticket stands in.</summary>
    public required Vector2 MaxSize { get; init; }

    /// <summary>The height a ticket may take in a tall window, with all the wall above it.</summary>
    public required float TallHeight { get; init; }

    /// <summary>As much as the window is taller than it is wide, from 1 in a square or a wide one.</summary>
    public static float Growth(Vector2 screen) => screen.X > 0 ? Maths.Clamp(screen.Y / screen.X, 1, MostGrowth) : 1;

    protected override void LateUpdate()
    {
        var grow = Growth(App.ScreenSize);
        var size = Bubble.Size * (Node.Parent?.Scale ?? 1);
        var room = grow > 1 ? MaxSize with { Y = TallHeight } : MaxSize;
        Node.Scale = MathF.Min(grow, MathF.Min(room.X / size.X, room.Y / size.Y));
    }
}
