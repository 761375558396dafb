/*
 * Builds the menu's feature buttons together with the popups they open. Build makes each popup
 * first, then its local Add hangs a tile in a menu column, puts the popup under the common parent
 * and ties the two with a FeatureButton. The popup builders lay parts out on a PopupFrame and pass
 * them to the popup component through Finish, so the components hold references and need not
 * search for them. Parts made inside an initializer become children in the order written there.
 */
using Zorvel.UI;

namespace Cafe.Content;

/// <summary>The six features: their popups, and their buttons down the sides of the menu.</summary>
public static class FeatureLayouts
{
    /// <summary>
    /// Both menu columns must exist before this runs. The order of the calls is the order of the
    /// tiles in each column.
    /// </summary>
    public static void Build(RectNode popups, MenuScreen menu)
    {
        Add(menu.LeftColumn!, "daily_reward", "icons/gift", Daily());
        Add(menu.LeftColumn!, "progress_chest", "icons/chest", PrizeLayouts.Chest());
        Add(menu.LeftColumn!, "daily_missions", "icons/missions", Missions());
        Add(menu.RightColumn!, "coin_shop", "icons/coins", ShopPopupLayouts.FreeCoins());
        Add(menu.RightColumn!, "skin_shop", "cups/cup_hearts", ShopPopupLayouts.Cups());
        Add(menu.RightColumn!, "spin_wheel", "icons/wheel", PrizeLayouts.Wheel());

        void Add(RectNode column, string id, string icon, UIPopup popup)
        {
            // A clear image without a texture, there to catch taps over the whole 140 x 146.
            // Surface lets the pointer through, hence BlocksInput on the next line.
            var tile = column.Surface(null, 140, 146).Tinted(Color.Clear).Named(id);
            tile.BlocksInput = true;
            var open = tile.Plate(Palette.Cream, 0, 0).Cover();
            open.Icon(icon, 96).At(0, 16);
            // The id also makes the text key: "spin_wheel" reads "feature.spin_wheel". A new
            // feature needs that key as well as its id.
            open.Text($"feature.{id}", TextStyle.Heading.Sized(26), 124).At(Anchor.Bottom, 0, 27);

            // What is still to come stays in the background, so that a first day has little to look at but Play.
            var locked = tile.Surface(Skin.Plate, 108, 112).Tinted(Kit.DimColor.WithAlpha(0.6f));
            locked.Icon("icons/lock", 50).At(0, 16).Tinted(Color.White.WithAlpha(0.85f));
            // The open and the locked look lie on the same tile and neither is hidden here; the
            // component gets both nodes to choose between.
            tile.With(new FeatureButton
            {
                FeatureId = id,
                Popup = popups.AddChild(popup),
                Button = tile.Tappable(),
                Badge = tile.Badge(),
                OpenGroup = open.Node,
                LockGroup = locked.Node,
                LockLabel = locked.Text(TextStyle.Heading.Sized(25).In(Palette.Wall), 96).At(Anchor.Bottom, 0, 26),
            });
        }
    }

    private static DailyRewardPopup Daily()
    {
        // One card is made per entry, in order of days, and the last entry gets the grand card. A
        // change in length also changes the widths that the row must hold.
        string[] heaps = ["coin", "coin_pair", "coin_trio", "coins", "coin_bag", "gift", "chest_open"];
        var frame = new PopupFrame("DailyRewardPopup", "daily.title", 1340, 560, Tone.Red);
        frame.Body.Text("daily.text", TextStyle.Body, 1200).Dock(Anchor.Top, 0, -6);
        // Six cards of 168, one of 240 and six gaps of 12 take 1320 of the 1340.
        var week = frame.Body.Row(1340, 300, 12).At(0, 36);
        // The two buttons with their gap take 870 and the timer takes 900, so the 1200 has room
        // for either but not for both at once.
        var buttons = frame.Body.Row(1200, 124, 30).Dock(Anchor.Bottom, 0, 8);
        // Days count from 0 here, so the pictures grow from 76 on the first card to 76 + 11 * 6 =
        // 142 on the last.
        return frame.Finish(new DailyRewardPopup
        {
            Cards = [.. heaps.Select((heap, day) => DayCard(week, $"icons/{heap}", 76 + 11 * day, grand: day == heaps.Length - 1))],
            DoubleButton = buttons.Button(Tone.Purple, 420, 120, "daily.double", "icons/break"),
            ClaimButton = buttons.Button(Tone.Green, 420, 120, "common.claim"),
            TimerLabel = buttons.Text(TextStyle.Heading, 900),
        });
    }

