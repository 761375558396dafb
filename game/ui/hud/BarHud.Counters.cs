/*
 * Lays out the counter cards in the order of the config and answers taps on them. RefreshCounters
 * reads the bound day, gives each counter a state through StateOf, and sizes the cards in use to
 * share the row. A tap comes back through the callback handed to Setup, and TapCounter acts on the
 * state that the card shows: it chooses a counter or opens the shop. A choice that succeeds
 * refreshes the row.
 */
namespace Cafe;

// The row of counter cards, which ends with the first counter that is still out of reach; and the pill of a trial day.
public sealed partial class BarHud
{
    private const float WidestCard = 380;
    private const float CardGap = 18;

    public required RectNode CounterRow { get; init; }

    public required IReadOnlyList<CounterCard> CounterCards { get; init; }

    public void RefreshCounters()
    {
        if (day == null)
            return;

        ShowTrial(day.IsTrial ? day.Counter : null);
        var used = 0;
        var kept = day.Preorder;
        var note = kept == null
            ? null
            : $"<b>{Loc.Format("preorder.note", Loc.Get(kept.Regular.NameKey))}</b>\n{kept.Count} × {Loc.Get(kept.Item.NameKey)}";
        foreach (var (counter, card) in day.Config.Counters.Zip(CounterCards))
        {
            var state = StateOf(day, counter);
            card.Node.Active = true;
            var goal = state == CounterCard.State.Owned ? day.NextGoal(counter) : null;
            card.Setup(counter, state, counter == day.Counter, goal, day.Coins, TapCounter);
            card.SetNote(kept?.Counter == counter ? kept.Regular : null, note);
            used++;
            if (state == CounterCard.State.Locked)
                break;
        }

        // Three cards in a row 1000 wide get (1000 - 2 * 18) / 3 = 321.3 each; two would get 491
        // and are held to 380. The inner Max guards the division when no card is used.
        var width = MathF.Min(WidestCard, (CounterRow.Size.X - (used - 1) * CardGap) / Math.Max(used, 1));
        foreach (var (i, card) in CounterCards.Index())
        {
            var area = card.Button.RectNode;
            (area.Active, area.Size) = (i < used, area.Size with { X = width });
            // Centres the used cards on 0: two of width 380 stand at -199 and 199.
            area.AnchoredPosition = area.AnchoredPosition with { X = (width + CardGap) * (i - (used - 1) / 2f) };
        }
    }

    private void ShowTrial(CounterData? counter)
    {
        TrialPill.Node.Active = counter != null;
        if (counter == null)
            return;
        TrialPillText.Text = Loc.Get("hud.trial");
        TrialPillIcon.Texture = counter.Icon;
        TrialPill.Color = counter.Color;
    }

    /// <summary>
    /// The first match wins, so a counter that can be both tried and bought shows as Try.
    /// </summary>
    private static CounterCard.State StateOf(CafeDay day, CounterData counter) =>
        day.Progress.OwnsCounter(counter) ? CounterCard.State.Owned
        : day.CanTry(counter) || (day.IsTrial && counter == day.Counter) ? CounterCard.State.Try
        : day.CanBuy(counter) ? CounterCard.State.Buy
        : CounterCard.State.Locked;

    private void TapCounter(CounterCard card)
    {
        if (day == null)
            return;

        if (card is { Shown: CounterCard.State.Try } or { Shown: CounterCard.State.Owned, Chosen: false })
        {
            if (day.ChooseCounter(card.Counter))
                RefreshCounters();
            return;
        }

        day.Feedback.Play(day.Config.Drop);
        if (card.Shown == CounterCard.State.Locked)
            Shop.OpenLevels();
        else
            Shop.OpenCounter(card.Counter);
    }
}
