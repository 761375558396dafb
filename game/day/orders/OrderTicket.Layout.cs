namespace Cafe;

public sealed partial class OrderTicket
{
    private const int WrappedRow = 3;

    private static readonly Color Plate = new(0.95f, 0.9f, 0.83f);
    private static readonly Color LogoDot = new(1, 0.98f, 0.93f);
    private static readonly Color DarkGlyph = new(0.55f, 0.47f, 0.4f);
    private static readonly Color HurryColor = new(1, 0.55f, 0.2f);
    private static readonly Color VipColor = new(0.98f, 0.76f, 0.2f);
    private static readonly Color CriticColor = new(0.86f, 0.36f, 0.6f);
    private static readonly Color OfficeColor = new(0.3f, 0.56f, 0.92f);
    private static readonly Color RegularInk = new(0.42f, 0.29f, 0.21f);
    private static readonly Color HurryInk = new(0.93f, 0.45f, 0.12f);
    private static readonly Color VipInk = new(0.85f, 0.6f, 0.08f);
    private static readonly Color CriticInk = new(0.7f, 0.2f, 0.45f);

    private float? bubbleHeight;
    private bool laidOutTall;

    /// <summary>The outline's pieces, tinted by the kind of customer.</summary>
    public IReadOnlyList<Image> Ink { get; init; } = [];

    /// <summary>The saucers, one for each line it can show, anchored at the card's middle.</summary>
    public IReadOnlyList<Image> Plates { get; init; } = [];

    /// <summary>The item's picture on each saucer.</summary>
    public IReadOnlyList<Image> Icons { get; init; } = [];

    /// <summary>The served mark on each saucer.</summary>
    public IReadOnlyList<Image> Ticks { get; init; } = [];

    /// <summary>The topping chips, <see cref="ToppingsPerItem"/> for each saucer in turn, as its children.</summary>
    public IReadOnlyList<Image> ToppingBadges { get; init; } = [];

    /// <summary>The dot inside each chip.</summary>
    public IReadOnlyList<Image> ToppingDots { get; init; } = [];

    /// <summary>The glyph on each dot.</summary>
    public IReadOnlyList<Image> ToppingGlyphs { get; init; } = [];

    /// <summary>For a topping without a logo.</summary>
    public Sprite? SauceGlyph { get; init; }

    /// <summary>For a cream without a logo.</summary>
    public Sprite? CreamGlyph { get; init; }

    /// <summary>The corner badge of special customers and orders.</summary>
    public Image? KindBadge { get; init; }

    public Image? KindFill { get; init; }

    public Image? KindIcon { get; init; }

    public Sprite? HurrySprite { get; init; }

    public Sprite? VipSprite { get; init; }

    public Sprite? CriticSprite { get; init; }

    public Sprite? OfficeSprite { get; init; }

    /// <summary>The badge icon of an order that was kept for a regular.</summary>
    public Sprite? NoteSprite { get; init; }

    /// <summary>A pill in the regular's colour.</summary>
    public Image? NameTag { get; init; }

    public Label? NameText { get; init; }

    public float PlateGap { get; init; } = 12;

    public float MinWidth { get; init; } = 190;

    public float Padding { get; init; } = 22;

    public float PlateY { get; init; } = 23;

    public float ChipSpacing { get; init; } = 34;

    public float ChipY { get; init; } = -46;

    /// <summary>An order wider than this puts its chips in two rows, so that it need not be shrunk past reading.</summary>
    public float WrapWidth { get; init; } = float.PositiveInfinity;

    /// <summary>Between one saucer and the next when they stand one above the other.</summary>
    public float StackGap { get; init; } = 30;

    /// <summary>
    /// Whether the lines stand one above the other. A tall window has room above the bar but none across it, so a ticket there
    /// grows upwards, and stays readable where a row of saucers would have to shrink to a customer's width.
    /// </summary>
    public bool Stacked { get; private set; }

    public static Color PlateFor(MenuItemData? item) => item is DrinkData drink ? drink.ButtonColor : Plate;

    private static bool IsTall => App.ScreenSize.Y > App.ScreenSize.X;

