/*
 * Checks where a toast shows, how it moves and wraps, and what it must not cover. Two larger tests
 * run over tables of places and window sizes. Seen and Over each bring the game to a named place
 * and return a function that lists the areas to keep clear, so the layout is measured only once
 * the toast is up. With Seen the test shows the toast itself afterwards, while Over also raises
 * it, often through the game's own action. Positions are compared as screen rectangles, for which
 * FaceOf projects a customer's head from the world.
 */
using Cafe;
using Cafe.Desktop;
using Cafe.Tools;
using Zorvel;
using Zorvel.UI;

namespace Tests.Screens;

public sealed class ToastTests
{
    [Fact]
    public void A_toast_keeps_off_the_buttons_of_the_card_it_speaks_for()
    {
        using var game = new ShippedGame();
        var photo = game.Hud.Photo;
        game.Tap(game.Hud.PhotoButton);

        // Where a player's pictures are kept can take a long line to say.
        game.UI.ShowToast(Loc.Format("photo.saved", "/home/someone/Pictures/Tamsivo/Game 2026-01-15 12-00-00.jpg"));
        game.Host.Run(0.5f);

        var toast = Toast(game);
        // Without this, a toast that never showed could pass the overlap check below.
        Assert.True(toast.Node.Active);
        Assert.All([photo.CloseButton, photo.ShareButton],
            button => Assert.False(button.RectNode.ScreenRect.Overlaps(toast.RectNode.ScreenRect), $"The toast covers {button}."));
    }

    [Fact]
    public void A_toast_that_a_card_comes_up_under_steps_aside_from_it_rather_than_jumping()
    {
        using var game = new ShippedGame(day: 8);
        game.UI.ShowToast(Loc.Format("photo.saved", "/home/someone/Pictures/Tamsivo/Game 2026-01-15 12-00-00.jpg"));
        game.Host.Run(0.5f);
        var toast = Toast(game);
        // Starts with the resting place and gains one position per step, so the list holds the
        // whole path from before the shop opens.
        List<Vector2> way = [toast.RectNode.AnchoredPosition];
        game.Host.Stepped += () => way.Add(toast.RectNode.AnchoredPosition);

        var shop = game.Open<ShopPopup>("skin_shop");
        game.Host.Run(1);

        Assert.False(shop.CloseButton!.RectNode.ScreenRect.Overlaps(toast.RectNode.ScreenRect), "The toast covers the close button.");
        var steps = way.Zip(way.Skip(1), Vector2.Distance).ToList();
        Assert.True(steps.Sum() > 0, "The toast never moved.");
        // No single step may make up half of the way. A jump of 40 in one step gives 40 < 20 and
        // fails, while ten steps of 4 give 4 < 20 and pass.
        Assert.True(steps.Max() < steps.Sum() / 2, $"The toast jumped {steps.Max():0} of the {steps.Sum():0} it went.");
    }

    [Fact]
    public void What_the_day_says_in_one_moment_is_all_on_the_toast_and_the_next_moment_replaces_it()
    {
        using var game = new ShippedGame();
        game.Driver.OpenCafe();
        // One step parts whatever the opening may have said from the two messages below, which
        // have to share a moment of their own.
        game.Host.Step();

        game.Day.ShowToast("Ada: Friend! A gift of 20 coins");
        game.Day.ShowToast("Ada will be back tomorrow for 2 × Latte");
        // Has to be read before the next step, since the third message then takes the place of
        // both.
        var together = game.Toast;
        game.Host.Step();
        game.Day.ShowToast("Latte is on the menu!");

        Assert.Equal("Ada: Friend! A gift of 20 coins\nAda will be back tomorrow for 2 × Latte", together);
        Assert.Equal("Latte is on the menu!", game.Toast);
    }

