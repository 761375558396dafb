namespace Cafe.Content;

/// <summary>The card at the end of a day, and the one for a new cafe level that comes up over it.</summary>
public static class SummaryLayout
{
    public static DaySummary Build()
    {
        var root = Kit.View("DaySummary");
        root.Dim();
        var card = root.Board(1180, 930);
        var stars = card.Row(520, 170, 4).At(Anchor.Top, 0, -215);
        for (var i = 0; i < 3; i++)
            stars.Box("Slot", 160, 160).Icon("icons/star_empty", i == 1 ? 166 : 136).At(0, i == 1 ? 8 : -6);

        var figures = card.Row(1060, 170, 14).At(Anchor.Top, 0, -398);
        var earned = Meter(card, "icons/coin_bag", Palette.Gold, -548);
        earned.Text("summary.earned", TextStyle.Heading.Sized(34).Left, 400).Dock(Anchor.TopLeft, 116, 0);
        var level = Meter(card, "icons/trophy", Palette.Lilac, -658);
        var buttons = card.Row(1060, 130, 36).At(Anchor.Bottom, 0, 128);
        var twice = buttons.Button(Tone.Gold, 540, 124, icon: "icons/crown");
        var onward = buttons.Button(Tone.Green, 420, 124, "summary.continue");
        var title = card.Text(TextStyle.Heading.Sized(62), 1040).At(Anchor.Top, 0, -86);

        var levelUp = root.Layer("LevelUp");
        levelUp.Dim();
        levelUp.Rays(1500);
        var prize = levelUp.Board(820, 700).At(0, -30);
        prize.Icon("icons/trophy", 190).At(Anchor.Top, 0, -170).Floating(6);
        var brought = prize.Column(700, 250, 14).At(Anchor.Top, 0, -400);
        var coins = brought.Amount("icons/coins", TextStyle.Heading.Sized(54), 600);
        var reward = brought.Tile(700, 150);
        var disc = reward.Disc(Palette.Teal, 118).At(Anchor.Left, 82, 2);

        return root.Add(new DaySummary
        {
            Card = card,
            Title = title,
            Stars = [.. stars.Children.Select(slot => slot.Emblem.Icon(slot.Emblem.RectNode.Size.X * 1.04f))],
            StarOn = Sprites.Get("icons/star"),
            StarOff = Sprites.Get("icons/star_empty"),
            Served = Figure(figures, "icons/customer_happy", "summary.served"),
            Lost = Figure(figures, "icons/customer_sad", "summary.lost"),
            Perfects = Figure(figures, "icons/sparkle", "summary.perfects"),
            BestCombo = Figure(figures, "icons/flame", "summary.best_combo"),
            Tips = Figure(figures, "icons/coins", "summary.tips"),
            Earned = earned.Text(TextStyle.Heading.Sized(38), 340).Dock(Anchor.TopRight, 0, 3),
            TargetFill = earned.Filling,
            LevelText = level.Text(TextStyle.Heading.Sized(34).Left, 400).Dock(Anchor.TopLeft, 116, 0),
            ReputationText = level.Text(TextStyle.Note.Sized(32), 340).Dock(Anchor.TopRight, 0, -2),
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

    private static Label Figure(RectNode row, string icon, string key)
    {
        var tile = row.Tile(200, 164);
        tile.Text(key, TextStyle.Note, 176).At(Anchor.Bottom, 0, 38);
        return tile.Amount(icon, TextStyle.Heading.Sized(50), 180).At(0, 24).Caption;
    }

    private static RectNode Meter(RectNode card, string icon, Color color, float y)
    {
        var meter = card.Box("Meter", 1040, 96).At(Anchor.Top, 0, y);
        meter.Icon(icon, 96).Dock(Anchor.Left);
        meter.Gauge(color, 930, 42).Dock(Anchor.BottomRight);
        return meter;
    }
}
