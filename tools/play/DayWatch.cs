using System.Globalization;
using System.Text.RegularExpressions;
using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>
/// Looks at every frame of a day as a player would, and keeps its books. Each payment that floats over a customer must be what their
/// ticket cost on the menu, and a tip that their patience bar, the combo badge and what the shop sold account for; the badge must count
/// one order after another, and a cup must go to the least patient of those who ordered it. The takings pill, the summary and the
/// wallet must add up to what floated, and the summary's stars must be those of the star bar. A refusal that is
/// not the answer to a tap in its own frame, such as a customer's "not mine" for a cup that flew to them, answers nothing the player
/// did, so it is the bar's fault.
/// </summary>
public sealed class DayWatch : IDisposable
{
    private const float StarTolerance = 0.001f;

    private readonly GameDriver game;
    private readonly CafeDay day;
    private readonly Node floats;
    private readonly Toast? toast;
    private readonly Dictionary<Label, (string Text, float Alpha)> labels = [];
    private readonly Dictionary<Customer, Ticket> tickets = [];
    private readonly Dictionary<ServableItem, Flight> flights = [];
    private readonly List<string> faults = [], answers = [], refusals = [];
    private readonly long walletAtOpen;
    private readonly float tipRate;
    private readonly Regex payment, gift, bonus, combo;
    private readonly string left, trayFull;
    private (string Text, float Alpha) shownToast;
    private string? shownBadge;
    private int comboShown = 1, comboBefore;
    private float lastPaid = float.NegativeInfinity;
    private bool walkedOut;
    private bool tapping;
    private int takings, tips, elsewhere, levelCoins, barStars;
    private List<float> thresholds = [];

    public DayWatch(GameDriver game)
    {
        (this.game, day) = (game, game.Day);
        floats = ((Component)game.Get<IFloatingText>()).Node;
        toast = game.Get<UIRoot>().Node.GetInChildren<Toast>(includeInactive: true);
        walletAtOpen = day.Coins;

        // Between days the shop said what the tip jars and the decor add; nothing sells them while the cafe is open.
        tipRate = day.Config.MaxTip * day.TipUpgrade * day.DecorBonus(UpgradeKind.DecorTips) * day.VipTips;

        payment = new($@"^\+(\d+)(?:\s*\({Regex.Escape(Loc.Get("customer.tip"))} \+(\d+)\))?$");
        gift = Pattern(Loc.Get("regular.level_up"));
        bonus = new(@"\+(\d+)\D*$");
        combo = new(@"(\d+)");
        (left, trayFull) = (Loc.Get("customer.left"), Loc.Get("bar.tray_full"));
        game.Host.Stepped += Look;
    }

    public IReadOnlyList<string> Faults => faults;

    /// <summary>The next frame is that of a tap, and one refusal that floats up in it may be the tap's answer.</summary>
    public void Tapping() => tapping = true;

    /// <summary>After the frame of a tap: what the tapped thing said, if it shook its head. Whatever else was said answers no tap.</summary>
    public void Answered(string? said)
    {
        answers.Remove(said ?? "");
        foreach (var text in answers)
            Fault($"\"{text}\" floated up beside a tap elsewhere. Ordered: {Barista.Ordered(day)}. On the counter: {Barista.OnCounter(day)}.");
        answers.Clear();
    }

    /// <summary>Reads the open summary: its takings, its tips and its stars, against what the day showed.</summary>
    public void ReadSummary(DaySummary summary)
    {
        var (earned, target) = Numbers(summary.Earned.Text) is [var e, var t, ..] ? (e, t) : (-1, 1);
        var summaryTips = Numbers(summary.Tips.Text).FirstOrDefault(-1);
        var pill = Numbers(day.Hud!.MoneyText.Text).FirstOrDefault(-1);
        if (earned != takings || pill != takings)
            Fault($"the summary says {earned} earned and the takings pill {pill}, but the payments that floated up come to {takings}.");
        if (summaryTips != tips)
            Fault($"the summary says {summaryTips} in tips, but the tips that floated up come to {tips}.");

        var stars = summary.Stars.Count(star => star.Texture == summary.StarOn);
        var reached = thresholds.Count(share => (float)earned / Math.Max(1, target) >= share - StarTolerance);
        if (stars != barStars || barStars != reached)
        {
            Fault($"the summary shows {stars} stars and the star bar {barStars}, "
                + $"while {earned} of {target} reaches {reached} of the marks at {string.Join(", ", thresholds)}.");
        }
    }

