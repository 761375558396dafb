namespace Cafe;

/// <summary>A counter that is not owned yet, with what comes with it.</summary>
public sealed class CounterRow : OfferRow
{
    public required Image Disc { get; init; }

    public required Label Text { get; init; }

    /// <summary>The pictures of what comes with it, each in a slot that hides when it is not used.</summary>
    public required IReadOnlyList<Image> Starters { get; init; }

    public void Setup(CounterData counter, bool levelReached, bool affordable, Action buy)
    {
        var waiting = levelReached ? null : Loc.Format("counter.from_level", counter.FromLevel);
        Sell(counter, counter.NameKey, counter.Price, true, waiting, affordable, buy);
        (Disc.Color, Text.Text) = (counter.Color, Loc.Get(counter.NameKey + ".pack"));
        Icon.Show(counter.Icon);
        foreach (var (i, slot) in Starters.Index())
        {
            slot.Show(counter.Starters.ElementAtOrDefault(i)?.Icon);
            slot.Node.Parent!.Active = slot.Enabled;
        }
    }
}
