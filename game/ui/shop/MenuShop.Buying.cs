namespace Cafe;

// What the rows' buttons do.
public sealed partial class MenuShop
{
    private const float DoubleClickSeconds = 0.35f;

    private float lastDeal = float.NegativeInfinity;

    /// <summary>Asks the day for something, and redraws when it agrees.</summary>
    private bool Deal(Func<bool> ask)
    {
        // Redrawing moves another row under the pointer, which the second half of a double click would buy unseen.
        if (Time.Unscaled - lastDeal < DoubleClickSeconds)
            return false;

        if (!ask())
        {
            Play(sounds => sounds.Reject);
            return false;
        }

        lastDeal = Time.Unscaled;
        Redraw();
        return true;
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
        if (!Deal(() => day.TryBuyCounter(counter)))
            return;
        BuildPages();
        ShowTab(TabOf(counter));
    }
}
