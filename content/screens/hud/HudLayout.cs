/*
 * Builds the whole HUD tree once and returns the BarHud that drives it. Two groups share the safe
 * area, Playing for a running day and Menu for the time between days, and both start hidden. A
 * third layer holds the shop, summary and other cards, also hidden, at a higher canvas order.
 * Parts needed more than once are made first as locals, and the rest are made inside the
 * initializer, whose entries run from top to bottom and so fix the order of the children.
 */
namespace Cafe.Content;

/// <summary>The cafe's HUD. It fills the gaps that the menu and the gameplay screen leave, and keeps off the tickets.</summary>
public static class HudLayout
{
    private const int CounterCards = 4;
    /// <summary>
    /// Heights of the middles of the parts: TopRow is measured down from the top edge, BottomRow
    /// and CounterEdge up from the bottom.
    /// </summary>
    private const float TopRow = -70;
    private const float BottomRow = 150;
    private const float CounterEdge = 54;
    private const float EventPillWidth = 266;
    private const float PillHeight = 58;
    private const float PillGap = 14;

    public static BarHud Build()
    {
        var canvas = Kit.Overlay("HUD", CanvasOrder.Hud);
        var safe = canvas.SafeLayer();

        var playing = safe.Layer("Playing").Hidden();
        var clock = playing.Pill(250).At(Anchor.TopLeft, 270, TopRow);
        clock.Icon("icons/clock", 66).At(Anchor.Left, 44, 2);
        // Sits almost on top of the clock icon and is larger, so it covers the clock while shown.
        // BarHud gets it as RushFlame.
        var flame = clock.Icon("icons/flame", 92).At(Anchor.Left, 42, 10).Pulsing(0.1f, 0.5f);
        // The same width and place as the Kit's Wallet pill, so the takings appear where the coins
        // are shown on other screens.
        var takings = playing.Pill(290).At(Anchor.TopRight, -175, TopRow);
        takings.Icon("icons/coin_bag", 96).At(Anchor.Left, 30, 4);
        var combo = playing.Capsule(Color.Hex(0xFF9F2E), 270, 80).At(Anchor.TopRight, -500, TopRow).InSight();
        var trash = playing.Surface(Skin.RoundButton(Tone.Cream), 92, 92).At(Anchor.BottomLeft, 62, CounterEdge);
        trash.Icon("icons/trash", 60).At(0, 5);
        // Set by hand, because the trash gets a TrashButton instead of one of the Kit's buttons.
        trash.BlocksInput = true;

        // A trial day's pill stands over a special day's, where it covers none of the stations along the front, or in its place.
        var pills = playing.Column(EventPillWidth, 2 * PillHeight + PillGap, PillGap, Anchor.BottomLeft)
            .Dock(Anchor.BottomLeft, 121, CounterEdge - 4 - PillHeight / 2);
        // The order matters: the column is gathered at its bottom, so the pill made last is the
        // lowest. With both shown, the event pill spans 21 to 79 above the edge and the trial pill
        // 93 to 151. With the event pill off, the trial pill drops to 21.
        var trialPill = pills.Capsule(Palette.Teal, EventPillWidth, PillHeight).InSight();
        var eventPill = pills.Capsule(Palette.Teal, EventPillWidth, PillHeight).InSight();

        var menu = safe.Layer("Menu").Hidden();
        var level = menu.Pill(380, 92).At(Anchor.TopLeft, 345, TopRow);
        level.Icon("icons/trophy", 84).At(Anchor.Left, 42, 4);
        // Centred 110 from the photo button, which leaves 14 between two buttons of 96.
        var cloud = menu.RoundButton(Tone.Cream, "icons/cloud").At(Anchor.TopRight, -510, TopRow);
        // Ends 312 left of the middle, and the event card starts 310 right of it, so the space
        // between them stays free for the menu.
        var shop = menu.Button(Tone.Gold, 360, 136, "hud.shop", "icons/shop").At(Anchor.Bottom, -492, BottomRow);
        var special = menu.Card(560, 150).At(Anchor.Bottom, 590, BottomRow);
        // A plain box with no layout, so the cards get no places of their own here. BarHud
        // receives both the row and the cards.
        var counters = menu.Box("Counters", 1500, 146).At(Anchor.Bottom, 0, 318);

        // Hangs on the canvas and not on the safe area, so the cards' backdrops can reach the
        // screen's edges. Its own order lifts the cards over the HUD and the hints.
        var cards = canvas.Layer("Cards", CanvasOrder.Cards);
        return canvas.Node.Add(new BarHud
        {
            PlayingGroup = playing,
            ClockPill = clock,
            RushFlame = flame.Node,
            ClockText = clock.Text(TextStyle.Heading).Cover(82, 12, 22, 6),
            MoneyPill = takings.RectNode,
            MoneyText = takings.Text(TextStyle.Heading.Sized(48)).Cover(84, 12, 28, 6),
            CoinLayer = playing.Layer("Coins"),
            CoinSprite = Sprites.Get("icons/coin"),
            ComboBadge = combo.RectNode,
            ComboText = combo.Text(TextStyle.Light.Sized(38)).Cover(24, 26, 24, 4),
            ComboTimer = combo.Gauge(Palette.Vanilla, 196, 16).At(Anchor.Bottom, 0, 20).Filling,
            Trash = trash.Node.Add<TrashButton>(),
            EventPill = eventPill,
            EventPillIcon = eventPill.Icon(58).At(Anchor.Left, 30, 2),
            EventPillText = eventPill.Text(TextStyle.Light.Sized(28)).Cover(62, 8, 16, 4),
            TrialPill = trialPill,
            TrialPillIcon = trialPill.Icon(52).At(Anchor.Left, 30, 2),
            TrialPillText = trialPill.Text(TextStyle.Light.Sized(28)).Cover(62, 8, 16, 4),

            MenuGroup = menu,
            LevelBadge = level.Tappable(),
            LevelBadgeText = level.Text(TextStyle.Heading.Sized(32), 250).At(34, 16),
            LevelBadgeFill = level.Gauge(Palette.Lilac, 246, 24).At(34, -18).Filling,
            PhotoButton = menu.RoundButton(Tone.Cream, "icons/camera").At(Anchor.TopRight, -400, TopRow),
            CloudButton = cloud,
            CloudCheck = cloud.Check(42).At(Anchor.BottomRight, -12, 14).Node,
            CloudDot = cloud.Badge(size: 38).Node,
            ShopButton = shop,
            ShopBadge = shop.Badge(size: 58).Node,
            EventCard = special,
            EventCardIcon = special.Disc(Palette.Teal, 112).At(Anchor.Left, 80, 2).Icon(88),
            EventCardTitle = special.Text(TextStyle.Heading.Sized(38).Left, 385).Dock(Anchor.TopLeft, 150, -10),
            EventCardText = special.Text(TextStyle.Note.Sized(25).Left, 385, lines: 2).Dock(Anchor.TopLeft, 150, -56),
            CounterRow = counters,
            CounterCards = [.. Enumerable.Range(0, CounterCards).Select(_ => Counter(counters))],

            Shop = cards.AddChild(ShopLayout.Build().Hidden()),
            Summary = cards.AddChild(SummaryLayout.Build().Hidden()),
            Photo = cards.AddChild(CardLayouts.Photo().Hidden()),
            WhatsNew = cards.AddChild(CardLayouts.WhatsNew().Hidden()),
            CloudCard = cards.AddChild(CardLayouts.Cloud().Hidden()),
        });
    }

