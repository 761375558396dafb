namespace Cafe;

/// <summary>A piece of the bar that appears once a menu item is owned, or makes room when one is.</summary>
public sealed class StationUnlock : Component
{
    private Vector3? restScale;

    /// <summary>Owning any of these shows it; with none listed it always shows.</summary>
    public IReadOnlyList<MenuItemData> Requires { get; init; } = [];

    /// <summary>It shows until one of them is owned instead: decor standing where a station will come.</summary>
    public bool GivesWay { get; init; }

    public bool IsOpen(CafeProgress progress) => Requires.Count == 0 || Requires.Any(progress.IsUnlocked) != GivesWay;

    public void Apply(CafeProgress progress, bool celebrate, BarFeedback? feedback = null)
    {
        restScale ??= Node.LocalScale;
        var wasHidden = !Node.Active;
        Node.Active = IsOpen(progress);
        if (!celebrate || !wasHidden || !Node.Active)
            return;

        Tweens.Kill(Node);
        Node.PopIn(0.45f, 0.01f, restScale).Delayed(0.15f);
        feedback?.Fx(FxIds.ConfettiBlast, Node.Position + 0.3f * Vector3.Up, 0.6f);
    }
}
