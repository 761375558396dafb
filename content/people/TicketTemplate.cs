/*
 * Builds the node tree of an order ticket once per call of the template and hands its parts to an
 * OrderTicket component. Build works from the outside in: a world-space canvas, a node that
 * TicketFit governs, the bubble, and then the card with its patience bar and saucers. The helpers
 * return the images that must change later, and Build sorts these into the parallel lists the
 * component is given. Text, icons and the outline's tint are not set here.
 */
namespace Cafe.Content;

/// <summary>The order ticket: a speech bubble over a place on the floor, hidden until it is shown an order.</summary>
public static class TicketTemplate
{
    /// <summary>Customers stand 1.15 apart; the rest is room for the corner badge and the throb.</summary>
    private const float MaxWidth = 1.06f;

    private const float MaxHeight = 0.76f;

    /// <summary>In a tall window the wall above the customers is bare up to the HUD.</summary>
    private const float TallHeight = 2.6f;

    /// <summary>From the floor to the tip of the tail, which just touches the tallest hats.</summary>
    private const float Height = 2.05f;

    private const int MostLines = 3;
    /// <summary>
    /// Sizes below are in canvas units, and this turns them into world lengths. The narrowest
    /// bubble, 156 wide and 162 + 15 tall, comes to about 0.64 by 0.73, just inside MaxHeight.
    /// </summary>
    private const float WorldPerUnit = 0.0041f;
    private const float MinWidth = 156;
    private const float CardHeight = 162;
    private const float TailHeight = 15;
    private const float InkWidth = 5;
    private const float SaucerSize = 100;
    private const float ChipSize = 48;

    public static Template<OrderTicket> Ticket { get; } = new(Build);

    private static OrderTicket Build()
    {
        var root = new RectNode("Ticket") { Active = false, Scale = WorldPerUnit, LocalPosition = new(0, Height, 0) };
        root.Add(new Canvas(PaintPass.World) { FacesCamera = true });
        var fit = new RectNode("Fit", root);
        // Pivoted at its bottom edge, so the tip of the tail stays at the root's Height and a
        // change of size goes upwards and sideways.
        var bubble = new RectNode("Bubble", fit).Place(Anchor.Center, default, new(MinWidth, CardHeight + TailHeight), Anchor.Bottom);
        bubble.InSight();
        fit.Add(new TicketFit { Bubble = bubble, MaxSize = new(MaxWidth, MaxHeight), TallHeight = TallHeight });

        var (card, ink) = AddCard(bubble);
        var patience = AddPatienceBar(card);
        // ToList matters here: a bare Select would run again on each pass and add another set of
        // saucers to the card.
        var saucers = Enumerable.Range(0, MostLines).Select(_ => AddSaucer(card)).ToList();
        // Flattened saucer by saucer, so topping t of line i is at i * ToppingsPerItem + t in each
        // of the three topping lists.
        var chips = saucers.SelectMany(saucer => saucer.Chips).ToList();
        var nameTag = bubble.Capsule(Color.White, 106, 36).At(Anchor.TopLeft, 56, 3).InSight();
        var badge = bubble.Icon("ticket/chip", 52).At(Anchor.TopRight, -19, -7);

        // Initialisers run in the order written, so the badge receives its disc before its icon,
        // and the icon comes later among its children.
        return root.Add(new OrderTicket
        {
            Bubble = bubble,
            Card = card,
            Ink = ink,
            Plates = saucers.ConvertAll(saucer => saucer.Plate),
            Icons = saucers.ConvertAll(saucer => saucer.Icon),
            Ticks = saucers.ConvertAll(saucer => saucer.Tick),
            ToppingBadges = chips.ConvertAll(chip => chip.Rim),
            ToppingDots = chips.ConvertAll(chip => chip.Dot),
            ToppingGlyphs = chips.ConvertAll(chip => chip.Glyph),
            SauceGlyph = Sprites.Get("icons/sauce_drop"),
            CreamGlyph = Sprites.Get("menu/cream"),
            PatienceFill = patience,
            KindBadge = badge,
            KindFill = badge.Icon(Skin.Disc, 42),
            KindIcon = badge.Icon(36),
            HurrySprite = Sprites.Get("icons/stopwatch"),
            VipSprite = Sprites.Get("icons/crown"),
            CriticSprite = Sprites.Get("icons/critic"),
            OfficeSprite = Sprites.Get("icons/office"),
            NoteSprite = Sprites.Get("icons/note"),
            NameTag = nameTag,
            NameText = nameTag.Text(TextStyle.Light.Sized(25), 90),
            PlateGap = 4,
            MinWidth = MinWidth,
            Padding = 14,
            PlateY = 20,
            ChipSpacing = 41,
            ChipY = -46,
            WrapWidth = 290,
        });
    }

    private static (RectNode Card, Image[] Ink) AddCard(RectNode bubble)
    {
        var tail = Sprites.Get("ticket/tail");
        bubble.Surface(Skin.Plate, 0, 0).Cover(-1, TailHeight - 7, -1, 4).Tinted(Palette.Ink.WithAlpha(0.22f));
        // These two make the outline and are returned untinted, so that the ticket can colour them
        // together.
        Image[] ink = [bubble.Surface(Skin.Plate, 0, 0).Cover(0, TailHeight, 0, 0), bubble.Surface(tail, 44, 25).Dock(Anchor.Bottom)];
        // The cream tail spans 7 to 25 units from the bottom and the card starts at 20, so the
        // tail bridges the strip of ink between 15 and 20 and the two read as one shape.
        bubble.Surface(tail, 32, 18).Dock(Anchor.Bottom, 0, 7).Tinted(Palette.Cream);
        var card = bubble.Surface(Skin.Plate, 0, 0, borderScale: 0.83f).Cover(InkWidth, TailHeight + InkWidth, InkWidth, InkWidth);
        return (card.Tinted(Palette.Cream).Named("Card").Area(), ink);
    }

    private static Image AddPatienceBar(RectNode card)
    {
        // Both anchors are on the card's bottom edge, so the negative inset reaches up from it:
        // the track lies from 6 to 25 units, whatever the card's height.
        var track = card.Surface(Skin.BarTrack, 0, 0).Area().Stretch(Anchor.BottomLeft, Anchor.BottomRight, new(13, 6, 13, -25));
        return track.Layer("Groove").Cover(2).Surface(Skin.BarFill, 0, 0).Cover();
    }

    private static Saucer AddSaucer(RectNode card)
    {
        var plate = card.Icon("ticket/saucer", SaucerSize);
        var icon = plate.Icon(SaucerSize - 6).At(0, 3);
        // Made before the tick, which is created in the return below and so follows the chips
        // among the plate's children.
        Chip[] chips = [.. Enumerable.Range(0, OrderTicket.ToppingsPerItem).Select(_ => AddChip(plate))];
        return new(plate, icon, plate.Check(60).At(0, 6), chips);
    }

    private static Chip AddChip(Image saucer)
    {
        var rim = saucer.Icon("ticket/chip", ChipSize);
        return new(rim, rim.Icon(Skin.Disc, ChipSize - 10), rim.Icon(ChipSize - 8));
    }

    private sealed record Saucer(Image Plate, Image Icon, Image Tick, Chip[] Chips);

    private sealed record Chip(Image Rim, Image Dot, Image Glyph);
}
