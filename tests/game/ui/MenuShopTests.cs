/*
 * Tests the shop by playing it: a test gives coins with Driver.Earn, sets progress with
 * Driver.Arrange, opens the shop, clicks a row's button and then compares coins, progress and
 * labels. Purchases draw the rows anew, so Row finds a row by what it offers each time and a row
 * found earlier should not be reused after buying. Many tests depend on timing, because a second
 * click soon after a purchase counts as half of a double click. Host.Run and Host.Step are what
 * make that time pass and let the layout settle before a position is read.
 */
using Cafe;
using Cafe.Content;
using Zorvel;
using Zorvel.UI;

namespace Tests.Screens;

public sealed class MenuShopTests
{
    [Fact]
    public void The_road_sells_its_next_step_only_and_only_for_enough_coins()
    {
        using var game = new ShippedGame();
        var (shop, road) = (game.Hud.Shop, CoffeeMenu.Counter.Road);
        // One coin short of the price, so the click below must buy nothing. The 3 coins earned
        // later make it the price plus 2, which is why 2 are left after buying.
        game.Driver.Earn(road[0].UnlockPrice - 1);
        game.Tap(game.Hud.ShopButton);
        game.Host.Click(Row<ShopRow>(shop, road[0]).BuyButton);
        Assert.False(game.Day.Progress.IsUnlocked(road[0]));
        // A step whose turn has not come has no button and says instead which step it is; road[1]
        // is the second.
        Assert.Equal((false, Loc.Format("board.step", 2)), Offer(road[1]));

        game.Escape();
        game.Driver.Earn(3);
        game.Tap(game.Hud.ShopButton);
        // A double click on the first step must count as one purchase, although the second step
        // goes on sale at that moment.
        game.DoubleClick(Row<ShopRow>(shop, road[0]).BuyButton);

        Assert.Equal((true, 2, "2"), (game.Day.Progress.IsUnlocked(road[0]), game.Coins, shop.CoinsText.Text));
        Assert.True(Row<ShopRow>(shop, road[0]).Owned.Active);
        Assert.Equal((true, ""), Offer(road[1]));

        (bool, string) Offer(MenuItemData item) => (Row<ShopRow>(shop, item).BuyButton.IsRunning, Row<ShopRow>(shop, item).Needs.Text);
    }

    /// <summary>
    /// A purchase draws the rows anew, and the next step's or level's button comes to the spot. A second click there is the second half
    /// of a double click only for as long as one could last; after that it buys again, on the road as on an upgrade.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(0.45f, 1)]
    [InlineData(0.8f, 2)]
    [InlineData(1.5f, 2)]
    public void A_second_click_at_one_spot_buys_again_once_a_double_click_is_over(float gap, int bought)
    {
        using var game = new ShippedGame();
        var (road, tray) = (CoffeeMenu.Counter.Road, CoffeeMenu.TraySize);
        // With three steps unlocked, road[3] is the one on sale. The count below skips those three
        // and so holds only what the clicks bought.
        game.Driver.Arrange(progress => road.Take(3).ToList().ForEach(progress.Unlock));
        game.Driver.Earn(100_000);
        var shop = game.Hud.Shop;
        game.Tap(game.Hud.ShopButton);

        ClickTwice(Row<ShopRow>(shop, road[3]).BuyButton);
        var steps = road.Skip(3).Count(game.Day.Progress.IsUnlocked);
        shop.ShowPageOf(tray);
        // The row has to be in view before it can be clicked, and the step after it lets the list
        // take up its new position.
        shop.Scroll.CenterOn((RectNode)Row<UpgradeRow>(shop, tray).Node);
        game.Host.Step();
        ClickTwice(Row<UpgradeRow>(shop, tray).BuyButton);

        Assert.Equal((bought, bought), (steps, game.Day.Progress.Level(tray)));

        void ClickTwice(Button button)
        {
            game.Driver.Tap(button);
            // The second click goes to the same point on the screen and not to the same button,
            // since after the purchase another row's button may stand there.
            var spot = Input.Position!.Value;
            game.Host.Run(gap - game.Host.FrameTime);
            game.Host.Click(spot);
            // Keeps the two pairs of clicks apart, so that the first click on the upgrade is not
            // taken as following the last one on the road.
            game.Host.Run(0.5f);
        }
    }

