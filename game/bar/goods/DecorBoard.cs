namespace Cafe;

/// <summary>Where a counter's goods wait to be topped and served. A good takes its place when it is started, before it lands.</summary>
public sealed class DecorBoard : PlaceRack<BakedGood>
{
    /// <summary>Those that have landed, in place order.</summary>
    public IEnumerable<BakedGood> Goods => Held.Where(good => good.IsBaked);

    /// <summary>Landed or not, in place order.</summary>
    public IEnumerable<BakedGood> All => Held;

    /// <summary>Those that have landed.</summary>
    public IEnumerable<BakedGood> NewestFirst => HeldNewestFirst.Where(good => good.IsBaked);

    /// <summary>Keeps the first free place for the good and returns its index, or −1.</summary>
    public int Keep(BakedGood good) => Occupy(good);

    /// <summary>A good lands in this node's position and rotation.</summary>
    public Node Place(int slot) => Places[Maths.Clamp(slot, 0, Places.Count - 1)];
}
