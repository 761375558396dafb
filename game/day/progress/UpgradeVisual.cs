namespace Cafe;

/// <summary>Shows one more piece for every bought level of an upgrade.</summary>
public sealed class UpgradeVisual : Component
{
    public required UpgradeData Upgrade { get; init; }

    /// <summary>The pieces that levels 1, 2, 3 and so on add.</summary>
    public IReadOnlyList<Node> Levels { get; init; } = [];

    public void Apply(CafeProgress progress, bool celebrate, BarFeedback? feedback = null)
    {
        var bought = progress.Level(Upgrade);
        foreach (var (index, piece) in Levels.Index())
        {
            var arrives = index < bought && !piece.Active;
            piece.Active = index < bought;
            if (!arrives || !celebrate)
                continue;

            Tweens.Complete(piece);
            piece.PopIn(0.45f, 0.01f, piece.LocalScale).Delayed(0.15f);
            feedback?.Fx(FxIds.Sparkle, piece.Position + 0.2f * Vector3.Up, 0.7f);
        }
    }
}
