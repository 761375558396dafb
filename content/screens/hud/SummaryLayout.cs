/*
 * Builds the day's receipt and, over it on the same root, the level-up layer with its own backdrop
 * and prize board. Figure makes the counted lines and Meter the two bars with icons, and both
 * place their parts by offsets that must add up to Width. DaySummary receives the labels, fills
 * and buttons and writes the values into them.
 */
namespace Cafe.Content;

/// <summary>The till's receipt at the end of a day, and the card for a new cafe level that comes up over it.</summary>
public static class SummaryLayout
{
    /// <summary>
    /// Shared by the lines, meters and buttons. It leaves 65 on each side of the 940 wide receipt.
    /// </summary>
    private const float Width = 810;

    public static DaySummary Build()
    {
        var root = Kit.View("DaySummary");
        root.Dim();
        var card = root.Box("Receipt", 940, 1000).AsCard();
        card.Surface(Skin.Shadow, 0, 0).Cover(-20, -24, -20, 0);
        card.Surface(Sprites.Get("ui/receipt"), 0, 0).Cover();
        var title = card.Text(TextStyle.Heading.Sized(62), Width).At(Anchor.Top, 0, -98).InSight();
        // Holds the five Figure lines, added in the initializer's order. 5 * 66 + 4 * 2 = 338 just
        // fits in 340, so another line needs more height here and lower meters.
        var figures = card.Column(Width, 340, 2).At(Anchor.Top, 0, -344);
        // The bar runs from 110 to 610, and the star row takes 620 to 810. The level meter has no
        // stars, so its bar goes on to the right edge.
        var earned = Meter(card, "icons/coin_bag", Palette.Gold, -600, barWidth: 500);
        earned.Text("summary.earned", TextStyle.Heading.Sized(34).Left, 400).Dock(Anchor.TopLeft, 116, 0);
        // These are the empty slots. The initializer lays a slightly larger icon over each child
        // of this row, so nothing else may be added to it.
        var stars = earned.Row(190, 60, 2).Dock(Anchor.BottomRight, 0, -8);
        for (var i = 0; i < 3; i++)
            stars.Icon("icons/star_empty", 60);

        var level = Meter(card, "icons/trophy", Palette.Lilac, -722, barWidth: Width - 110);
        // 480 + 20 + 310 fills Width exactly.
        var buttons = card.Row(Width, 120, 20).At(Anchor.Bottom, 0, 122);
        var twice = buttons.Button(Tone.Gold, 480, 116, icon: "icons/crown");
        // With receipt and prize board both centred, this button's top is 320 below the middle and
        // the level-up button's bottom 298 below it. That leaves 22 between them.
        var onward = buttons.Button(Tone.Green, 310, 116, "summary.continue");

        var levelUp = root.Layer("LevelUp");
        levelUp.Dim().Tinted(Kit.DimColor.WithAlpha(0.96f));
        levelUp.Rays(1500, Palette.Gold.WithAlpha(0.7f));
        levelUp.Glow(1300);

        // Any lower, and a second click on its button could hit Continue, which would give up the doubling.
        var prize = levelUp.Board(820, 700);
        prize.Icon("icons/trophy", 190).At(Anchor.Top, 0, -170).Floating(6);
        // The coins and the reward are separate rows, so the column can close up around the coins
        // when the reward is switched off.
        var brought = prize.Column(700, 250, 14).At(Anchor.Top, 0, -400);
        var coins = brought.Amount("icons/coins", TextStyle.Heading.Sized(54), 600);
        var reward = brought.Tile(700, 150);
        var disc = reward.Disc(Palette.Teal, 118).At(Anchor.Left, 82, 2);

        return root.Add(new DaySummary
        {
            Card = card,
            Title = title,
            Stars = [.. stars.Children.Select(slot => slot.Icon(64))],
            StarOn = Sprites.Get("icons/star"),
            StarOff = Sprites.Get("icons/star_empty"),
            Served = Figure(figures, "icons/customer_happy", "summary.served"),
            Lost = Figure(figures, "icons/customer_sad", "summary.lost"),
            Perfects = Figure(figures, "icons/sparkle", "summary.perfects"),
            BestCombo = Figure(figures, "icons/flame", "summary.best_combo"),
            Tips = Figure(figures, "icons/coins", "summary.tips"),
            Earned = earned.Text(TextStyle.Heading.Sized(38).Right, 300).Dock(Anchor.TopRight, 0, 8),
            TargetFill = earned.Filling,
            LevelText = level.Text(TextStyle.Heading.Sized(34).Left, 400).Dock(Anchor.TopLeft, 116, 0),
            ReputationText = level.Text(TextStyle.Note.Sized(32).Right, 300).Dock(Anchor.TopRight, 0, -2),
            LevelFill = level.Filling,
            DoubleButton = twice,
            DoubleLabel = twice.Caption,
            ContinueButton = onward,

            LevelUpGroup = levelUp,
            LevelUpCard = prize,
            LevelUpTitle = prize.Ribbon(Tone.Purple, 720).At(Anchor.Top, 0, -10).Caption,
            LevelUpCoins = coins,
            LevelUpCoinsText = coins.Caption,
            LevelUpReward = reward.Node,
            LevelUpRewardDisc = disc,
            LevelUpRewardIcon = disc.Icon(96),
            LevelUpRewardText = reward.Text(TextStyle.Body.Left).Cover(160, 16, 24, 12),
            LevelUpButton = prize.Button(Tone.Green, 380, 112, "level.ok").At(Anchor.Bottom, 0, 108),
        });
    }

    /// <summary>
    /// Returns only the value's label, since the caption is fixed by its key. The caption ends at
    /// 576 and the value starts at 590.
    /// </summary>
    private static Label Figure(RectNode list, string icon, string key)
    {
        var line = list.Box("Figure", Width, 66).InSight();
        line.Icon(icon, 58).At(Anchor.Left, 48, 0);
        line.Text(key, TextStyle.Body.Sized(38).Left, 460).Dock(Anchor.Left, 116);
        return line.Text(TextStyle.Heading.Right, 220).Dock(Anchor.Right);
    }

    /// <summary>
    /// Returns the whole meter, so that callers can add texts above the bar, which takes the lower
    /// 42 of the 96. They reach the fill through the meter's Filling, so keep to one gauge in it.
    /// </summary>
    private static RectNode Meter(RectNode card, string icon, Color color, float y, float barWidth)
    {
        var meter = card.Box("Meter", Width, 96).At(Anchor.Top, 0, y).InSight();
        meter.Icon(icon, 96).Dock(Anchor.Left);
        meter.Gauge(color, barWidth, 42).Dock(Anchor.BottomLeft, 110);
        return meter;
    }
}
