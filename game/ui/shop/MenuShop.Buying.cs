namespace Cafe;

// What the rows' buttons do.
public sealed partial class MenuShop
{
    /// <summary>As long as the toast that tells of a purchase shows, with its way in and out.</summary>
    private const float ToldSeconds = 2.6f;

    /// <summary>Asks the day for something, and redraws when it agrees.</summary>
    private bool TryDeal(object offer, Func<bool> ask)
    {
        if (!ask())
        {
            Play(sounds => sounds.Reject);
            return false;
        }

        Redraw();
        KeepInSight(offer);
        return true;
    }

    /// <summary>
    /// The toast that tells of a purchase keeps off the row of what was bought, wherever the list carries it, so that the player
    /// sees both what they bought, with what it now does, and that they have it.
    /// </summary>
    private void KeepInSight(object offer) => KeepInSight(List.GetAllInChildren<OfferRow>().Find(row => row.Offer == offer));

    private static void KeepInSight(OfferRow? row)
    {
        if (row == null)
            return;
        var kept = row.Node.GetOrAdd<KeptInSight>();
        kept.Enabled = true;
        Tweens.After(kept, ToldSeconds, () => kept.Enabled = false).Unscaled();
    }

    // A road moves on to its next step by itself. Any other list stays where the player scrolled it, so that what was just bought
    // stays under the pointer rather than what the top of the list holds.
    private void Redraw()
    {
        var place = Scroll.Offset;
        Refresh();
        if (pages[CurrentPage].Road == null)
            Scroll.Offset = place;
    }

    private void BuyCounter(CafeDay day, CounterData counter)
    {
        var stood = List.GetAllInChildren<OfferRow>().Find(row => row.Offer == counter) is { } sold ? Area(sold) : (Rect?)null;
        if (!TryDeal(counter, () => day.TryBuyCounter(counter)))
            return;
        BuildPages();
        ShowTab(TabOf(counter));

        // The page that sold the counter, and its row, are gone: the toast keeps off the row that stands where that one began.
        List.LayOut();
        KeepInSight(List.GetAllInChildren<OfferRow>().Find(row => stood is { } place && Area(row).Overlaps(place)));

        static Rect Area(OfferRow row) => ((RectNode)row.Node).ScreenRect;
    }
}
