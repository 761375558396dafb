/*
 * Builds the flat list of pages that the rest of the shop indexes into. BuildPages takes the first
 * tab from BarPages, one tab for each counter that is not free, and the last from RoomPages, and
 * stamps the tab number on each page. An owned counter gets the pages of CounterPages, while one
 * not yet owned gets a single page that sells it. The pages of a tab stand next to each other in
 * the list, which stepping and the dots rely on. Buying a counter changes its pages, so the list
 * must then be built again.
 */
namespace Cafe;

// Which pages there are: a tab of them for each counter, and one for the room.
public sealed partial class MenuShop
{
    /// <summary>
    /// Takes this pastry off the pastry page and gives it a page with its own toppings.
    /// </summary>
    private const string WaffleId = "waffle";

    /// <summary>
    /// The free counter's road comes first, if it has one. Unlike CounterPages, this does not drop
    /// pages that turn out empty.
    /// </summary>
    private static IEnumerable<Page> BarPages(CafeConfig config) =>
    [
        .. RoadPage(config.Counters.FirstOrDefault(counter => counter.IsFree)),
        new("board.page_coffee", Drinks(config, DrinkStation.Machine),
            Upgrades(config, UpgradeKind.BrewSpeed, UpgradeKind.TraySize, UpgradeKind.Tips)),
        new("board.page_syrups", Toppings(config, ToppingKind.Syrup)),
        new("board.page_pastry", config.Pastries.Where(pastry => pastry.Id != WaffleId), Upgrades(config, UpgradeKind.OvenSpeed)),
        new("board.page_waffle",
        [
            .. config.Pastries.Where(pastry => pastry.Id == WaffleId).Take(1),
            .. Toppings(config, ToppingKind.Fruit, ToppingKind.Chocolate),
        ]),
        new("board.page_cold", config.Bottles),
        new("board.page_blender", Drinks(config, DrinkStation.Blender), Upgrades(config, UpgradeKind.BlendSpeed)),
        new("board.page_cocoa", [.. Drinks(config, DrinkStation.Cocoa), .. Toppings(config, ToppingKind.Marshmallow)]),
    ];

    private static IEnumerable<Page> CounterPages(CounterData counter)
    {
        var items = counter.Items;
        // At most one of scoops and fruit is true, and scoops wins. Together they choose the
        // titles and how the toppings are split; with neither, the counter gets the oven and milk
        // titles.
        var scoops = items.Any(item => item is ToppingData { Kind: ToppingKind.Scoop });
        var fruit = !scoops && items.Any(item => item is ToppingData { Blended: true });
        // At a counter with scoops the BakeSpeed upgrades go to the shakes page, and the rest to
        // the first page. Elsewhere the key is false for all of them. A lookup gives an empty
        // group for a missing key, so both can be read without a check.
        var forShakes = counter.Upgrades.ToLookup(upgrade => scoops && upgrade.Kind == UpgradeKind.BakeSpeed);
        Page[] all =
        [
            new(scoops ? "board.page_scoops" : fruit ? "board.page_fruits" : "board.page_oven", items.Where(IsMain), forShakes[false]),
            new("board.page_toppings", items.Where(GoesOver)),
            new("board.page_shakes", items.Where(IsShake), forShakes[true]),
            new("board.page_cakes", items.OfType<PastryData>().Where(IsCake)),
            new("board.page_sweets", items.OfType<PastryData>().Where(pastry => !IsCake(pastry))),
            new(scoops ? "board.page_freezer" : fruit ? "board.page_drinks" : "board.page_milk", items.OfType<BottleData>()),
        ];
        // The road page has neither items nor upgrades, so it is joined on after the empty pages
        // are dropped; the filter would remove it.
        return RoadPage(counter).Concat(all.Where(page => page.Items.Count + page.Upgrades.Count > 0));

        // The "or" belongs to the pattern, so scoops is required for both kinds. A BakedData with
        // Scoops of 1 is a shake there, and one with 2 is a main item.
        bool IsShake(MenuItemData item) => scoops && item is BakedData { Scoops: < 2 } or ToppingData { Kind: ToppingKind.Espresso };

        // False at a counter with neither scoops nor fruit, so toppings that go on top or last
        // stay on its first page.
        bool GoesOver(MenuItemData item) =>
            (scoops || fruit) && !IsShake(item)
                && item is ToppingData { GoesOnEvery: false } and ({ GoesOnTop: true } or { GoesOnLast: true });

        // Tests the other two first, so that no item is listed on two of these pages.
        bool IsMain(MenuItemData item) => !IsShake(item) && !GoesOver(item) && item is BakedData or ToppingData { GoesOnEvery: false };

        static bool IsCake(PastryData pastry) => pastry.Id.StartsWith("cake_", StringComparison.Ordinal);
    }