    [Fact]
    public void A_toast_is_drawn_over_a_coffee_break()
    {
        using var game = new ShippedGame(day: 8);
        // Asking for the doubled reward is what brings up the coffee break, as the next check
        // confirms.
        game.Tap(game.Open<DailyRewardPopup>("daily_reward").DoubleButton!);
        Assert.True(game.Get<CoffeeBreaks>().Card!.Root.ActiveInHierarchy);

        game.UI.ShowToast("Back in a moment.");

        List<Painting> paintings = [];
        Painting.Collect(PaintPass.Overlay, Camera.Main, paintings);
        // What is painted last lies on top, so the toast's canvas has to be the final entry of the
        // overlay pass.
        Assert.Same(Toast(game).Node.GetInParents<Canvas>(), paintings[^1]);
    }

    /// <summary>A case is where the toast shows and what it says: a short word over a popup, or the long save warning.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_toast_covers_no_title_button_or_pill_and_a_long_one_wraps(string where, string message, int width, int height)
    {
        using var game = new ShippedGame(day: 3, cafeLevel: 2, options: new() { ScreenSize = new(width, height) });
        var seen = Seen(game, where, brief: message != "save");
        // The cases are listed without a game, so they carry the short keys "save" and "no ad",
        // and the localized text is looked up here, once a game is running.
        var text = message switch
        {
            "save" => Loc.Format("toast.save_failing", "/home/someone/.local/share/Tamsivo"),
            "no ad" => Loc.Get("toast.ad_unavailable"),
            _ => message,
        };

        game.UI.ShowToast(text);
        game.Host.Run(0.5f);

        var toast = Toast(game);
        // This is the height in units of the font size, not an exact count of lines: with a font
        // of 40, a label 96 high gives 2.4.
        var (area, lines) = (toast.RectNode.ScreenRect, toast.Label.PreferredHeight / toast.Label.FontSize);
        Assert.All(seen(), thing =>
            Assert.False(thing.ScreenRect.Overlaps(area), $"The toast at {area} covers {thing.Name} at {thing.ScreenRect}."));
        // Taking the toast's width off the upper limit checks the right edge as well: in a window
        // 1280 wide, a toast of 700 may start at 580 at most.
        Assert.InRange(area.Min.X, 0, width - area.Width);
        Assert.InRange(area.Min.Y, 0, height - area.Height);

        // A line of about fifty letters reads at a glance.
        Assert.InRange(toast.Label.RectNode.Size.X, 0, 1000);
        if (message == "save")
            Assert.InRange(lines, 2, 5);

        // Lines of a wrapped message are even: without its last word, the message still takes as many lines.
        var wide = toast.Label.RectNode.Size.X;
        // Measures the text with and without its last word at the same width. If the full text is
        // 120 high and the shortened one 80, the last word had a line to itself and the test
        // fails. The text needs at least one space for the cut to work.
        var (tall, withoutLast) = (toast.Label.PreferredSize(wide).Y, Label(text[..text.LastIndexOf(' ')]).PreferredSize(wide).Y);
        Assert.True(withoutLast >= tall, $"\"{text}\" ends with a word alone at {wide} wide.");

        // Copies the size, spacing and weight of the toast's own label, since otherwise the two
        // heights could not be compared.
        Label Label(string words) => new RectNode("Words").Add(new Label
        {
            Text = words, FontSize = toast.Label.FontSize, LineSpacing = toast.Label.LineSpacing, Bold = toast.Label.Bold,
        });
    }

