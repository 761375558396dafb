/*
 * Builds one loose node per call and adds to it a view whose fields point at the parts that change
 * later. ShopLayout passes the five public methods to MenuShop as templates. They start with Row
 * for the background, and the rows that can be bought share BuyButton and NeedsBox, which lie on
 * the same spot, as Done does where it is used. This code hides none of these, so the view's
 * fields are the means to show the right one. Texts made with a key bring their own words, while
 * those made without one are kept in the view to be filled.
 */
namespace Cafe.Content;

/// <summary>
/// The five kinds of row in the shop. Each has its picture on the left, its words next to that, and its action on the right.
/// </summary>
public static class RowLayouts
{
    private const float Height = 132;
    /// <summary>
    /// The middle of the picture, not its edge: a 104 wide icon covers 28 to 132 and stays clear of
    /// the words, whose left edge is at 156.
    /// </summary>
    private const float PictureX = 80;
    private const float WordsX = 156;
    /// <summary>
    /// Measured from the right edge to the middle of the action. At 244 wide it covers 820 to 1064
    /// of the row's 1090, so words starting at 156 must end before 820; Item's 620 wide title ends
    /// at 776.
    /// </summary>
    private const float ActionX = -148;
    private const float ActionWidth = 244;

    private static readonly TextStyle Name = TextStyle.Heading.Sized(40).Left;
    private static readonly TextStyle Detail = TextStyle.Note.Sized(30).Left;

    public static ShopRow Item()
    {
        var row = Row("Item");
        // Made ahead of the view because two fields need it: the button itself and its caption,
        // which serves as the price.
        var buy = BuyButton(row);
        var station = row.Capsule(Palette.Teal, 250, 40).Dock(Anchor.Left, WordsX, -30);
        station.Text("board.new_station", TextStyle.Heading.Sized(24).In(Color.White)).Cover(14, 4, 14, 2);
        var icon = row.Icon(104).At(Anchor.Left, PictureX, 2);
        var fresh = row.Capsule(Palette.Red, 104, 42).At(Anchor.TopLeft, 58, -22).Tilted(8).Pulsing();
        fresh.Text("board.new", TextStyle.Heading.Sized(24).In(Color.White)).Cover(10, 4, 10, 2);
        return row.Add(new ShopRow
        {
            Icon = icon,
            Title = row.Text(Name, 620).Dock(Anchor.Left, WordsX),
            BuyButton = buy,
            Price = buy.Caption,
            Needs = NeedsBox(row),
            Owned = Done(row, "board.owned"),
            NewBadge = fresh.Node,
            StationTag = station.RectNode,
            GoesOn = row.Text(Detail, 620).Dock(Anchor.Left, WordsX),
        });
    }

    public static UpgradeRow Upgrade()
    {
        var row = Row("Upgrade");
        var buy = BuyButton(row);
        var back = row.Disc(Palette.Wall, 110).At(Anchor.Left, PictureX, 2);
        // The pips cover 634 to 794, between the words and the action, which is why the texts here
        // are 470 wide and not 620 as in Item. Four pips of 28 with three gaps of 8 take 136 of
        // the 160.
        var pips = row.Row(160, 30, 8, Anchor.Right).At(Anchor.Right, -376, 2);
        return row.Add(new UpgradeRow
        {
            IconBack = back,
            Icon = back.Icon(86),
            Title = row.Text(Name, 470).Dock(Anchor.Left, WordsX, 24),
            Effect = row.Text(Detail, 470).Dock(Anchor.Left, WordsX, -24),
            Pips = [.. Enumerable.Range(0, 4).Select(_ => pips.Icon(Skin.Disc, 28))],
            BuyButton = buy,
            Price = buy.Caption,
            Needs = NeedsBox(row),
            Maxed = Done(row, "upgrade.max"),
            UseButton = row.Button(Tone.Teal, ActionWidth, 92, "board.use").At(Anchor.Right, ActionX, 2),
            InUse = Done(row, "board.in_use"),
        });
    }

    public static CounterRow Counter()
    {
        var row = Row("Counter", 630);
        row.Rays(560, Palette.Gold.Lighter(0.6f)).At(Anchor.Left, 270, 20);
        var disc = row.Disc(Palette.Pink, 330).At(Anchor.Left, 270, 20);
        // The needs box below is moved to this same corner, so move both or they no longer cover
        // each other.
        var buy = row.Button(Tone.Green, 380, 120, icon: "icons/coin").At(Anchor.BottomRight, -300, 96);
        row.Text("counter.comes_with", TextStyle.Note, 500).At(Anchor.Right, -300, 18);
        var starters = row.Row(500, 130).At(Anchor.Right, -300, -72);
        return row.Add(new CounterRow
        {
            Disc = disc,
            Icon = disc.Icon(250).Floating(6),
            Title = row.Text(TextStyle.Heading.Sized(60), 520).At(Anchor.TopRight, -300, -76),
            Text = row.Text(TextStyle.Body.Sized(32), 520, lines: 3).At(Anchor.TopRight, -300, -190),
            Starters = [.. Enumerable.Range(0, 3).Select(_ => starters.Inset(126, 126).Icon(98))],
            BuyButton = buy,
            Price = buy.Caption,
            Needs = NeedsBox(row, box => box.Sized(400, 104).At(Anchor.BottomRight, -300, 96)),
        });
    }