    /// <summary>
    /// The pattern also fails on a null counter, so a caller can pass the result of a search that
    /// found nothing.
    /// </summary>
    private static Page[] RoadPage(CounterData? counter) =>
        counter is { Road.Count: > 0 } ? [new("board.page_road") { Road = counter, Icon = counter.Icon }] : [];

    private static IEnumerable<MenuItemData> Drinks(CafeConfig config, DrinkStation station) =>
        config.Drinks.Where(drink => drink.Station == station);

    private static IEnumerable<MenuItemData> Toppings(CafeConfig config, params ToppingKind[] kinds) =>
        config.Toppings.Where(topping => kinds.Contains(topping.Kind));

    /// <summary>
    /// Follows the order in which the kinds are given, not the config's, and takes the first
    /// upgrade of each. A kind the config lacks adds nothing.
    /// </summary>
    private static IEnumerable<UpgradeData> Upgrades(CafeConfig config, params UpgradeKind[] kinds) =>
        kinds.SelectMany(kind => config.Upgrades.Where(upgrade => upgrade.Kind == kind).Take(1));

    /// <summary>
    /// The first and last pages are there whatever the config holds, so a bound shop has pages to
    /// show. The icons set here replace the constructor's, which finds none because these pages
    /// have no items.
    /// </summary>
    private IEnumerable<Page> RoomPages(CafeConfig config)
    {
        yield return new("board.page_cafe", [], [.. Upgrades(config, UpgradeKind.Patience), .. config.Decor])
        {
            Icon = config.Decor.FirstOrDefault()?.Icon,
        };
        // Gives the second colour's icon, or the only one's when there is just one.
        if (config.Colors.Count > 0)
            yield return new("board.page_colors", [], config.Colors) { Icon = config.Colors.Take(2).Last().Icon };
        if (config.Records.Count > 0)
            yield return new("board.page_records", [], config.Records) { Icon = config.Records[0].Icon };
        if (config.Regulars.Count > 0)
            yield return new("board.page_regulars") { Regulars = config.Regulars, Icon = config.RegularsIcon };
        yield return new("board.page_level") { Levels = true, Icon = LevelIcon };
    }

    private void BuildPages()
    {
        // Emptied before the check, so that a shop without a day has no pages rather than old
        // ones.
        pages = [];
        if (Day == null)
            return;

        AddTab(0, BarPages(Day.Config));
        // Numbered before the free counter is filtered out, so a tab is the counter's position in
        // the config, as TabOf expects. With the free counter first and two others, those get 1
        // and 2 and the room gets 3.
        foreach (var (tab, counter) in Day.Config.Counters.Index().Where(entry => !entry.Item.IsFree))
            AddTab(tab, Day.Progress.OwnsCounter(counter)
                ? CounterPages(counter)
                : [new("board.page_pack") { Counter = counter, Icon = counter.Icon }]);
        AddTab(RoomTab, RoomPages(Day.Config));
        // The new list may be shorter, so the kept page is pulled back into range. It keeps the
        // number, not the page: the same index can now mean another page.
        CurrentPage = Math.Min(CurrentPage, pages.Count - 1);

        void AddTab(int tab, IEnumerable<Page> added) => pages.AddRange(added.Select(page => page with { Tab = tab }));
    }

    private sealed record Page
    {
        /// <summary>
        /// Copies what it is given into lists, so that the lazy queries run once, here, and Count
        /// and Contains do not repeat them.
        /// </summary>
        public Page(string titleKey, IEnumerable<MenuItemData>? items = null, IEnumerable<UpgradeData>? upgrades = null)
        {
            (TitleKey, Items, Upgrades) = (titleKey, [.. items ?? []], [.. upgrades ?? []]);
            // Takes the first item that has an icon, and stays null for a page of upgrades alone
            // unless the initializer sets it.
            Icon = Items.Select(item => item.Icon).FirstOrDefault(icon => icon != null);
        }

        public string TitleKey { get; }

        public IReadOnlyList<MenuItemData> Items { get; }

        public IReadOnlyList<UpgradeData> Upgrades { get; }

        public Sprite? Icon { get; init; }

        public IReadOnlyList<Regular> Regulars { get; init; } = [];

        /// <summary>It is the ladder of cafe levels.</summary>
        public bool Levels { get; init; }

        /// <summary>The counter that it sells.</summary>
        public CounterData? Counter { get; init; }

        /// <summary>The counter whose road it lists.</summary>
        public CounterData? Road { get; init; }

        public int Tab { get; init; }
    }
}
