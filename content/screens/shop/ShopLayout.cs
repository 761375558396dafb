/*
 * Builds the whole board once, from the outside in: the frame, the side column with purse and
 * tabs, then the page with its heading, list well and dots. The MenuShop added to the frame's root
 * receives these parts along with the RowLayouts methods, so the rows themselves are not made
 * here. The tabs come from CafeMenu.Config, which must be ready before Build is called.
 */
namespace Cafe.Content;

/// <summary>The shop's board: tabs down the left, and beside them the page with its arrows, its list and its dots.</summary>
public static class ShopLayout
{
    private const float PageWidth = 1130;
    /// <summary>
    /// That many dots are made up front, so a tab with more pages than this would run out of them.
    /// </summary>
    private const int MostPages = 8;

    public static MenuShop Build()
    {
        var frame = new PopupFrame("MenuShop", "board.title", 1480, 810, Tone.Gold);
        frame.Panel.With(new ShopSwipe());

        var side = frame.Body.Column(326, 810, 16, Anchor.Top).Dock(Anchor.Left);
        var purse = side.Pill(326, 84);
        side.Box("Gap", 10, 4);
        // Order matters: the counters come first, in the config's order, and the room is last.
        // With three counters they are tabs 0 to 2 and the room is tab 3. The column has height
        // for five tabs: 120 for purse and gap, then 684, makes 804 of 810.
        Button[] tabs = [.. CafeMenu.Config.Counters.Select(counter => Tab(side, counter.NameKey)), Tab(side, "board.tab_room")];

        var page = frame.Body.Box("Page", PageWidth, 810).Dock(Anchor.Right);
        var heading = page.Row(860, 88, 18).Dock(Anchor.Top);
        var well = page.Inset(PageWidth, 668).Dock(Anchor.Top, 0, -100);
        // The inset of 6 leaves 1118 by 656, enough for rows 1090 wide and for the counter's row,
        // which is 630 high.
        var list = well.ScrollList(0, 0, make: content => new ShopScroll { Content = content }).Cover(6);
        var dots = page.Box("Dots", 400, 30).Dock(Anchor.Bottom);

        return frame.Root.Add(new MenuShop
        {
            Card = frame.Panel,
            CloseButton = frame.CloseButton,
            CoinsText = purse.Amount("icons/coin", TextStyle.Heading, 290).At(0, 2).Caption,
            Tabs = tabs,
            PageIcon = heading.Icon(80),
            PageTitle = heading.Text(TextStyle.Heading.Sized(52), 740).Snug().InSight(),
            PreviousButton = page.RoundButton(Tone.Teal, "glyphs/arrow_left", 88).Dock(Anchor.TopLeft, 8),
            NextButton = page.RoundButton(Tone.Teal, "glyphs/arrow_right", 88).Dock(Anchor.TopRight, -8),
            Dots = [.. Enumerable.Range(0, MostPages).Select(_ => dots.Icon(Skin.Disc, 22))],
            Scroll = list,
            ListGroup = list.Content.Add<CanvasGroup>(),
            LevelIcon = Sprites.Get("icons/trophy"),
            RowTemplate = new(RowLayouts.Item),
            UpgradeTemplate = new(RowLayouts.Upgrade),
            RegularTemplate = new(RowLayouts.Regular),
            LevelTemplate = new(RowLayouts.Level),
            CounterTemplate = new(RowLayouts.Counter),
        });
    }

    private static Button Tab(RectNode column, string key)
    {
        var tab = column.Plate(Palette.Wall, 326, 124);
        tab.Icon("upgrades/decor_plants", 88).At(Anchor.Left, 64, 2);
        tab.Text(key, TextStyle.Heading.Sized(33).Left).Cover(118, 14, 18, 10);
        // Tab returns just the button, so this name is what marks the lock out among its children.
        // Look for uses of it before renaming.
        tab.Icon("icons/lock", 50).Named("Lock").At(Anchor.Left, 92, -28);
        return tab.Tappable();
    }
}
