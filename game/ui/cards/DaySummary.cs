/*
 * Fills in and animates the end-of-day card, then hands control on through the finish callback
 * given to Show. Show resets the state that the class's methods share, then starts the level bar,
 * the offer to double, the figures, the target bar and the stars. From there both Update and the
 * continue button lead to Continue, where the done flag lets the callback run once for each Show.
 * A level-up still due holds Continue back. A press on the double button runs Double, which
 * rewrites the takings when its task gives true.
 */
namespace Cafe;

/// <summary>The day's figures. It waits for the player when there is something to offer, and otherwise goes on by itself.</summary>
public sealed partial class DaySummary : HudCard
{
    private Action? onContinue;
    private Func<Task<bool>>? doubleUp;
    private DayStats shownStats;
    private float autoAt;
    private bool done;
    private bool doubling;

    public required Label Title { get; init; }

    public required Label Served { get; init; }

    public required Label Lost { get; init; }

    public required Label Perfects { get; init; }

    public required Label BestCombo { get; init; }

    public required Label Tips { get; init; }

    public required Label Earned { get; init; }

    public required Image TargetFill { get; init; }

    public required IReadOnlyList<Image> Stars { get; init; }

    public required Sprite StarOn { get; init; }

    public required Sprite StarOff { get; init; }

    public required Button ContinueButton { get; init; }

    public required Button DoubleButton { get; init; }

    public required Label DoubleLabel { get; init; }

    public bool CanDouble => doubleUp != null && DoubleButton.Node.Active;

    public void Show(
        int day, DayStats stats, int starCount, float autoSeconds, Action finish, Func<Task<bool>>? doubleTakings, CafeConfig? config,
        Action? levelUpOpened)
    {
        (onContinue, onLevelUp, shownStats, done, doubling) = (finish, levelUpOpened, stats, false, false);
        (waitingLevelUp, levelUpShown) = (null, false);
        // A day that earned nothing gets no offer, since twice 0 is still 0. A null doubleUp also
        // hides the button and makes Double return at once.
        doubleUp = stats.Earned > 0 ? doubleTakings : null;
        // Update cannot reach an infinite time, so an offer or a new level waits for a click;
        // otherwise a call at 100 s with autoSeconds 4 leads on at 104 s.
        autoAt = doubleUp != null || stats.LevelUp != null ? float.PositiveInfinity : Time.Unscaled + autoSeconds;
        LevelUpGroup.Active = false;
        if (config != null)
            RunLevelBar(config);

        OfferDouble();
        WriteFigures(day);
        FillTarget();
        LightStars(starCount);
        Pop(0.85f, 0.3f);
    }

    /// <summary>
    /// Leads on, once the new level's card has been seen: a click that comes before it, as the bar fills or as the release that
    /// lets the card come, brings the card up instead.
    /// </summary>
    public void Continue()
    {
        if (done)
            return;
        if (IsLevelUpDue)
        {
            BringUpLevelUp();
            return;
        }

        done = true;
        // Each target is the object that its tween was started on: the node for a star, but the
        // image itself for a bar.
        foreach (var moving in Stars.Select(star => star.Node).Concat<object>([TargetFill, LevelFill, LevelUpCard]))
            Tweens.Kill(moving, complete: true);
        LevelUpGroup.Active = false;
        Hide();
        onContinue?.Invoke();
    }

    public async Task Double()
    {
        if (doubling || doubleUp == null)
            return;

        (doubling, DoubleButton.Interactable) = (true, false);
        try
        {
            // The summary may have been destroyed during the wait. A false result leaves doubleUp
            // in place, so the player can try again once the finally block has enabled the button.
            if (await doubleUp() && !IsDestroyed)
                ShowDoubled();
        }
        finally
        {
            (doubling, DoubleButton.Interactable) = (false, true);
        }
    }

    // The back key must not throw away the offer to double, so it only deals with the level-up card.
    protected override void OnBack() => BackFromLevelUp();

    protected override void OnAwake()
    {
        ContinueButton.Clicked += Continue;
        DoubleButton.Clicked += () => Double().Forget();
        LevelUpButton.Clicked += CloseLevelUp;
    }

    protected override void Update()
    {
        OpenLevelUpIfLetGo();
        if (Time.Unscaled >= autoAt)
            Continue();
    }

    private void OfferDouble()
    {
        (DoubleButton.Node.Active, DoubleButton.Interactable) = (doubleUp != null, true);
        DoubleLabel.Text = Loc.Format("summary.vip_double", NumberFormat.Currency(shownStats.Earned));
        DoubleButton.Node.Settle();
        DoubleButton.Node.Breathe(1.06f, 0.5f);
    }

    private void WriteFigures(int day)
    {
        var stats = shownStats;
        var special = string.IsNullOrEmpty(stats.Special)
            ? ""
            : $"  <size=70%><color=#{stats.SpecialColor.ToHex()}>· {stats.Special}</color></size>";
        Title.Text = Loc.Format("summary.title", day) + special;
        (Served.Text, Lost.Text, Perfects.Text) = ($"{stats.Served}", $"{stats.Lost}", $"{stats.Perfects}");
        (BestCombo.Text, Tips.Text) = ($"x{Math.Max(1, stats.BestCombo)}", "+" + NumberFormat.Currency(stats.Tips));
        Earned.Text = $"{NumberFormat.Currency(stats.Earned)} / {NumberFormat.Currency(stats.Target)}";
    }

    private void FillTarget()
    {
        Tweens.Kill(TargetFill);
        TargetFill.ShowShare(0);
        // The lower limit of 1 keeps a target of 0 from dividing by zero; 150 of 200 fills 0.75,
        // and 300 of 200 is clamped to 1.
        TargetFill.ShareTo(Maths.Clamp01((float)shownStats.Earned / Math.Max(1, shownStats.Target)), 0.8f, Ease.OutCubic).Delayed(0.3f);
    }

    private void LightStars(int count)
    {
        foreach (var (i, star) in Stars.Index())
        {
            star.Texture = i < count ? StarOn : StarOff;
            star.Node.Settle();
            // Lit stars pop one after another, the first three at 0.5, 0.7 and 0.9 s.
            if (i < count)
                star.Node.PopIn(0.35f).Delayed(0.5f + 0.2f * i);
        }
    }

    private void ShowDoubled()
    {
        doubleUp = null;
        DoubleButton.Node.Settle();
        DoubleButton.Node.Active = false;
        // The long factor keeps the product from overflowing an int, which it would for takings
        // above 1,073,741,823. shownStats.Earned itself stays undoubled.
        Earned.Text = $"{NumberFormat.Currency(shownStats.Earned)} x2 = {NumberFormat.Currency(2L * shownStats.Earned)}";
        Earned.Node.Bump(0.25f, 0.4f).Unscaled();
    }
}
