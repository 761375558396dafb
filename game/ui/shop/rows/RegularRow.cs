/*
 * Setup draws one regular from a heart count, where zero means not met. The count gives the friend
 * level, which picks the status text, the next goal and the lit pips. Until they meet, the name,
 * hearts and favourite order stay hidden and the status says what is missing.
 */
namespace Cafe;

/// <summary>A regular: a silhouette until met, and then their favourite order and how good a friend they are.</summary>
public sealed class RegularRow : Component
{
    private static readonly Color PipOn = new(1, 0.45f, 0.58f);
    private static readonly Color PipOff = new(0.86f, 0.82f, 0.78f);
    private static readonly Color Unmet = new(0.62f, 0.58f, 0.54f);
    private static readonly Color Silhouette = new(0.16f, 0.12f, 0.1f, 0.9f);

    public required Image Ring { get; init; }

    public required Image Portrait { get; init; }

    public required Label Title { get; init; }

    public required Label Status { get; init; }

    /// <summary>The order they love most: its items, then its toppings.</summary>
    public required IReadOnlyList<Image> Favourites { get; init; }

    public required IReadOnlyList<Image> Pips { get; init; }

    public required Node HeartsGroup { get; init; }

    public required Label Hearts { get; init; }

    public void Setup(Regular regular, int heartCount, CafeConfig config, int cafeLevel)
    {
        var (level, met) = (config.FriendLevel(heartCount), heartCount > 0);
        (Ring.Color, Title.Text, HeartsGroup.Active) = (met ? regular.Color : Unmet, met ? Loc.Get(regular.NameKey) : "???", met);
        Portrait.Show(regular.Portrait, met ? Color.White : Silhouette);
        Status.Text = met ? Loc.Get($"regular.level{level}")
            : cafeLevel < regular.FromLevel ? Loc.Format("regular.from_level", regular.FromLevel)
            : Loc.Get("regular.unmet");
        // The level doubles as the index of the next goal: at level 2 the text is the hearts over
        // FriendLevels[2]. At the last level that index would run past the list, so the count
        // stands alone.
        Hearts.Text = level < config.FriendLevels.Count ? $"{heartCount}/{config.FriendLevels[level]}" : $"{heartCount}";

        // Only the first order counts. Someone unmet, or without orders, gives an empty list, so
        // the loop below passes null to every slot and no earlier picture is left behind.
        Sprite?[] pictures = met && regular.Orders is [var loved, ..]
            ? [.. loved.Items.Select(item => item.IconWith(loved.Extras)), .. loved.Extras.Select(extra => extra.Logo ?? extra.Icon)]
            : [];
        foreach (var (i, slot) in Favourites.Index())
            slot.Show(pictures.ElementAtOrDefault(i));
        foreach (var (i, pip) in Pips.Index())
            (pip.Node.Active, pip.Color) = (i < config.FriendLevels.Count, i < level ? PipOn : PipOff);
    }
}
