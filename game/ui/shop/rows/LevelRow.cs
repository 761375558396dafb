/*
 * Setup fills the row in one pass from values its caller has worked out, and stores nothing else.
 * The state alone decides the dimming, the disc's colour and which one of the tick, the progress
 * text and the lock shows. The reward comes last, because a level may have none.
 */
namespace Cafe;

/// <summary>One rung of the ladder of cafe levels, with what it brings.</summary>
public sealed class LevelRow : Component
{
    private static readonly Color Reached = new(0.25f, 0.68f, 0.43f);
    private static readonly Color Next = new(0.91f, 0.51f, 0.23f);
    private static readonly Color Locked = new(0.72f, 0.67f, 0.6f);

    public enum State { Locked, Next, Reached }

    public required CanvasGroup Group { get; init; }

    public required Image Disc { get; init; }

    public required Label Number { get; init; }

    public required Label Title { get; init; }

    public required Label Coins { get; init; }

    public required Node RewardGroup { get; init; }

    public required Image RewardDisc { get; init; }

    public required Image RewardIcon { get; init; }

    public required Label RewardText { get; init; }

    public required Node Tick { get; init; }

    public required Label Progress { get; init; }

    public required Node LockIcon { get; init; }

    /// <param name="toward">The reputation gathered for the next level, over what it needs.</param>
    /// <param name="canPlay">The cafe has a gramophone.</param>
    public void Setup(int level, int coinCount, LevelReward? reward, State state, string toward, bool canPlay)
    {
        Group.Alpha = state == State.Locked ? 0.6f : 1;
        Disc.Color = state switch { State.Reached => Reached, State.Next => Next, _ => Locked };
        (Number.Text, Title.Text, Progress.Text) = ($"{level}", Loc.Format("level.row", level), toward);
        Coins.Text = "+" + NumberFormat.Currency(coinCount);
        (Tick.Active, Progress.Node.Active, LockIcon.Active) = (state == State.Reached, state == State.Next, state == State.Locked);
        RewardGroup.Active = reward != null;
        // The reward's own widgets keep whatever they held before, which the inactive group hides.
        if (reward == null)
            return;

        // Only a record reward in a cafe that cannot play it gets this note. It joins the name in
        // a single label as smaller, grey rich text, so that label has to parse markup.
        var note = reward.Record != null && !canPlay ? $"  <size=80%><color=#9A8A78>{Loc.Get("level.record_needs")}</color></size>" : "";
        (RewardDisc.Color, RewardText.Text) = (reward.Disc, Loc.Get(reward.NameKey) + note);
        RewardIcon.Show(reward.Icon, reward.IconColor);
    }
}