    /// <summary>Once the summary is done with: what came into the wallet today against every payout that was shown.</summary>
    public void ReadWallet(DaySummary summary)
    {
        // Doubling says so in the summary's figure: "E x2 = 2E".
        var doubled = Numbers(summary.Earned.Text) is [var once, _, var twice] ? twice - once : 0;
        var shown = takings + elsewhere + levelCoins + doubled;
        if (day.Coins - walletAtOpen != shown)
        {
            Fault($"the wallet went from {walletAtOpen} to {day.Coins}, but the day showed {takings} in takings, {elsewhere} in gifts "
                + $"and bonuses, {levelCoins} for a new level and {doubled} for doubling.");
        }
    }

    public void Dispose() => game.Host.Stepped -= Look;

    private static Regex Pattern(string format) =>
        new(Regex.Replace(Regex.Escape(format), @"\\\{(\d)}", match => match.Groups[1].Value == "2" ? @"(\d+)" : ".*"));

    /// <summary>The game writes coins in groups of three, "1,020"; the patterns read plain digits.</summary>
    private static string Ungrouped(string text) => Regex.Replace(text, @"(?<=\d),(?=\d{3})", "");

    private static List<int> Numbers(string text) =>
        [.. Regex.Matches(text.Replace(",", "").Replace(".", ""), @"\d+").Select(match => int.Parse(match.Value, CultureInfo.InvariantCulture))];

    private void Fault(string what) => faults.Add($"Day {day.DayNumber}: {what}");

    private void Look()
    {
        if (!day.Exists())
            return;

        var (paid, ticked) = LookAtCustomers();
        LookAtFlights(ticked);
        LookAtCombo();
        var money = new List<string>();
        var walkingOut = false;
        foreach (var label in NewFloats())
        {
            if (BarAnswer.IsTinted(label.Color, BarFeedback.Money))
                money.Add(Ungrouped(label.Text));
            else if (BarAnswer.IsTinted(label.Color, BarFeedback.Warning) && label.Text != left && label.Text != trayFull)
                (tapping ? answers : refusals).Add(label.Text);
            walkingOut |= label.Text == left;
        }

        Count(paid, money);
        if (paid.Count > 0)
            JudgeCombo(paid.Count, walkingOut);
        walkedOut |= walkingOut;
        LookAtToast();
        LookAtStars();
        if (day.Hud?.Summary is { IsLevelUpOpen: true } summary && summary.LevelUpCoins.Active && levelCoins == 0)
            levelCoins = Numbers(summary.LevelUpCoinsText.Text).FirstOrDefault();
        tapping = false;
        foreach (var text in refusals)
            Fault($"\"{text}\" floated up, answering no tap. Ordered: {Barista.Ordered(day)}. On the counter: {Barista.OnCounter(day)}.");
        refusals.Clear();
    }

    /// <summary>Floating texts that showed up in this frame. A label is used again once its text has faded.</summary>
    private List<Label> NewFloats()
    {
        List<Label> fresh = [];
        foreach (var label in floats.GetAllInChildren<Label>())
        {
            var now = (label.Text, label.Alpha);
            var isNew = label.Node.Active
                && (!labels.TryGetValue(label, out var before) || before.Text != now.Text || now.Alpha > before.Alpha + 0.01f);
            labels[label] = label.Node.Active ? now : (now.Text, -1);
            if (isNew)
                fresh.Add(label);
        }

        return fresh;
    }

    /// <summary>
    /// The money that floated up this frame: a payment over each customer who paid, the last of their texts, and besides it what a
    /// critic or a kept order adds. A "+N" with nobody paying is a tip left at a table.
    /// </summary>
    private void Count(List<Ticket> paid, List<string> money)
    {
        List<Match> payments = [];
        for (var i = money.Count - 1; i >= 0 && payments.Count < paid.Count; i--)
        {
            if (payment.Match(money[i]) is not { Success: true } match)
                continue;
            payments.Insert(0, match);
            money.RemoveAt(i);
        }

        if (payments.Count < paid.Count)
            Fault($"{paid.Count} customers paid, but {payments.Count} payments floated up.");

        // A critic adds a plain "+N" for the review, and a kept order says its thanks with one. A tip left at a table is a plain
        // "+N" too, but once the summary is up the day has been reckoned, and the tip goes to the wallet alone.
        var critics = paid.Count(ticket => ticket.IsCritic);
        var reckoned = day.Hud?.Summary.IsOpen == true;
        foreach (var text in money)
        {
            if (bonus.Match(text) is not { Success: true } found)
            {
                Fault($"\"{text}\" floated up in the colour of money, but says no sum.");
                continue;
            }

            var coins = int.Parse(found.Groups[1].Value);
            var plain = payment.Match(text) is { Success: true, Groups: [_, _, { Success: false }] };
            if (plain && critics > 0)
                (critics, elsewhere) = (critics - 1, elsewhere + coins);
            else if (plain && !reckoned)
                (takings, tips) = (takings + coins, tips + coins);
            else
                elsewhere += coins;
        }

        // Two customers may pay in one frame: each payment goes to the ticket whose price it carries, if any does.
        var open = new List<Ticket>(paid);
        foreach (var found in payments)
        {
            var (amount, tip) = (int.Parse(found.Groups[1].Value), found.Groups[2].Success ? int.Parse(found.Groups[2].Value) : 0);
            (takings, tips) = (takings + amount, tips + tip);
            var ticket = open.Find(ticket => ticket.Price == amount - tip) ?? open[0];
            open.Remove(ticket);
            Judge(ticket, amount - tip, tip, Math.Max(1, comboShown - (payments.Count - 1 - payments.IndexOf(found))));
        }
    }

