/*
 * Defines the colour sets as upgrades that differ only in id, tint and cost, and lists them for
 * CafeMenu.
 */
namespace Cafe.Content;

/// <summary>The colours that the machines, the cabinet, the door and the rug can wear.</summary>
public static class ColorLooks
{
    public static readonly UpgradeData Teal = Look("colors_teal", Palette.Teal);
    public static readonly UpgradeData Cherry = Look("colors_cherry", Palette.Red, 400);
    public static readonly UpgradeData Honey = Look("colors_honey", Palette.Gold, 700);
    public static readonly UpgradeData Lavender = Look("colors_lavender", Palette.Lilac, 1100);
    public static readonly UpgradeData Midnight = Look("colors_midnight", Palette.Navy, 1600);

    public static readonly IReadOnlyList<UpgradeData> All = [Teal, Cherry, Honey, Lavender, Midnight];

    /// <summary>
    /// The value stays 1 at each step, so a look changes only colour. Teal passes no cost and gets
    /// the single value 1, with nothing to buy; cherry passes 400 and gets 1 and 1.
    /// </summary>
    private static UpgradeData Look(string id, Color tint, params int[] costs) =>
        Items.Upgrade(id, UpgradeKind.Colors, "colors", tint, costs, [.. Enumerable.Repeat(1f, costs.Length + 1)]);
}