    /// <summary>
    /// Right after a purchase, while a second click could still be the end of a double click, a hand leaves the button and slides
    /// slowly back onto the next level's from one side, a few pixels at a time, stopping just inside it: the click there buys.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 1)]
    [InlineData(1, 0, 10)]
    [InlineData(0, -1, 3)]
    [InlineData(0, 1, 6)]
    public void A_slow_slide_onto_a_buy_button_buys(int x, int y, float inside)
    {
        using var game = new ShippedGame();
        var (shop, tray) = (game.Hud.Shop, CoffeeMenu.TraySize);
        game.Driver.Earn(100_000);
        game.Tap(game.Hud.ShopButton);
        shop.ShowPageOf(tray);
        shop.Scroll.CenterOn((RectNode)Row<UpgradeRow>(shop, tray).Node);
        game.Host.Step();
        game.Driver.Tap(Row<UpgradeRow>(shop, tray).BuyButton);

        // Measured after the first purchase, since it is the button for the next level that the
        // pointer slides onto.
        var button = Row<UpgradeRow>(shop, tray).BuyButton.RectNode.ScreenRect;
        Vector2 side = new(x, y);
        // The middle of one side. For a button of 100 by 40 centred at (500, 300) and a side of
        // (-1, 0) it is (450, 300), so the slide starts at (430, 300) and, with 1 pixel inside,
        // stops at (451, 300).
        var edge = button.Center + side * button.Size / 2;
        var (at, stop, step) = (edge + side * 20, edge - side * inside, 0);
        while (at != stop)
        {
            Input.Move(at);
            game.Host.Step();
            var left = Vector2.Distance(at, stop);
            // The strides go 1, 2, 3, 4 pixels and round again, so 21 pixels take nine strides: 1,
            // 2, 3, 4, 1, 2, 3, 4, 1. A stride is cut to what is left, which makes the last one
            // land exactly on the stop and lets the loop end.
            at = Vector2.Lerp(at, stop, MathF.Min(1 + step++ % 4, left) / left);
        }

        // The loop ends as soon as the point reaches the stop, before that point has been passed
        // to Input, so it is sent here.
        Input.Move(stop);
        game.Host.Click(stop);

        // One level from the tap at the start and one from the click after the slide.
        Assert.Equal(2, game.Day.Progress.Level(tray));
    }

