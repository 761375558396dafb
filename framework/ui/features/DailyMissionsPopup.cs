/*
 * Lists today's missions in reusable rows, with a completion bonus and a countdown. Refresh reads
 * everything from the missions service, while Update rewrites the countdown twice a second and
 * calls Refresh when the local date changes. Claims from the rows and the bonus button go through
 * Work to Collect, which redraws before the coins fly.
 */
namespace Zorvel.UI;

/// <summary>Today's missions, the bonus for doing them all, and the time until new ones come.</summary>
public sealed class DailyMissionsPopup : RewardPopup
{
    private const float TimerInterval = 0.5f;

    private readonly List<MissionRowView> rows = [];
    private IDailyMissionsService missions = null!;
    private ITimeService time = null!;
    private DateTime shownDate;
    private float nextTimer;

    public required Node List { get; init; }

    public required Template<MissionRowView> RowTemplate { get; init; }

    public required Label TimerLabel { get; init; }

    public required Button BonusButton { get; init; }

    public required Label BonusLabel { get; init; }

    public required Label BonusProgressLabel { get; init; }

    public required RectNode BonusIcon { get; init; }

    public required Node BonusDoneMark { get; init; }

    public IReadOnlyList<MissionRowView> Rows => rows;

    public void Construct(IDailyMissionsService dailyMissions, ITimeService clock) => (missions, time) = (dailyMissions, clock);

    /// <summary>
    /// The service is called inside the lambda, so a tap during a running claim never reaches
    /// ClaimBonus.
    /// </summary>
    protected override void OnInitialize() => BonusButton.Clicked += () => Work(() => Collect(missions.ClaimBonus(), BonusIcon));

    protected override void Update()
    {
        if (Time.Unscaled < nextTimer)
            return;
        if (time.LocalNow.Date != shownDate)
            Refresh();
        // This must come after Refresh, which sets nextTimer to 0; the other way round the next
        // frame would do the same work again.
        nextTimer = Time.Unscaled + TimerInterval;
        TimerLabel.Text = Loc.Format("missions.reset", NumberFormat.Duration(missions.TimeUntilReset.TotalSeconds));
    }

    protected override void Refresh()
    {
        // The zero makes the next Update write the countdown at once instead of waiting out the
        // interval.
        var today = missions.Missions;
        (shownDate, nextTimer) = (time.LocalNow.Date, 0);
        // Rows are only added, never removed. If the count falls from 4 to 3, the fourth row is
        // hidden below and kept for later.
        while (rows.Count < today.Count)
        {
            rows.Add(Resolver.Spawn(RowTemplate, List));
            rows[^1].Node.Name = $"Mission{rows.Count}";
        }

        foreach (var (i, row) in rows.Index())
        {
            row.Node.Active = i < today.Count;
            if (row.Node.Active)
                row.Bind(i, today[i], Rewards, Claim);
        }

        // Counts claimed missions, not merely completed ones: 3 missions complete with 2 claimed
        // reads "2/3".
        BonusProgressLabel.Text = $"{today.Count(mission => mission.Claimed)}/{today.Count}";
        BonusLabel.Text = Rewards.LabelOf(missions.CompletionBonus);
        (BonusButton.Node.Active, BonusButton.Interactable, BonusDoneMark.Active) =
            (!missions.BonusClaimed, missions.BonusReady, missions.BonusClaimed);
    }

    private void Claim(MissionRowView row) => Work(() => Collect(missions.Claim(row.Index), row.RewardIcon.RectNode));

    private Task Collect(Reward? reward, RectNode from)
    {
        if (reward != null)
            Haptics.Play(HapticType.Success);
        // Work refreshed before the claim ran, so this shows its result now rather than after the
        // coins have landed.
        Refresh();
        return FlyCoins(reward, from);
    }
}
