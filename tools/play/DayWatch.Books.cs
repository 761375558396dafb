using System.Text.RegularExpressions;
using Zorvel.UI;

namespace Cafe.Tools;

public sealed partial class DayWatch
{
    /// <summary>A payment that floated up over a customer: what it says was paid for the ticket, and of that the tip.</summary>
    private sealed record Payment(Ticket Ticket, int Price, int Tip);

    /// <summary>The day's books: every coin that floated up, against the takings pill, the summary, the star bar and the wallet.</summary>
    private sealed class Books
    {
        private const float StarTolerance = 0.001f;

        private readonly GameDriver game;
        private readonly CafeDay day;
        private readonly Action<string> fault;
        private readonly Toast? toast;
        private readonly long walletAtOpen;
        private readonly Regex payment, gift, bonus;
        private (string Text, float Alpha) shownToast;
        private int takings, tips, elsewhere, levelCoins, barStars;
        private List<float> thresholds = [];

        public Books(GameDriver game, Action<string> fault)
        {
            (this.game, day, this.fault) = (game, game.Day, fault);
            toast = game.Get<UIRoot>().Node.GetInChildren<Toast>(includeInactive: true);
            walletAtOpen = day.Coins;
            payment = new($@"^\+(\d+)(?:\s*\({Regex.Escape(Loc.Get("customer.tip"))} \+(\d+)\))?$");
            gift = Pattern(Loc.Get("regular.level_up"));
            bonus = new(@"\+(\d+)\D*$");
        }

        /// <summary>Reads the open summary: its takings, its tips and its stars, against what the day showed.</summary>
        public void ReadSummary(DaySummary summary)
        {
            var (earned, target) = Numbers(summary.Earned.Text) is [var e, var t, ..] ? (e, t) : (-1, 1);
            var summaryTips = Numbers(summary.Tips.Text).FirstOrDefault(-1);
            var pill = Numbers(day.Hud!.MoneyText.Text).FirstOrDefault(-1);
            if (earned != takings || pill != takings)
                fault($"the summary says {earned} earned and the takings pill {pill}, but the payments that floated up come to {takings}.");
            if (summaryTips != tips)
                fault($"the summary says {summaryTips} in tips, but the tips that floated up come to {tips}.");

            var stars = summary.Stars.Count(star => star.Texture == summary.StarOn);
            var reached = thresholds.Count(share => (float)earned / Math.Max(1, target) >= share - StarTolerance);
            if (stars != barStars || barStars != reached)
            {
                fault($"the summary shows {stars} stars and the star bar {barStars}, "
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
                fault($"the wallet went from {walletAtOpen} to {day.Coins}, but the day showed {takings} in takings, {elsewhere} in gifts "
                    + $"and bonuses, {levelCoins} for a new level and {doubled} for doubling.");
            }
        }

        /// <summary>
        /// The money that floated up this frame: a payment over each customer who paid, the last of their texts, and besides it what a
        /// critic or a kept order adds. A "+N" with nobody paying is a tip left at a table. Gives each payment with its ticket.
        /// </summary>
        public List<Payment> Book(List<Ticket> paid, List<string> money)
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
                fault($"{paid.Count} customers paid, but {payments.Count} payments floated up.");

            // A critic adds a plain "+N" for the review, and a kept order says its thanks with one. A tip left at a table is a plain
            // "+N" too, but once the summary is up the day has been reckoned, and the tip goes to the wallet alone.
            var critics = paid.Count(ticket => ticket.IsCritic);
            var reckoned = day.Hud?.Summary.IsOpen == true;
            foreach (var text in money)
            {
                if (bonus.Match(text) is not { Success: true } found)
                {
                    fault($"\"{text}\" floated up in the colour of money, but says no sum.");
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
            List<Payment> counted = [];
            foreach (var found in payments)
            {
                var (amount, tip) = (int.Parse(found.Groups[1].Value), found.Groups[2].Success ? int.Parse(found.Groups[2].Value) : 0);
                (takings, tips) = (takings + amount, tips + tip);
                var ticket = open.Find(ticket => ticket.Price == amount - tip) ?? open[0];
                open.Remove(ticket);
                counted.Add(new(ticket, amount - tip, tip));
            }

            return counted;
        }

        public void LookAtToast()
        {
            if (toast == null)
                return;

            var now = (toast.Label.Text, toast.Node.GetOrAdd<CanvasGroup>().Alpha);
            var isNew = toast.Node.Active && (now.Text != shownToast.Text || now.Alpha < shownToast.Alpha - 0.5f);
            shownToast = toast.Node.Active ? now : ("", 0);
            if (isNew && gift.Match(Ungrouped(now.Text)) is { Success: true } found)
                elsewhere += int.Parse(found.Groups[1].Value);
        }

        public void LookAtStars()
        {
            if (game.UI.CurrentScreen is not GameplayScreen { ProgressBar.Node.Active: true } screen)
                return;
            var shown = screen.ProgressStars.Where(star => star.RectNode.Active).ToList();
            barStars = shown.Count(star => star.IsOn);
            thresholds = shown.ConvertAll(star => star.RectNode.AnchorMin.X);
        }

        public void LookAtLevelUp()
        {
            if (day.Hud?.Summary is { IsLevelUpOpen: true } summary && summary.LevelUpCoins.Active && levelCoins == 0)
                levelCoins = Numbers(summary.LevelUpCoinsText.Text).FirstOrDefault();
        }
    }
}