    /// <summary>
    /// Crosses eight pairs of place and message with four window sizes, one of them upright, which
    /// makes 32 cases.
    /// </summary>
    public static TheoryData<string, string, int, int> Cases()
    {
        TheoryData<string, string, int, int> cases = [];
        (string Where, string Message)[] toasts =
        [
            ("shop", "save"), ("shop", "Americano is on the menu!"), ("cups", "save"), ("cups", "This one comes with a cafe level."),
            ("summary", "Takings doubled: +63!"), ("day", "save"), ("day", "Mira: Acquaintance! A gift of 20 coins"), ("win", "no ad"),
        ];
        foreach (var (where, message) in toasts)
        {
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1680, 720), (500, 900) })
                cases.Add(where, message, width, height);
        }

        return cases;
    }

    /// <summary>
    /// Opens the place, and tells what on it the player reads or presses. A short message keeps off the cups there too, where a long
    /// one may find no place that does.
    /// </summary>
    private static Func<IEnumerable<RectNode>> Seen(ShippedGame game, string where, bool brief)
    {
        switch (where)
        {
            case "shop":
                var shop = game.Hud.Shop;
                game.Tap(game.Hud.ShopButton);
                // The pill around the coins is two levels above their text. If that node is no
                // RectNode, the text's own area is used instead.
                var purse = shop.CoinsText.RectNode.Parent!.Parent as RectNode ?? shop.CoinsText.RectNode;
                return () =>
                [
                    Ribbon(shop.Card), shop.CloseButton.RectNode, shop.PageTitle.RectNode, purse, shop.PreviousButton.RectNode,
                    shop.NextButton.RectNode, .. shop.Tabs.Select(tab => tab.RectNode),
                ];
            case "cups":
                var cups = game.UI.OpenPopup<ShopPopup>();
                game.Host.Run(0.5f);
                // The cups themselves are listed only for a short message, while the ribbon and
                // the close button count for a long one too.
                return () =>
                    [Ribbon(cups.Content!), cups.CloseButton!.RectNode, .. brief ? cups.Items.Select(cup => cup.Button.RectNode) : []];
            case "summary":
                game.Driver.OpenCafe();
                game.Driver.Work(Pace.Casual);
                // The button to go on is not there at first, so the run waits for it before
                // pressing anything on the summary.
                game.Host.RunUntil(() => game.Hud.Summary.ContinueButton.Node.ActiveInHierarchy);
                game.Host.Run(1);
                var summary = game.Hud.Summary;

                // The takings are doubled by the button that goes with it.
                game.Tap(summary.DoubleButton);
                return () => [summary.Title.RectNode, summary.ContinueButton.RectNode, (RectNode)summary.Served.Node.Parent!];
            case "win":
                var win = game.UI.Get<LevelCompleteScreen>();
                game.Tap(game.WorkShortDay().ContinueButton);
                // Waits for the button to appear and then three seconds more, so that the screen
                // is measured at rest.
                game.Host.RunUntil(() => win.MultiplyButton!.Node.ActiveInHierarchy);
                game.Host.Run(3);
                return () => [.. win.StarSlots.Select(star => star.RectNode), Ribbon(win.RectNode), win.MultiplyButton!.RectNode];
            default:
                game.Driver.OpenCafe();
                // A combo of two or more is wanted because the combo badge is among the things to
                // keep clear.
                game.Driver.Work(Pace.Casual, until: () => game.Day.Combo >= 2);

                // Someone waits at every place, the middle one's order under the toast's home.
                var queue = game.Day.Queue;
                // Each check also tries to send in one more customer. The wait ends when Spawn
                // refuses and as many customers are waiting as there are spots.
                game.Host.RunUntil(() => !queue.Spawn() && queue.Customers.Count(customer => customer.IsWaiting) == queue.Spots.Count);
                var (hud, screen) = (game.Hud, game.UI.Get<GameplayScreen>());
                return () =>
                [
                    hud.ClockPill.RectNode, hud.MoneyPill, hud.ComboBadge,
                    screen.LevelLabel!.RectNode.Parent as RectNode ?? screen.LevelLabel.RectNode, screen.ProgressBar!.RectNode,
                    screen.PauseButton!.RectNode, screen.RestartButton!.RectNode,
                    .. queue.Customers.Where(customer => customer.IsWaiting).Select(customer => customer.Ticket.Bubble),
                ];
        }

        // Finds the ribbon by its node name, so renaming that node breaks each place that lists
        // one.
        static RectNode Ribbon(RectNode card) => (RectNode)card.FindDeep("Ribbon")!;
    }

    /// <summary>
    /// A case is a place where a toast was seen over what the player reads or presses. There it stays in the window, off every button
    /// that a press reaches, off the card that it speaks over and what that card shows, and off the faces at the bar.
    /// </summary>
    [Theory]
    [MemberData(nameof(Overlaps))]
    public void A_toast_stays_in_the_window_and_off_the_buttons_cards_and_faces_it_was_seen_over(string where, int width, int height)
    {
        // Each place needs its own day and cafe level to start from; those not named here share
        // day 3 at level 3.
        var (day, level) = where switch { "whats-new" => (5, 3), "level-up" => (3, 2), _ => (3, 3) };
        using var game = new ShippedGame(day, level, new() { ScreenSize = new(width, height) });
        var seen = Over(game, where);

        var toast = Toast(game);
        // A toast that is still faint or almost faded out does not count as showing, as the checks
        // below would then prove little.
        Assert.True(toast.Node.Active && toast.Node.Get<CanvasGroup>()!.Alpha > 0.5f, $"No toast shows at the {where}.");
        var area = toast.RectNode.ScreenRect;
        Assert.True(
            area.Min.X >= 0 && area.Min.Y >= 0 && area.Max.X <= width && area.Max.Y <= height, $"The toast at {area} leaves the window.");
        // Gathers buttons from the popups and from the bar, and keeps those that invite a tap and
        // that a press can reach, so a button hidden under a card does not count.
        var buttons = game.Get<UIRoot>().Node.GetAllInChildren<Button>().Concat(game.Hud.Node.GetAllInChildren<Button>())
            .Where(button => button.InvitesTap && GameDriver.Reach(button) != null)
            .Select(button => (button.Node.Name, Area: button.RectNode.ScreenRect));
        Assert.All(buttons.Concat(seen.Keep()), thing =>
            Assert.False(thing.Area.Overlaps(area), $"The toast at {area} covers {thing.Name} at {thing.Area}."));
        if (seen.Within is { } card)
        {
            // Both opposite corners inside mean that the whole toast is inside. On a card from 100
            // to 500 across, a toast from 450 to 600 is neither off nor on, and fails.
            var (off, on) = (!card.Overlaps(area), card.Contains(area.Min) && card.Contains(area.Max));
            Assert.True(off || on, $"The toast at {area} hangs over the edge of {card}.");
        }
    }

    /// <summary>
    /// Seven places in three window sizes make 21 cases.
    /// </summary>
    public static TheoryData<string, int, int> Overlaps()
    {
        TheoryData<string, int, int> cases = [];
        foreach (var where in new[] { "level-up", "summary", "win", "road", "counter", "whats-new", "day" })
        {
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (500, 900) })
                cases.Add(where, width, height);
        }

        return cases;
    }

    /// <summary>What the toast must leave in sight there, and the card that it may stand on or beside but not half over.</summary>
    private sealed record Sight(Func<IEnumerable<(string Name, Rect Area)>> Keep, Rect? Within = null);

    /// <summary>Brings the toast up where it was seen, as the player met it.</summary>
    private static Sight Over(ShippedGame game, string where)
    {
        // Read before any reputation is added, so that level + 1 below names the level about to be
        // reached.
        var level = game.Day.Config.CafeLevel(game.Day.Progress.Reputation, out var into, out var toNext);
        if (where == "level-up")
            game.Driver.Arrange(progress => progress.AddReputation(toNext - into - 1));
        var (hud, summary) = (game.Hud, game.Hud.Summary);
        switch (where)
        {
            case "level-up" or "summary":
                game.Driver.OpenCafe();
                game.Driver.Work(until: () => game.Day.Earned > 0);
                game.Day.CloseCafe();
                game.Driver.Work(until: () => summary.IsOpen);
                // Doubled as the level bar fills, so that the card of the new level comes up over the toast a moment later.
                game.Host.RunUntil(() => where == "summary" || summary.LevelText.Text == Loc.Format("level.name", level + 1));
                // Driver.Tap is used because the half second added by Tap would age the toast
                // before the new level's card comes up.
                game.Driver.Tap(summary.DoubleButton);
                game.Host.RunUntil(() => where == "summary" || summary.IsLevelUpOpen);
                game.Host.Run(0.5f);
                return new(() => [Named(where == "summary" ? summary.Card : summary.LevelUpCard)]);
            case "win":
                var win = game.UI.Get<LevelCompleteScreen>();
                game.Tap(game.WorkShortDay().ContinueButton);
                game.Host.RunUntil(() => win.MultiplyButton!.Node.ActiveInHierarchy);
                game.Host.Run(3);
                game.UI.ShowToast(Loc.Get("toast.ad_unavailable"));
                game.Host.Run(0.5f);
                return new(() => [Named((RectNode)win.RewardGroup!), .. win.StarSlots.Select(star => Named(star.RectNode))]);
            case "road" or "counter":
                // Enough coins that the shop has an offer which can be bought.
                game.Driver.Earn(100_000);
                game.Tap(hud.ShopButton);
                var shop = hud.Shop;
                if (where == "counter")
                    game.Tap(shop.Tabs[1]);
                var rows = shop.Node.GetAllInChildren<OfferRow>();
                var bought = rows.First(row => row.BuyButton.Node.ActiveInHierarchy && row.BuyButton.Interactable);
                // Noted before the purchase, because afterwards the row may have moved or gone,
                // and the offer or the old place is then the way to find what to keep clear.
                var (offer, place) = (bought.Offer, ((RectNode)bought.Node).ScreenRect);
                game.Driver.Tap(bought.BuyButton);
                game.Host.Run(0.6f);

                // A counter's page goes with the purchase, and the counter's own road stands in its place.
                var kept = shop.Node.GetAllInChildren<OfferRow>()
                    .Where(row => where == "counter" ? ((RectNode)row.Node).ScreenRect.Overlaps(place) : row.Offer == offer).Take(1);
                var board = (RectNode)shop.Card.FindDeep("Board")!;
                return new(() => kept.Select(row => Named((RectNode)row.Node)), Within: board.ScreenRect);
            case "whats-new":
                // The toast of a cloud copy comes a moment after the start, and the news may come up under it.
                game.UI.ShowToast(Loc.Format("cloud.restored", 5));
                // The toast has to be up first, so that the card opens beneath one that already
                // shows.
                game.Host.Run(0.3f);
                hud.WhatsNew.Open();
                game.Host.Run(0.8f);
                return new(() => [Named(hud.WhatsNew.Card)]);
            default:
                game.Driver.OpenCafe();
                var queue = game.Day.Queue;
                game.Driver.Work(Pace.Casual, until: () => game.Day.Combo >= 2);
                game.Host.RunUntil(() => !queue.Spawn() && queue.Customers.Count(customer => customer.IsWaiting) == queue.Spots.Count);
                game.Day.ShowToast(Loc.Format("regular.level_up", "Mabel", Loc.Get("regular.level1"), 60));
                game.Host.Run(0.6f);
                // Customers whose face has no area on the screen are left out, since FaceOf gives
                // them an empty rectangle.
                return new(() =>
                    queue.Customers.Select(customer => (Name: "a face", Area: FaceOf(customer))).Where(face => face.Area.Width > 0));
        }

        static (string Name, Rect Area) Named(RectNode part) => (part.Name, part.ScreenRect);
    }

    /// <summary>Where a customer's face shows on the screen: everything drawn of their head.</summary>
    private static Rect FaceOf(Customer customer)
    {
        // Starts inside out, with the smallest at the largest value and the other way round, so
        // that the first projected point replaces both.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in customer.Node.GetInChildren<PersonFace>()!.Node.GetAllInChildren<MeshRenderer>())
        {
            var (low, high) = (part.Bounds.Min, part.Bounds.Max);
            Vector3[] corners =
                [low, high, low with { X = high.X }, high with { X = low.X }, low with { Z = high.Z }, high with { Z = low.Z }];
            foreach (var corner in corners)
            {
                var shown = Camera.Main!.WorldToScreen(corner).XY;
                (min, max) = (Vector2.Min(min, shown), Vector2.Max(max, shown));
            }
        }

        // If no mesh was found, min is still greater than max, and the empty rectangle tells the
        // caller that there is no face to keep clear.
        return min.X <= max.X ? Rect.Between(min, max) : default;
    }

    /// <summary>
    /// Finds the toast even while it is hidden, unlike ShippedGame.Toast, so a test can follow the
    /// object itself and check on its own whether it is active.
    /// </summary>
    private static Toast Toast(ShippedGame game) => game.Get<UIRoot>().Node.GetInChildren<Toast>(includeInactive: true)!;
}
