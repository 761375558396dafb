namespace Cafe;

/// <summary>A named customer who keeps coming back.</summary>
public sealed class Regular
{
    public string Id { get; init; } = "";

    /// <summary>The figure they always come as.</summary>
    public Template<Node>? Look { get; init; }

    public Sprite? Portrait { get; init; }

    /// <summary>Their name tag and their portrait's ring.</summary>
    public Color Color { get; init; } = Color.White;

    public int FromDay { get; init; } = 2;

    /// <summary>The cafe level they start coming at (0: from the start).</summary>
    public int FromLevel { get; init; }

    /// <summary>Their orders at the free counter, the one they love most first.</summary>
    public IReadOnlyList<RegularOrder> Orders { get; init; } = [];

    /// <summary>Their orders at the other counters, the one they love most first.</summary>
    public IReadOnlyList<RegularOrder> Elsewhere { get; init; } = [];

    public string NameKey => "regular." + Id;

    /// <summary>The best-loved order the cafe can make. <paramref name="sold"/> is given on a day at an extra counter.</summary>
    public RegularOrder? Favourite(Func<MenuItemData, bool> owned, Func<MenuItemData, bool>? sold = null) => sold == null
        ? Orders.FirstOrDefault(order => order.IsAvailable(owned))
        : Elsewhere.FirstOrDefault(order => order.IsAvailable(owned) && order.Items.All(sold));

    public override string ToString() => Id;
}