    /// <summary>
    /// One order after another makes a combo: a payment within its window of the last, with nobody walking out between, counts one
    /// more on the badge; any other starts again at one. Who walked out in the frame of the payment may have done so just after it.
    /// </summary>
    private void JudgeCombo(int payments, bool walkingOut)
    {
        const float Frame = 0.05f;
        var window = lastPaid + CafeDay.ComboWindow - Time.Now;
        var carried = window >= 0 && !walkedOut;
        var expected = carried ? comboBefore + payments : payments;
        if (comboShown != expected && MathF.Abs(window) > Frame && !(walkingOut && comboShown == payments))
        {
            Fault($"a payment {CafeDay.ComboWindow - window:0.0} s after the last, with {(walkedOut ? "a" : "no")} customer walking out "
                + $"between, shows a combo of {comboShown} where {expected} was due.");
        }

        (comboBefore, lastPaid, walkedOut) = (comboShown, Time.Now, false);
    }

    private void Judge(Ticket ticket, int price, int tip, int comboCount)
    {
        if (price != ticket.Price)
            Fault($"a customer paid {price} for {ticket}, which the menu prices at {ticket.Price}.");

        var comboBonus = Math.Min(comboCount - 1, CafeDay.MaxComboBonus);
        var (lowest, highest) = ticket.Tips(tipRate);
        if (tip < lowest + comboBonus || tip > highest + comboBonus)
        {
            Fault($"a customer with {ticket.Share:0.000} of their patience bar left tipped {tip} on {ticket}, "
                + $"where {lowest}..{highest} and {comboBonus} for the combo were due.");
        }
    }

    /// <summary>
    /// Follows every waiting customer's ticket and patience bar; gives those whose every line was ticked off this frame, and those
    /// that got a tick at all.
    /// </summary>
    private (List<Ticket> Paid, List<Ticket> Ticked) LookAtCustomers()
    {
        foreach (var customer in day.Queue.Customers.Where(customer => customer.Exists() && customer.IsWaiting && !tickets.ContainsKey(customer)))
            tickets[customer] = new(customer);

        List<Ticket> paid = [], ticked = [];
        foreach (var (customer, ticket) in tickets.ToList())
        {
            if (ticket.GotATick())
                ticked.Add(ticket);
            if (ticket.AllTicked)
            {
                paid.Add(ticket);
                tickets.Remove(customer);
            }
            else if (!customer.Exists() || !customer.IsWaiting)
            {
                tickets.Remove(customer);
            }
            else
            {
                ticket.Glance();
            }
        }

        return (paid, ticked);
    }

    /// <summary>
    /// A cup or a good that jumps off the counter goes to the least patient of those who ordered it. Where it went shows when it lands,
    /// by the tick on a ticket; that is judged for a thing that flew alone, with nothing else in the air to be counted against whom.
    /// </summary>
    private void LookAtFlights(List<Ticket> ticked)
    {
        const float Alike = 0.002f;
        foreach (var (item, flight) in flights.Where(pair => !pair.Key.Exists() || !pair.Key.IsDelivering).ToList())
        {
            flights.Remove(item);
            if (!flight.IsAlone || ticked is not [var to] || !flight.Wanting.TryGetValue(to, out var share))
                continue;
            if (flight.Wanting.MinBy(other => other.Value) is var (due, least) && due != to && least < share - Alike)
                Fault($"a customer with {share:0.000} of their patience bar left was handed what one with {least:0.000} had ordered too.");
        }

        foreach (var item in day.Node.GetAllInChildren<ServableItem>().Where(item => item.IsDelivering && !flights.ContainsKey(item)))
        {
            foreach (var other in flights.Values)
                other.IsAlone = false;
            var (what, toppings) = Customer.ItemOf(item);
            var wanting = tickets.Values.Where(ticket => ticket.Wants(what, toppings)).ToDictionary(ticket => ticket, ticket => ticket.Share);
            flights[item] = new(wanting) { IsAlone = flights.Count == 0 };
        }
    }