    public static RegularRow Regular()
    {
        var row = Row("Regular");
        var ring = row.Disc(Palette.Lilac, 116).At(Anchor.Left, PictureX, 2);
        var hearts = row.Amount("icons/heart", TextStyle.Heading.Sized(36), 200).At(Anchor.Right, -126, 22);
        var pips = row.Row(200, 26, 10).At(Anchor.Right, -126, -28);
        // Three pictures of 86 with two gaps of 8 take 274 of the 290. The strip covers 555 to
        // 845, between the title, which ends at 536, and the hearts, which start at 864.
        var favourites = row.Row(290, 90, 8).At(Anchor.Right, -390, 2);
        return row.Add(new RegularRow
        {
            Ring = ring,
            Portrait = ring.Icon(100),
            Title = row.Text(Name, 380).Dock(Anchor.Left, WordsX, 24),
            Status = row.Text(Detail, 400).Dock(Anchor.Left, WordsX, -24),
            Favourites = [.. Enumerable.Range(0, 3).Select(_ => favourites.Icon(86))],
            Pips = [.. Enumerable.Range(0, 3).Select(_ => pips.Icon(Skin.Disc, 24))],
            HeartsGroup = hearts,
            Hearts = hearts.Caption,
        });
    }

    public static LevelRow Level()
    {
        var row = Row("Level");
        var disc = row.Disc(Palette.Green, 100).At(Anchor.Left, PictureX, 2);
        var coins = row.Row(230, 44, 8, Anchor.Left).Dock(Anchor.Left, WordsX, -24);
        // The coin goes in before the amount, which is added with the view below, because a row
        // lines up its children in the order they are added.
        coins.Icon("icons/coin", 40);
        // Covers 410 to 890, between the 240 wide title, which ends at 396, and the progress text,
        // which starts at 910.
        var reward = row.Box("Reward", 480, Height).Dock(Anchor.Left, 410);
        var progress = row.Text(TextStyle.Heading.Sized(32), 160).At(Anchor.Right, -100, -28);
        // A child of the progress text, so it moves and hides with it. The tick and the lock share
        // this end of the row but stand on their own.
        progress.Icon("icons/trophy", 54).At(0, 50);
        var rewardDisc = reward.Disc(Palette.Wall, 100).At(Anchor.Left, 50, 2);
        return row.Add(new LevelRow
        {
            Group = row.Add<CanvasGroup>(),
            Disc = disc,
            Number = disc.Text(TextStyle.Light.Sized(48), 80),
            Title = row.Text(Name, 240).Dock(Anchor.Left, WordsX, 24),
            Coins = coins.Text(Detail, 160),
            RewardGroup = reward,
            RewardDisc = rewardDisc,
            RewardIcon = rewardDisc.Icon(80),
            RewardText = reward.Text(TextStyle.Body.Sized(32).Left).Cover(116, 16, 0, 12),
            Tick = row.Check(72).At(Anchor.Right, -100, 2).Node,
            Progress = progress,
            LockIcon = row.Icon("icons/lock", 68).At(Anchor.Right, -100, 2).Node,
        });
    }

    private static RectNode Row(string name, float height = Height)
    {
        var row = Kit.Loose(name, 1090, height);
        row.Tile(0, 0).Cover();
        return row;
    }

    private static Button BuyButton(RectNode row) =>
        row.Button(Tone.Green, ActionWidth, 96, icon: "icons/coin").At(Anchor.Right, ActionX, 2);

    /// <summary>
    /// Gives back the label inside the box, so a row's Needs field holds the words and not the box
    /// around them.
    /// </summary>
    private static Label NeedsBox(RectNode row, Action<Image>? place = null)
    {
        var box = row.Inset(ActionWidth, 92).At(Anchor.Right, ActionX, 2);
        // Runs after the usual size and place are set, so what it sets wins. Counter uses it to
        // fit the box over its larger button.
        place?.Invoke(box);
        box.Icon("icons/lock", 48).At(Anchor.Left, 36, 0);
        return box.Text(TextStyle.Note.In(Palette.DarkWood)).Cover(64, 8, 12, 8);
    }

    /// <summary>
    /// Gives back the whole mark, so tick and words can be shown or hidden as one. The tick, the
    /// gap and the text fill ActionWidth exactly: 54 + 10 + 180 = 244.
    /// </summary>
    private static RectNode Done(RectNode row, string key)
    {
        var mark = row.Row(ActionWidth, 70, 10).At(Anchor.Right, ActionX, 2);
        mark.Check(54);
        mark.Text(key, TextStyle.Heading.Sized(30).In(Palette.Green.Darker(0.2f)), 180).Snug();
        return mark;
    }
}