    private static bool IsLight(Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B > 0.6f;

    private void LayOutLines(IReadOnlyList<Order.Line> lines)
    {
        var chips = lines.Select(line => line.Extras.Where(extra => !extra.GoesOnEvery).ToList()).ToList();
        var counts = chips.Take(Plates.Count).Select(toppings => toppings.Count).ToList();
        laidOutTall = IsTall;
        Stacked = laidOutTall && counts.Count > 1;
        if (Stacked)
        {
            LayOutStacked(lines, chips, counts);
            return;
        }

        var wraps = counts.Sum(LineWidth) > WrapWidth && counts.Exists(count => count > WrappedRow);
        var perRow = wraps ? WrappedRow : int.MaxValue;
        var secondRow = wraps ? ChipSpacing : 0;
        var widths = counts.ConvertAll(count => LineWidth(Math.Min(count, perRow)));
        var total = widths.Sum() + PlateGap * (widths.Count - 1);

        var x = -total / 2;
        for (var i = 0; i < Plates.Count; i++)
        {
            Plates[i].Node.Active = i < lines.Count;
            Ticks.ElementAtOrDefault(i)?.Node.Active = false;
            if (i >= lines.Count)
                continue;

            ShowItem(i, lines[i], new(x + widths[i] / 2, PlateY + secondRow / 2));
            x += widths[i] + PlateGap;
        }

        for (var i = 0; i < ToppingBadges.Count; i++)
            ShowChip(i, chips.ElementAtOrDefault(i / ToppingsPerItem) ?? [], perRow);

        bubbleHeight ??= Bubble.Size.Y;
        Bubble.Size = new(Math.Max(MinWidth, total + 2 * Padding), bubbleHeight.Value + secondRow);
    }

    /// <summary>Each line in a row of its own, the first at the top, as a list is read.</summary>
    private void LayOutStacked(IReadOnlyList<Order.Line> lines, List<List<ToppingData>> chips, List<int> counts)
    {
        var pitch = Plates[0].RectNode.Size.Y + StackGap;
        var rise = pitch * (counts.Count - 1);
        for (var i = 0; i < Plates.Count; i++)
        {
            Plates[i].Node.Active = i < lines.Count;
            Ticks.ElementAtOrDefault(i)?.Node.Active = false;
            if (i < lines.Count)
                ShowItem(i, lines[i], new(0, PlateY + rise / 2 - pitch * i));
        }

        for (var i = 0; i < ToppingBadges.Count; i++)
            ShowChip(i, chips.ElementAtOrDefault(i / ToppingsPerItem) ?? [], int.MaxValue);

        bubbleHeight ??= Bubble.Size.Y;
        var widest = counts.Max(count => LineWidth(Math.Min(count, ToppingsPerItem)));
        Bubble.Size = new(Math.Max(MinWidth, widest + 2 * Padding), bubbleHeight.Value + rise);
    }

    private float LineWidth(int chips)
    {
        var chipWidth = ToppingBadges.Count > 0 ? ToppingBadges[0].RectNode.Size.X : 0;
        return Math.Max(Plates[0].RectNode.Size.X, chips == 0 ? 0 : chipWidth + ChipSpacing * (Math.Min(chips, ToppingsPerItem) - 1));
    }

    private void ShowItem(int index, Order.Line line, Vector2 place)
    {
        Plates[index].Color = PlateFor(line.Item);
        Plates[index].RectNode.AnchoredPosition = place;
        if (Icons.ElementAtOrDefault(index) is { } picture)
            (picture.Texture, picture.Color) = (line.Item.IconWith(line.Extras), Color.White);
    }

    private void ShowChip(int index, List<ToppingData> toppings, int perRow)
    {
        var slot = index % ToppingsPerItem;
        ToppingBadges[index].Node.Active = slot < toppings.Count;
        if (slot >= toppings.Count)
            return;

        var topping = toppings[slot];
        var (row, column) = Math.DivRem(slot, perRow);
        var inRow = Math.Min(toppings.Count - row * perRow, perRow);
        ToppingBadges[index].RectNode.AnchoredPosition = new(ChipSpacing * (column - (inRow - 1) / 2f), ChipY - ChipSpacing * row);
        ToppingDots.ElementAtOrDefault(index)?.Color = topping.Logo != null ? LogoDot : topping.Color;
        if (ToppingGlyphs.ElementAtOrDefault(index) is not { } glyph)
            return;

        glyph.Texture = topping.Logo ?? (topping.Kind == ToppingKind.Cream ? CreamGlyph : SauceGlyph);
        glyph.Color = topping.Logo == null && IsLight(topping.Color) ? DarkGlyph : Color.White;
        glyph.Enabled = glyph.Texture != null;
    }

    private void ShowWhoOrders(Order shown)
    {
        var (ink, disc, icon) = shown.Kind switch
        {
            CustomerKind.Hurry => (HurryInk, HurryColor, HurrySprite),
            CustomerKind.Critic => (CriticInk, CriticColor, CriticSprite),
            CustomerKind.Vip => (VipInk, VipColor, VipSprite),
            _ => (RegularInk, OfficeColor, OfficeSprite),
        };
        foreach (var piece in Ink)
            piece.Color = ink;

        KindBadge?.Node.Active = shown.Kind != CustomerKind.Regular || shown.Office || shown.Preorder;
        KindFill?.Color = shown is { Preorder: true, Regular: { } asker } ? asker.Color : disc;
        KindIcon?.Texture = shown.Preorder ? NoteSprite : icon;

        NameTag?.Node.Active = shown.Regular != null;
        if (shown.Regular is not { } regular)
            return;
        NameTag?.Color = regular.Color;
        NameText?.Node.GetOrAdd<LocalizedText>().Key = regular.NameKey;
    }
}