    [Fact]
    public void A_double_click_at_one_spot_buys_one_thing_on_every_page()
    {
        float[] gaps = [0.15f, 0.3f, 0.45f];
        using var game = new ShippedGame(day: 30, cafeLevel: 20);
        // Records cannot be bought without a gramophone, so one is given to put their page on sale
        // too.
        game.Driver.Arrange(progress => progress.SetLevel(Decor.Gramophone, 1));
        game.Driver.Earn(10_000_000);
        List<(int Tab, string Page, long Overspent)> tried = [];
        // Twice, for the pages of each counter that was bought in the first round.
        for (var round = 0; round < 2; round++)
        {
            // The number of pages is read afresh at every turn, because a purchase can add pages
            // or take them away.
            for (var page = 0; page < Shop().PageCount; page++)
            {
                Show(page);
                // Pages are told apart by tab and title and not by number, as the numbers shift
                // when pages come and go.
                var key = (Shop().CurrentTab, Shop().PageTitle.Text);
                // The order matters: OnSale may unlock items to put something on sale, so it is
                // only asked about a page that has not been tried.
                if (tried.Exists(done => (done.Tab, done.Page) == key) || OnSale(page) is not { } row)
                    continue;

                // Near the middle, so that whatever comes after it in the list can move into its place.
                Shop().Scroll.CenterOn((RectNode)row.Node);
                // The price has to be read before the tap, because an upgrade's price follows its
                // level and is a different one afterwards.
                var (price, before) = (Price(row.Offer), game.Coins);
                game.Driver.Tap(row.BuyButton);
                var spot = Input.Position!.Value;
                // The pages take the three gaps in turn, so that quick and slow double clicks are
                // both spread over the shop.
                game.Host.Run(gaps[tried.Count % gaps.Length] - game.Host.FrameTime);
                game.Host.Click(spot);
                // Lets the time for a double click run out, so that the first click on the next
                // page starts afresh.
                game.Host.Run(Input.DoubleClickSeconds);

                // What was spent beyond one price. At a price of 50, going from 1000 to 950 coins
                // gives 0, while a second purchase of 70 would give 70.
                tried.Add((key.CurrentTab, key.Text, before - game.Coins - price));
            }
        }

        // A page may have sold its last thing through a road, or while another page waited for it.
        var untried = Enumerable.Range(0, Shop().PageCount).Where(page => OnSale(page) != null)
            .Select(_ => (Shop().CurrentTab, Shop().PageTitle.Text)).Except(tried.Select(page => (page.Tab, page.Page)));
        // Compares the list with a copy that has 0 for every page, so one failure shows all the
        // pages that sold too much and by how much.
        Assert.Equal(tried.Select(page => (page.Tab, page.Page, 0L)), tried);
        // The query runs only now, page by page: OnSale turns to the page first, and its tab and
        // title are read from the shop after that.
        Assert.Empty(untried);
        // Guards against passing with little done, for instance if OnSale stopped finding rows.
        Assert.True(tried.Count >= 20, $"{tried.Count} pages");

        MenuShop Shop() => game.Hud.Shop;

        // Something to buy on the page, once what it waits for has come.
        OfferRow? OnSale(int page)
        {
            Show(page);
            if (Buyable() is { } row)
                return row;
            var day = game.Day;
            // Looks for a menu item that is still locked and held back by another one. If there is
            // none, the page has nothing that could be put on sale and null is returned.
            var waiting = Shop().Scroll.Content.GetAllInChildren<OfferRow>().Select(row => row.Offer).OfType<MenuItemData>()
                .FirstOrDefault(item => !day.Progress.IsUnlocked(item) && day.NeededFirst(item) != null);
            if (waiting == null)
                return null;

            game.Driver.Arrange(progress =>
            {
                // Each unlock changes the answer of NeededFirst, so the loop walks along whatever
                // stands in the way until nothing does.
                while (day.NeededFirst(waiting) is { } first)
                    progress.Unlock(first);
            });
            // The page was drawn before the unlocking, so it is shown again before a button is
            // looked for.
            Show(page);
            return Buyable();
        }

        void Show(int page)
        {
            // Opens the shop only when it is closed, so Show can be called at any point of the
            // test.
            if (!Shop().IsOpen)
                game.Tap(game.Hud.ShopButton);
            Shop().ShowPage(page);
            game.Host.Step();
        }

        // A button may be on show and still refuse clicks, so both are asked for. The result is
        // null when no row has such a button.
        OfferRow? Buyable() =>
            Shop().Scroll.Content.GetAllInChildren<OfferRow>().Find(row => row.BuyButton is { IsRunning: true, IsInteractable: true });

        // Each kind of offer keeps its price elsewhere, and an upgrade's depends on the level
        // reached. An offer of another kind, or none, throws, so something new in the shop cannot
        // be skipped unnoticed.
        long Price(object? offer) => offer switch
        {
            MenuItemData item => item.UnlockPrice,
            UpgradeData upgrade => upgrade.CostOf(game.Day.Progress.Level(upgrade)),
            CounterData counter => counter.Price,
            _ => throw new InvalidOperationException($"What does {offer} cost?"),
        };
    }

