/*
 * Shows the reward calendar and claims the next day's reward, plain or doubled. Refresh redraws
 * the cards, buttons and countdown from the service, and Update repeats it about once a second
 * while the popup is visible. Both buttons go through Work to Claim, which on success redraws,
 * flies the coins, pauses and closes the popup.
 */
namespace Zorvel.UI;

/// <summary>The reward calendar. It closes itself once today's reward has been taken.</summary>
public sealed class DailyRewardPopup : RewardPopup
{
    private IDailyRewardService daily = null!;
    private float nextTimerUpdate;

    public required IReadOnlyList<DailyRewardCard> Cards { get; init; }

    public required Button ClaimButton { get; init; }

    public Button? DoubleButton { get; init; }

    public Label? TimerLabel { get; init; }

    public void Construct(IDailyRewardService dailyReward) => daily = dailyReward;

    protected override void OnInitialize()
    {
        ClaimButton.Clicked += () => Work(() => Claim(doubled: false));
        DoubleButton?.Clicked += () => Work(() => Claim(doubled: true));
    }

    protected override void Update()
    {
        if (IsVisible && Time.Unscaled >= nextTimerUpdate)
            Refresh();
    }

    protected override void Refresh()
    {
        nextTimerUpdate = Time.Unscaled + 1;
        foreach (var (day, card) in Cards.Index())
        {
            // Cards beyond the service's day count are hidden, so a layout may hold more cards
            // than the calendar has days.
            card.Node.Active = day < daily.DayCount;
            if (card.Node.Active)
                card.Set(day, daily.RewardFor(day), Rewards, StateOf(day));
        }

        (ClaimButton.Node.Active, ClaimButton.Interactable) = (daily.CanClaim, !Working);
        // Doubling is offered for currency only; a missing reward compares as null and hides the
        // button as well.
        DoubleButton?.Node.Active =
            daily is { CanClaim: true, OfferDouble: true } && daily.RewardFor(daily.NextDay)?.Kind == RewardKind.Currency;
        DoubleButton?.Interactable = !Working;
        TimerLabel?.Node.Active = !daily.CanClaim;
        TimerLabel?.Text = Loc.Format("daily.next", NumberFormat.Duration(daily.TimeUntilNext.TotalSeconds));
    }

    /// <summary>
    /// With 2 days claimed, NextDay 2 and a claim open, days 0 and 1 are Claimed, day 2 is Today
    /// and day 3 is Upcoming. Once CanClaim is false, day 2 would be Upcoming too.
    /// </summary>
    private DailyRewardCardState StateOf(int day) =>
        day < daily.ClaimedCount ? DailyRewardCardState.Claimed
        : day == daily.NextDay && daily.CanClaim ? DailyRewardCardState.Today
        : DailyRewardCardState.Upcoming;

    private async Task Claim(bool doubled)
    {
        // Read before claiming, because the claim may move NextDay on and the coins must fly from
        // the card of the day just taken.
        var day = daily.NextDay;
        // No reward leaves the popup open. Only the doubled claim depends on an ad, so only it
        // shows the toast.
        if ((doubled ? await daily.ClaimDoubled() : daily.Claim()) is not { } reward)
        {
            if (doubled)
                SayNoAd();
            return;
        }

        Refresh();
        // A day without a card skips the flight, but the popup still closes.
        if (day < Cards.Count)
            await FlyCoins(reward, Cards[day].Icon.RectNode);
        await TaskExtensions.DelayRealtime(0.4f);
        Close();
    }
}
