/*
 * Defines the room's pieces as upgrades of a single step, in rising order of cost from 100 to
 * 2000. Calming makes those that raise patience and Charming those that raise tips, and CafeMenu
 * takes the list.
 */
namespace Cafe.Content;

/// <summary>Pieces for the room, each a small bonus to tips or patience.</summary>
public static class Decor
{
    public static readonly UpgradeData Plants = Calming("decor_plants", Palette.Leaf, 100, 1.03f);
    public static readonly UpgradeData Lights = Charming("decor_lights", Palette.Gold, 200, 1.03f);
    public static readonly UpgradeData Paintings = Charming("decor_paintings", Palette.Sky, 350, 1.04f);
    public static readonly UpgradeData Cat = Calming("decor_cat", Palette.Crust, 500, 1.04f);
    public static readonly UpgradeData Gramophone = Charming("decor_records", Palette.Lilac, 700, 1.05f);
    public static readonly UpgradeData Fireplace = Calming("decor_fireplace", Palette.Red, 1000, 1.05f);
    public static readonly UpgradeData Neon = Charming("decor_neon", Palette.Pink, 1400, 1.06f);
    public static readonly UpgradeData Tree = Charming("decor_tree", Palette.Green, 2000, 1.08f);

    public static readonly IReadOnlyList<UpgradeData> All = [Plants, Lights, Paintings, Cat, Gramophone, Fireplace, Neon, Tree];

    /// <summary>
    /// One cost goes with two values, before and after the purchase. The plants cost 100 and move
    /// patience from 1 to 1.03, a gain of three per cent.
    /// </summary>
    private static UpgradeData Calming(string id, Color tint, int cost, float patience) =>
        Items.Upgrade(id, UpgradeKind.DecorPatience, "decor_patience", tint, [cost], [1, patience]);

    /// <summary>
    /// The same single step for tips: the tree costs 2000 and moves them from 1 to 1.08.
    /// </summary>
    private static UpgradeData Charming(string id, Color tint, int cost, float tips) =>
        Items.Upgrade(id, UpgradeKind.DecorTips, "decor_tips", tint, [cost], [1, tips]);
}