    /// <summary>
    /// The toast that tells of a purchase leaves the bought row in sight, on the road that moves on and on a page that stays.
    /// </summary>
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 1024, 768)]
    [InlineData(false, 500, 900)]
    public void The_toast_of_a_purchase_leaves_the_row_bought_in_sight_while_it_shows(bool decor, int width, int height)
    {
        using var game = new ShippedGame(day: 3, cafeLevel: 2, options: new() { ScreenSize = new(width, height) });
        game.Driver.Earn(100_000);
        game.Tap(game.Hud.ShopButton);
        var shop = game.Hud.Shop;
        if (decor)
            game.Tap(shop.Tabs[shop.RoomTab]);
        var row = shop.Node.GetAllInChildren<OfferRow>().First(row => row.BuyButton.Node.ActiveInHierarchy && row.BuyButton.Interactable);
        // The offer is kept and not the row, because the rows are drawn anew by the purchase and
        // the bought one must be found again.
        var offer = row.Offer!;

        game.Driver.Tap(row.BuyButton);

        var toast = game.Get<UIRoot>().Node.GetInChildren<Toast>()!;
        for (var elapsed = 0f; elapsed < 2; elapsed += 0.1f)
        {
            game.Host.Run(0.1f);
            // Found and measured again at every step, since the road may still be moving under the
            // toast.
            var bought = Row<OfferRow>(shop, offer).Title.RectNode.ScreenRect;
            // A toast at half strength or less, still coming or already going, is allowed to cover
            // the name.
            if (toast.Node.ActiveInHierarchy && toast.Node.Get<CanvasGroup>()!.Alpha > 0.5f)
                Assert.False(toast.RectNode.ScreenRect.Overlaps(bought), $"{toast.Label.Text} covers the name bought at {elapsed:0.0} s.");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(500, 900)]
    public void The_toast_of_a_counter_bought_keeps_off_the_row_that_stands_where_the_counter_stood(int width, int height)
    {
        using var game = new ShippedGame(day: 3, cafeLevel: 3, options: new() { ScreenSize = new(width, height) });
        game.Driver.Earn(100_000);
        game.Tap(game.Hud.ShopButton);
        var shop = game.Hud.Shop;
        game.Tap(shop.Tabs[1]);
        var sold = shop.Node.GetAllInChildren<CounterRow>().Single();
        // Noted before the purchase, as the counter's row is gone afterwards and only its place on
        // the screen can be compared.
        var place = ((RectNode)sold.Node).ScreenRect;

        game.Driver.Tap(sold.BuyButton);
        game.Host.Step();

        // The counter's page is gone with its row, and the counter's own road stands in its place, its first row where that one began.
        var standing = shop.Node.GetAllInChildren<OfferRow>().First(row => ((RectNode)row.Node).ScreenRect.Overlaps(place));
        // The pattern also fails when the row has no KeptInSight at all, not only when it is
        // switched off.
        Assert.True(standing.Node.Get<KeptInSight>() is { Enabled: true }, $"The toast is free to cover {standing.Title.Text}.");
    }

    [Fact]
    public void A_purchase_leaves_the_list_where_it_was_so_a_second_click_there_buys_nothing_else()
    {
        using var game = new ShippedGame();
        var shop = game.Hud.Shop;
        game.Driver.Earn(100_000);
        game.Tap(game.Hud.ShopButton);
        game.Tap(shop.Tabs[shop.RoomTab]);
        shop.Scroll.CenterOn((RectNode)Row<UpgradeRow>(shop, Decor.Gramophone).Node);
        var place = shop.Scroll.Offset;

        // A gap of a whole second is too long for a double click, so the second click counts in
        // its own right and is only harmless if nothing else has moved to that spot.
        game.DoubleClick(Row<UpgradeRow>(shop, Decor.Gramophone).BuyButton, gap: 1);

        // The list must really have been scrolled: with an offset of 0, finding it unchanged would
        // not tell it from a list thrown back to the top.
        Assert.InRange(place, 1, shop.Scroll.MaxOffset);
        // The coins show that exactly one thing was sold, the first level of the gramophone.
        Assert.Equal((place, 100_000 - Decor.Gramophone.CostOf(0)), (shop.Scroll.Offset, game.Coins));
        Assert.True(game.Day.OwnsDecor(Decor.Gramophone.Id));
    }

    [Fact]
    public void A_purchase_that_the_day_refuses_sounds_so_and_changes_nothing()
    {
        using var game = new ShippedGame();
        var (economy, item) = (game.Get<IEconomyService>(), CoffeeMenu.Counter.Road[0]);
        game.Driver.Earn(item.UnlockPrice);
        game.Tap(game.Hud.ShopButton);
        // One coin is spent behind the shop's back after it has opened, so the button was drawn
        // for a player who could pay while the purchase itself falls one coin short.
        economy.TrySpend(economy.Soft, 1, "elsewhere");

        game.Tap(Row<ShopRow>(game.Hud.Shop, item).BuyButton);

        Assert.Equal((false, item.UnlockPrice - 1), (game.Day.Progress.IsUnlocked(item), game.Coins));
        Assert.Equal(1, game.TimesPlayed(game.Day.Config.Reject));
    }

    [Fact]
    public void An_upgrade_is_bought_level_by_level_and_a_look_is_worn_at_once_and_can_be_changed_back()
    {
        using var game = new ShippedGame();
        var (shop, tray, looks) = (game.Hud.Shop, CoffeeMenu.TraySize, game.Day.Config.Colors);
        game.Driver.Earn(100_000);
        game.Tap(game.Hud.ShopButton);
        shop.ShowPageOf(tray);
        Assert.Equal(Loc.Format(tray.EffectKey, "3 → 4"), Row<UpgradeRow>(shop, tray).Effect.Text);
        for (var level = 0; level < tray.MaxLevel; level++)
        {
            // Centred and looked up anew for every level, since the purchase before it has
            // replaced the row.
            shop.Scroll.CenterOn((RectNode)Row<UpgradeRow>(shop, tray).Node);
            game.Tap(Row<UpgradeRow>(shop, tray).BuyButton);
        }

        var maxed = Row<UpgradeRow>(shop, tray);
        // At the last level there is no next value to point to, so the text has 6 alone where it
        // had 3 → 4 at the start, and the button gives way to the mark.
        Assert.Equal((Loc.Format(tray.EffectKey, 6), true, false), (maxed.Effect.Text, maxed.Maxed.Active, maxed.BuyButton.IsRunning));
        Assert.Equal((6, 100_000 - tray.Costs.Sum()), (game.Day.TrayPlaces, game.Coins));

        game.Tap(shop.Tabs[shop.RoomTab]);
        game.Tap(shop.NextButton);
        game.Tap(Row<UpgradeRow>(shop, looks[1]).BuyButton);
        // Buying a look also puts it on, with no second tap needed.
        Assert.Equal((looks[1].Id, true), (game.Day.Colors!.Worn, Row<UpgradeRow>(shop, looks[1]).InUse.Active));
        // The first look was never bought here, yet it can be put back on. The other one then
        // offers its use button, as it is still owned.
        game.Tap(Row<UpgradeRow>(shop, looks[0]).UseButton);
        Assert.Equal((looks[0].Id, true), (game.Day.Colors.Worn, Row<UpgradeRow>(shop, looks[1]).UseButton.IsRunning));

        game.Tap(shop.NextButton);
        var record = Row<UpgradeRow>(shop, game.Day.Config.Records[0]);
        // A record without a gramophone shows what it needs in place of a button.
        Assert.Equal((false, Loc.Format("board.needs", Loc.Get("decor.records"))), (record.BuyButton.IsRunning, record.Needs.Text));
    }

    [Fact]
    public void A_counter_is_sold_from_its_level_on_and_its_tab_then_opens_on_its_road()
    {
        var bakery = BakeryMenu.Counter;
        using var game = new ShippedGame(day: 9, cafeLevel: bakery.FromLevel);
        var shop = game.Hud.Shop;
        game.Driver.Earn(100_000);
        // A game begun on a later day may already hold coins, so the price is checked against this
        // sum and not against what was earned here.
        var before = game.Coins;
        game.Tap(game.Hud.ShopButton);
        game.Tap(shop.Tabs[2]);
        Assert.False(Row<CounterRow>(shop, IceCreamMenu.Counter).BuyButton.IsRunning);
        // At the bakery's level the bakery's own tab is open already, although it has not been
        // bought; only the third and fourth tabs are locked.
        Assert.Equal([false, false, true, true, false], shop.Tabs.Select(tab => tab.Node.Find("Lock")!.Active));

        game.Tap(shop.Tabs[1]);
        game.Tap(Row<CounterRow>(shop, bakery).BuyButton);

        // The purchase also makes the bakery the counter of the day.
        Assert.Equal((bakery, before - bakery.Price), (game.Day.Counter, game.Coins));
        Assert.Equal((1, Loc.Get("board.page_road"), true), (shop.CurrentTab, shop.PageTitle.Text, shop.NextButton.Interactable));
    }

    [Fact]
    public void Everything_for_sale_has_a_page_with_a_dot_and_enough_pips()
    {
        using var game = new ShippedGame(day: 30, cafeLevel: 20);
        var config = game.Day.Config;
        // The first counter is left out, and owning all the others brings their roads into the
        // shop, without which their items would be missing below.
        game.Driver.Arrange(progress => config.Counters.Skip(1).ToList().ForEach(counter => progress.BuyCounter(counter, 1)));
        var shop = game.Hud.Shop;
        game.Tap(game.Hud.ShopButton);

        HashSet<object?> offered = [];
        for (var page = 0; page < shop.PageCount; page++)
        {
            shop.ShowPage(page);
            // The dot of the current page is the only one drawn larger, so exactly one may be
            // above a scale of 1.
            Assert.Single(shop.Dots, dot => dot.IsRunning && dot.Node.Scale > 1);
            offered.UnionWith(shop.Node.GetAllInChildren<OfferRow>().Select(row => row.Offer));
            // A row with fewer pips than its upgrade has levels could not show the last of them.
            Assert.All(shop.Node.GetAllInChildren<UpgradeRow>(), row => Assert.True(((UpgradeData)row.Offer!).MaxLevel <= row.Pips.Count));
        }

        // Items that are unlocked from the start are never sold, so they are left out of what must
        // be found.
        var forSale = config.AllItems.Where(item => !item.StartsUnlocked)
            .Concat<object>([.. config.AllUpgrades, .. config.Decor, .. config.Colors, .. config.Records]);
        Assert.Empty(forSale.Except(offered));
    }

    [Fact]
    public void Swipes_turn_pages_within_a_tab_while_upright_drags_and_the_wheel_scroll()
    {
        using var game = new ShippedGame();
        var shop = game.Hud.Shop;
        game.Tap(game.Hud.ShopButton);
        var (list, heading) = (shop.Scroll.RectNode.ScreenRect.Center, shop.PageTitle.RectNode.ScreenRect.Center);

        // On a screen 720 high a swipe takes 60 pixels.
        Assert.Equal((0, false), Drag(list, -55, 0));
        // Each pair is the page and whether the list is scrolled after this drag, carrying on from
        // the one before. As much upright as sideways, the drag scrolls and turns no page.
        Assert.Equal((0, true), Drag(list, -100, 100));
        Assert.Equal((1, false), Drag(list, -65, 20));
        // The heading follows the same rule as the list: 70 across against 75 up stays on the
        // page, while 70 against 65 turns it.
        Assert.Equal((1, false), Drag(heading, -70, 75));
        Assert.Equal((0, false), Drag(heading, 70, 65));

        game.Host.Drag(list, list + new Vector2(100, 0));
        // There is no page before the first, so the swipe is answered with a shake of the card. It
        // has to be measured before Rest lets the time for it go by.
        Assert.True(HudTests.Swing(game, shop.Card) > 5);
        Input.Scroll(list, new(0, -2));
        Assert.Equal((0, true), Rest());

        while (shop.NextButton.Interactable)
            game.Tap(shop.NextButton);
        var last = shop.CurrentPage;
        // A swipe past the last page of a tab must neither go on to the next tab nor leave the
        // list pushed aside, which the line after this checks.
        Assert.Equal((last, false), Drag(list, -200, 0));
        Assert.Equal((7, 0, 0), (last, shop.CurrentTab, shop.Scroll.Content.AnchoredPosition.X));

        (int Page, bool Scrolled) Drag(Vector2 from, float x, float y)
        {
            game.Host.Drag(from, from + new Vector2(x, y));
            return Rest();
        }

        (int Page, bool Scrolled) Rest()
        {
            // Half a second lets a turning page or a scrolling list come to rest before the state
            // is read.
            game.Host.Run(0.5f);
            return (shop.CurrentPage, shop.Scroll.Offset > 1);
        }
    }

    /// <summary>
    /// No ticket shows what goes on every item that takes it, so its row in the shop is where a player reads which those are.
    /// </summary>
    [Theory]
    [InlineData("coffee_bar", "lid", "Goes on every Americano, Latte and Iced Latte")]
    [InlineData("coffee_bar", "sleeve", "Goes on every Americano, Cappuccino and Hot Chocolate")]
    [InlineData("coffee_bar", "cappuccino", "")]
    [InlineData("bakery", "box", "Goes on every Gingerbread Man and Cupcake")]
    [InlineData("smoothies", "dome_lid", "Goes on every Large Smoothie")]
    public void A_row_of_what_goes_on_every_item_that_takes_it_names_those_items(string counterId, string itemId, string said)
    {
        using var game = new ShippedGame(day: 9, cafeLevel: 7);
        var counter = CafeMenu.Config.Counters.Single(counter => counter.Id == counterId);
        // A free counter is owned without buying, so only the others are bought before their road
        // is opened.
        if (!counter.IsFree)
            game.Driver.Arrange(progress => progress.BuyCounter(counter, 8));

        game.Hud.Shop.OpenCounter(counter);
        game.Host.Run(0.5f);

        var row = Row<ShopRow>(game.Hud.Shop, counter.Road.Single(item => item.Id == itemId));
        // An item that does not go on others has an empty text, and its line must then be hidden
        // and not merely blank.
        Assert.Equal((said, said != ""), (row.GoesOn.Text, row.GoesOn.Node.ActiveInHierarchy));
    }

    [Fact]
    public void Long_lists_open_on_the_row_before_the_one_that_matters()
    {
        using var game = new ShippedGame(day: 9, cafeLevel: 7);
        var road = CoffeeMenu.Counter.Road;
        // Items 0 to 4 are unlocked, so road[5] is the next to buy and the list should open on
        // road[4], the row before it. In the same way, level 7 opens the list of levels on 6.
        game.Driver.Arrange(progress => road.Take(5).ToList().ForEach(progress.Unlock));
        var shop = game.Hud.Shop;

        game.Tap(game.Hud.ShopButton);
        Assert.Equal(road[4], FirstInView<ShopRow>().Offer);
        game.Tap(shop.CloseButton);
        game.Tap(game.Hud.LevelBadge);
        Assert.Equal("6", FirstInView<LevelRow>().Number.Text);

        // A row counts as in view when its centre is, so one that is mostly cut off at the top
        // edge is passed over.
        T FirstInView<T>() where T : Component => shop.Node.GetAllInChildren<T>()
            .First(row => shop.Scroll.RectNode.ScreenRect.Contains(((RectNode)row.Node).ScreenRect.Center));
    }

    [Fact]
    public void An_item_is_new_until_a_page_that_offers_it_has_been_seen()
    {
        using var game = new ShippedGame();
        var (shop, road) = (game.Hud.Shop, CoffeeMenu.Counter.Road);
        game.Tap(game.Hud.ShopButton);

        // Read before any other page is shown, as showing a page that offers the item is what ends
        // its being new.
        List<bool> badges = [Row<ShopRow>(shop, road[0]).NewBadge.Active];
        foreach (var (page, item) in new[] { (0, road[0]), (shop.PageOf(road[4]), road[4]) })
        {
            shop.ShowPage(page);
            badges.Add(Row<ShopRow>(shop, item).NewBadge.Active);
        }

        // The fourth step waits for the steps before it, so its own page shows it without a badge, and that counts as seen.
        Assert.Equal([true, false, false], badges);
        Assert.False(game.Day.Progress.IsNew(road[4]));
    }

    [Fact]
    public void The_shop_dot_lights_only_while_something_can_be_bought_whether_it_is_new_or_seen()
    {
        using var game = new ShippedGame();
        var (shop, road) = (game.Hud.Shop, CoffeeMenu.Counter.Road);
        // Without coins the dot stays dark although the first item is new, so newness alone does
        // not light it.
        var first = (game.Coins, game.Day.Progress.IsNew(road[0]), game.Hud.ShopBadge.Active);

        game.Driver.Earn(road[0].UnlockPrice);
        var affordable = game.Hud.ShopBadge.Active;
        game.Tap(game.Hud.ShopButton);
        game.Escape();
        // By now the item has been seen, and the dot must still be lit because the coins for it
        // are still there.
        var seen = game.Hud.ShopBadge.Active;

        game.Tap(game.Hud.ShopButton);
        game.Tap(Row<ShopRow>(shop, road[0]).BuyButton);
        game.Escape();
        var spent = (game.Coins, game.Hud.ShopBadge.Active);

        // The four moments are compared together: dark with no coins, lit once the price is
        // earned, still lit after a look into the shop, and dark when the coins are spent.
        Assert.Equal(((0L, true, false), true, true, (0L, false)), (first, affordable, seen, spent));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_record_lights_the_shop_dot_only_once_there_is_a_gramophone_to_play_it(bool gramophone, bool lit)
    {
        using var game = new ShippedGame();
        var config = game.Day.Config;
        game.Driver.Arrange(progress =>
        {
            config.AllItems.ToList().ForEach(progress.Unlock);
            // Everything but the records is brought to its top level, so they are all that is left
            // to buy. In the first case the gramophone stays at 0 and is for sale as well.
            foreach (var upgrade in config.AllUpgrades.Concat(config.Decor).Concat(config.Colors))
                progress.SetLevel(upgrade, upgrade == Decor.Gramophone && !gramophone ? 0 : upgrade.MaxLevel);
        });

        game.Driver.Earn(config.Records.Min(record => record.CostOf(0)));

        // The gramophone must cost more than the coins in hand, or it could light the dot by
        // itself and the result would say nothing about records.
        Assert.True(Decor.Gramophone.CostOf(0) > game.Coins);
        Assert.Equal(lit, game.Hud.ShopBadge.Active);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tr")]
    public void The_shops_purse_writes_the_coins_as_the_HUD_does(string language)
    {
        using var game = new ShippedGame();
        game.Get<ILocalization>().SetLanguage(language);
        game.Driver.Earn(1742);
        game.Tap(game.Hud.ShopButton);

        var hud = game.UI.Get<MenuScreen>().Node.GetInChildren<CurrencyPill>()!.AmountLabel!.Text;
        // Turkish would normally group with a point, so the same text in both languages shows that
        // the separator does not follow the language.
        Assert.Equal(("1,742", "1,742"), (hud, game.Hud.Shop.CoinsText.Text));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tr")]
    public void Every_sum_of_coins_on_show_is_written_in_groups_of_three_as_the_HUD_writes_them(string language)
    {
        using var game = new ShippedGame(day: 30, cafeLevel: 12);
        game.Get<ILocalization>().SetLanguage(language);
        game.Tap(game.Hud.ShopButton);
        game.Tap(game.Hud.Shop.Tabs[game.Hud.Shop.RoomTab]);
        // Read before everything is bought, while the row still asks a price.
        var fireplace = Row<UpgradeRow>(game.Hud.Shop, Decor.Fireplace).Price.Text;
        game.Escape();

        game.Driver.BuyEverything();
        game.Driver.OpenCafe();
        // Play goes on until at least 1,000 is earned, since a smaller sum has no group to
        // separate.
        game.Driver.Work(until: () => game.Day.Earned >= 1000);
        game.Day.CloseCafe();
        game.Driver.Work();
        var summary = game.Hud.Summary;
        // Both texts are read before the button is used, because doubling rewrites the summary.
        var (earned, offer) = (summary.Earned.Text, summary.DoubleLabel.Text);
        game.DoubleClick(summary.DoubleButton, gap: 0);

        // Stats.Earned keeps the sum before doubling, so the doubled one is worked out here. The
        // double click must not double it twice.
        var (once, twice) = (Grouped(game.Day.Stats.Earned), Grouped(2 * game.Day.Stats.Earned));
        Assert.Equal("1,000", fireplace);
        Assert.Equal(($"{once} / {game.Day.Target}", Loc.Format("summary.vip_double", once)), (earned, offer));
        Assert.Equal(($"{once} x2 = {twice}", Loc.Format("summary.doubled", once)), (summary.Earned.Text, game.Toast));

        // Splits off the last three digits and pads them: 1005 becomes 1,005. It holds from 1,000
        // to 999,999; 950 would come out as 0,950.
        static string Grouped(int coins) => $"{coins / 1000},{coins % 1000:000}";
    }

    /// <summary>
    /// Finds the row on the page now shown whose offer is this very object. Single throws if the
    /// page does not hold it or holds it twice, so the right page must be open first. OfferRow as
    /// the type accepts a row of any kind.
    /// </summary>
    private static T Row<T>(MenuShop shop, object offer) where T : OfferRow =>
        shop.Node.GetAllInChildren<T>().Single(row => row.Offer == offer);
}
