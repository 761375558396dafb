/*
 * Keeps two labels in step with the day by polling every 20 frames, and rewrites them at once when
 * the language changes or the board is enabled. Both paths end in Write, which remembers what it
 * last showed and skips the work if nothing differs.
 */
namespace Cafe;

/// <summary>Shows yesterday's review by the critic, or else today's special day, or else a welcome.</summary>
public sealed class CafeChalkboard : Component
{
    public static readonly Color Chalk = new(0.95f, 0.95f, 0.9f);

    private const int FramesBetweenChecks = 20;
    private const float ChalkShare = 0.35f;

    private static readonly Color ReviewChalk = new(1, 0.85f, 0.45f);

    private CafeDay? day;
    private DayEvent? shown;
    private int shownReview;
    /// <summary>
    /// Tells a blank board from one showing the welcome, since both have no event and a review of
    /// 0.
    /// </summary>
    private bool written;

    public required Label Headline { get; init; }

    public required Label Line { get; init; }

    protected override void OnEnable()
    {
        Loc.Changed += Rewrite;
        Rewrite();
    }

    protected override void OnDisable() => Loc.Changed -= Rewrite;

    protected override void Update()
    {
        if (Time.Frame % FramesBetweenChecks == 0)
            Write(always: false);
    }

    private void Rewrite() => Write(always: true);

    private void Write(bool always)
    {
        day ??= Node.GetInParents<CafeDay>();
        var special = day?.Event;
        // A review given on day 5 shows on day 6 only; zero stars count as no review.
        var review = day?.Progress is { ReviewStars: > 0 } progress && day.DayNumber == progress.ReviewDay + 1 ? progress.ReviewStars : 0;
        // A forced write skips the comparison, but still waits for the texts to be ready.
        if (!Loc.IsReady || (!always && written && special == shown && review == shownReview))
            return;

        (written, shown, shownReview) = (true, special, review);
        (Headline.Text, Line.Text, Line.Color) =
            review > 0 ? (Loc.Get("review.headline"), Loc.Format("review.score", review), ReviewChalk)
            : special != null ? (Loc.Get("event.today"), Loc.Get("event." + special.Id), Color.Lerp(special.Color, Chalk, ChalkShare))
            : (Loc.Get("board.welcome"), Loc.Get("board.welcome_line"), Chalk);
    }
}