    /// <summary>
    /// The combo that this frame's payments made. A payment that carries on a combo writes its new count on the badge; one that starts
    /// anew leaves the badge as it was, hidden or shaking off the combo that has just ended.
    /// </summary>
    private void LookAtCombo()
    {
        var badge = day.Hud is { ComboBadge.Active: true } hud ? hud.ComboText.Text : null;
        comboShown = badge != null && badge != shownBadge && combo.Match(badge) is { Success: true } count ? int.Parse(count.Value) : 1;
        shownBadge = badge;
    }

    private void LookAtToast()
    {
        if (toast == null)
            return;

        var now = (toast.Label.Text, toast.Node.GetOrAdd<CanvasGroup>().Alpha);
        var isNew = toast.Node.Active && (now.Text != shownToast.Text || now.Alpha < shownToast.Alpha - 0.5f);
        shownToast = toast.Node.Active ? now : ("", 0);
        if (isNew && gift.Match(Ungrouped(now.Text)) is { Success: true } found)
            elsewhere += int.Parse(found.Groups[1].Value);
    }

    private void LookAtStars()
    {
        if (game.UI.CurrentScreen is not GameplayScreen { ProgressBar.Node.Active: true } screen)
            return;
        var shown = screen.ProgressStars.Where(star => star.RectNode.Active).ToList();
        barStars = shown.Count(star => star.IsOn);
        thresholds = shown.ConvertAll(star => star.RectNode.AnchorMin.X);
    }

    /// <summary>A customer's ticket as it was shown when they came to the bar, and their patience bar at the last look.</summary>
    private sealed class Ticket(Customer customer)
    {
        private readonly List<(MenuItemData Item, ToppingData[] Extras)> lines =
            [.. customer.Order.Lines.Select(line => (line.Item, line.Extras.ToArray()))];

        /// <summary>The bar's last fall in one frame, to allow for the frame in which the order was paid.</summary>
        private float fall;
        private int ticks;

        /// <summary>What the menu asks for the items and their toppings, those that go on every such item included.</summary>
        public int Price => lines.Sum(line => line.Item.Price + line.Extras.Sum(extra => extra.Price));

        public float Share { get; private set; } = Bar(customer);

        /// <summary>The ticket wears the critic's badge.</summary>
        public bool IsCritic { get; } = customer.Order.Kind == CustomerKind.Critic;

        /// <summary>The served mark is on every saucer.</summary>
        public bool AllTicked => customer.Exists() && (customer.Ticket.Ticks.Count >= lines.Count
            ? customer.Ticket.Ticks.Take(lines.Count).All(tick => tick.Node.Active)
            : customer.Order.IsComplete);

        /// <summary>Some line that is not yet ticked off is exactly this.</summary>
        public bool Wants(MenuItemData? item, IReadOnlyList<ToppingData>? toppings) => lines.Index().Any(pair =>
            !IsTicked(pair.Index) && pair.Item.Item == item && pair.Item.Extras.Length == (toppings?.Count ?? 0)
            && pair.Item.Extras.All(extra => toppings!.Contains(extra)));

        /// <summary>A saucer got its served mark since the last look.</summary>
        public bool GotATick()
        {
            var count = Enumerable.Range(0, lines.Count).Count(IsTicked);
            (var more, ticks) = (count > ticks, count);
            return more;
        }

        public void Glance()
        {
            var share = Bar(customer);
            fall = MathF.Max(Share - share, 0);
            Share = share;
        }

        /// <summary>
        /// The fewest and the most coins that a tip could be before the combo: its rate of the price, for the patience left. The
        /// customer's kind and the day's event scale it, as the ticket's badge and the event's card say.
        /// </summary>
        public (int Lowest, int Highest) Tips(float rate)
        {
            var perShare = rate * Price * customer.Order.TipScale;
            return (Maths.RoundToInt(perShare * MathF.Max(Share - 2 * fall - 1e-4f, 0)), Maths.RoundToInt(perShare * (Share + 1e-4f)));
        }

        public override string ToString() => string.Join(", ", lines.Select(line => string.Join('+', line.Extras.Prepend<object>(line.Item))));

        private bool IsTicked(int line) => customer.Exists() && customer.Ticket.Ticks.ElementAtOrDefault(line) is { Node.Active: true };

        private static float Bar(Customer customer) =>
            customer.Ticket.PatienceFill?.RectNode.AnchorMax.X ?? customer.Order.PatienceShare;
    }

    /// <summary>Something on its way to a customer, with the patience each who wanted it had left when it set off.</summary>
    private sealed class Flight(Dictionary<Ticket, float> wanting)
    {
        public Dictionary<Ticket, float> Wanting => wanting;

        /// <summary>Nothing else was in the air while it flew.</summary>
        public bool IsAlone { get; set; }
    }
}