    /// <summary>
    /// Makes one counter card with every state's parts in place: ring, lock, check, bar and note.
    /// CounterCard gets them all and chooses what to show.
    /// </summary>
    private static CounterCard Counter(RectNode row)
    {
        // The disc, 92 wide and centred at 62, ends at 108, so the words start 8 after it. They
        // get 380 - 116 - 18 = 246 of width.
        const float TextLeft = 116, TextRight = 18;
        var root = row.Box("Counter", 380, 146);
        // Made before the card's face and 9 larger on each side, so only a rim of it shows.
        var ring = root.Surface(Skin.Plate, 0, 0, 1.5f).Cover(-9).Tinted(Palette.Green.Lighter(0.15f));
        root.Surface(Skin.Card, 0, 0).Cover();
        var disc = root.Disc(Palette.Teal, 92).At(Anchor.Left, 62, 3);
        var words = root.Layer("Words").Cover(TextLeft, 20, TextRight, 12)
            .With(new ColumnLayout { Alignment = Anchor.Center, StretchAcross = true });
        var (title, line) = (words.Text(TextStyle.Heading.Sized(32).Left), words.Text(TextStyle.Note.Sized(26).Left));
        // Takes the height that the title and bar leave over, which keeps the bar at the bottom
        // however short the line is.
        line.With(new LayoutItem { Flex = 1 });
        // The 200 is only a starting width, as the column stretches the bar to 246.
        var bar = words.Gauge(Palette.Gold, 200, 32);
        // Hangs on the root, outside the column, so showing it does not shift the words.
        var note = root.Plate(Palette.Lilac, 316, 74).At(Anchor.Top, 16, 28).Tilted(-1.5f);
        return root.Add(new CounterCard
        {
            Button = root.Tappable(),
            Ring = ring,
            Disc = disc,
            Icon = disc.Icon(74),
            LockIcon = disc.Icon("icons/lock", 52).At(Anchor.Bottom, 0, 12).Node,
            Check = root.Check(52).At(Anchor.TopLeft, 14, -12).Node,
            Title = title,
            Line = line,
            Bar = bar.Node,
            BarFill = bar.Filling,
            BarText = bar.Text(TextStyle.Light.Sized(24)).Cover(8, 1, 8, 0),
            Note = note,
            NotePortrait = note.Icon(62).At(Anchor.Left, 42, 1),
            NoteText = note.Text(TextStyle.Light.Sized(25).Left).Cover(80, 8, 12, 4),
        });
    }
}
