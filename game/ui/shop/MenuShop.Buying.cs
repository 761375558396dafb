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
        Refresh();
        return true;
    }

    private void BuyCounter(CafeDay day, CounterData counter)
    {
        if (!Deal(() => day.TryBuyCounter(counter)))
            return;
        BuildPages();
        ShowTab(TabOf(counter));
    }
}