    private static DailyRewardCard DayCard(RectNode week, string heap, float size, bool grand)
    {
        var card = week.Box("Day", grand ? 240 : 168, 280);
        // Made before the face so that it lies behind it. The margin of -8 makes it stick out, and
        // only that rim shows around the face.
        var today = card.Surface(Skin.Plate, 0, 0, 1.2f).Cover(-8).Tinted(Palette.Green.Lighter(0.15f));
        var face = card.Tile(0, 0).Cover().Tinted(grand ? Palette.Vanilla : Color.White);
        if (grand)
            face.Rays(236).At(0, 6);
        // The group is on the face, while the highlight and the tick are children of the card, so
        // fading the face leaves them at full strength.
        return card.Add(new DailyRewardCard
        {
            Group = face.Node.Add<CanvasGroup>(),
            TodayHighlight = today.Node,
            DayLabel = face.Text(TextStyle.Note.Sized(32), 144).At(Anchor.Top, 0, -44),
            Icon = face.Icon(size).At(0, 6),
            CoinsPicture = Sprites.Get(heap),
            AmountLabel = face.Text(TextStyle.Heading, 144).At(Anchor.Bottom, 0, 52),
            ClaimedMark = card.Check(84).At(0, 8).Node,
        });
    }

    private static DailyMissionsPopup Missions()
    {
        // Of the body's 740, the list ends 72 + 490 = 562 from the top and the bonus tile starts
        // at 580, which leaves 18 between them. Three rows of 150 with gaps of 14 take 478 of the
        // list's 490.
        var frame = new PopupFrame("DailyMissionsPopup", "missions.title", 1120, 740);
        var timer = frame.Body.Amount("icons/clock", TextStyle.Body, 700).Dock(Anchor.Top);
        var bonus = frame.Body.Tile(1120, 160).Dock(Anchor.Bottom).Tinted(Palette.Vanilla);
        var gift = bonus.Icon("icons/gift", 124).At(Anchor.Left, 88, 4);
        bonus.Text("missions.bonus", TextStyle.Heading.Sized(38).Left, 480).Dock(Anchor.Left, 170, 26);
        // The button and the tick share one spot, as they do in a mission row; the offsets match
        // those of MissionRow, so the columns line up.
        return frame.Finish(new DailyMissionsPopup
        {
            List = frame.Body.Column(1120, 490, 14, Anchor.Top).Dock(Anchor.Top, 0, -72),
            RowTemplate = new(MissionRow),
            TimerLabel = timer.Caption,
            BonusIcon = gift.RectNode,
            BonusProgressLabel = bonus.Text(TextStyle.Note.Sized(32).Left, 300).Dock(Anchor.Left, 170, -24),
            BonusLabel = bonus.Amount("icons/coin", TextStyle.Heading, 200).At(Anchor.Right, -370, 2).Caption,
            BonusButton = bonus.Button(Tone.Gold, 230, 100, "common.claim").At(Anchor.Right, -142, 2),
            BonusDoneMark = bonus.Check(84).At(Anchor.Right, -142, 2).Node,
        });
    }

    /// <summary>
    /// Makes one row for the list's template. Its root is loose, because the row gets its parent
    /// only when it is used.
    /// </summary>
    private static MissionRowView MissionRow()
    {
        var row = Kit.Loose("Mission", 1120, 150);
        row.Tile(0, 0).Cover();
        var bar = row.Bar(Palette.Lime, 470, 42).Dock(Anchor.Left, 170, -26);
        var reward = row.Amount("icons/coin", TextStyle.Heading, 200).At(Anchor.Right, -370, 2);
        // Emblem and Caption return the first match below the part they are called on, so they are
        // read from reward: the row holds other icons and labels too.
        return row.Add(new MissionRowView
        {
            Group = row.Add<CanvasGroup>(),
            Icon = row.Icon(104).At(Anchor.Left, 88, 2),
            DefaultIcon = Sprites.Get("icons/medal"),
            TextLabel = row.Text(TextStyle.Heading.Sized(34).Left, 490).Dock(Anchor.Left, 170, 30),
            Bar = bar,
            ProgressLabel = bar.Text(TextStyle.Light.Sized(26)).Cover(),
            RewardIcon = reward.Emblem,
            RewardLabel = reward.Caption,
            ClaimButton = row.Button(Tone.Green, 230, 100, "common.claim").At(Anchor.Right, -142, 2),
            DoneMark = row.Check(84).At(Anchor.Right, -142, 2).Node,
        });
    }
}
