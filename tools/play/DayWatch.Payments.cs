using System.Text.RegularExpressions;

namespace Cafe.Tools;

public sealed partial class DayWatch
{
    /// <summary>Each payment: the price on the ticket, the tip for the patience left, and the combo on the badge.</summary>
    private sealed class Payments(TipBook tipBook, Action<string> fault)
    {
        private readonly Regex combo = new(@"(\d+)");
        private string? shownBadge;
        private int comboShown = 1, comboBefore;
        private float lastPaid = float.NegativeInfinity;
        private bool walkedOut;

        /// <summary>
        /// The combo that this frame's payments made. A payment that carries on a combo writes its new count on the badge; one that
        /// starts anew leaves the badge as it was, hidden or shaking off the combo that has just ended.
        /// </summary>
        public void LookAtCombo(CafeDay day)
        {
            var badge = day.Hud is { ComboBadge.Active: true } hud ? hud.ComboText.Text : null;
            comboShown = badge != null && badge != shownBadge && combo.Match(badge) is { Success: true } count
                ? int.Parse(count.Value)
                : 1;
            shownBadge = badge;
        }

        /// <summary>This frame's payments, in the order that they floated up: the last of them made the combo shown.</summary>
        public void Judge(List<Payment> payments)
        {
            foreach (var (i, (ticket, price, tip)) in payments.Index())
                Judge(ticket, price, tip, Math.Max(1, comboShown - (payments.Count - 1 - i)));
        }

        /// <summary>After this frame's payments, <paramref name="paid"/> of them: whether someone walked out in the frame.</summary>
        public void Paid(int paid, bool walkingOut)
        {
            if (paid > 0)
                JudgeCombo(paid, walkingOut);
            walkedOut |= walkingOut;
        }

        /// <summary>
        /// One order after another makes a combo: a payment within its window of the last, with nobody walking out between, counts one
        /// more on the badge; any other starts again at one. Who walked out in the frame of the payment may have done so just after
        /// it.
        /// </summary>
        private void JudgeCombo(int payments, bool walkingOut)
        {
            const float Frame = 0.05f;
            var window = lastPaid + CafeDay.ComboWindow - Time.Now;
            var carried = window >= 0 && !walkedOut;
            var expected = carried ? comboBefore + payments : payments;
            if (comboShown != expected && MathF.Abs(window) > Frame && !(walkingOut && comboShown == payments))
            {
                fault($"a payment {CafeDay.ComboWindow - window:0.0} s after the last, with {(walkedOut ? "a" : "no")} customer walking "
                    + $"out between, shows a combo of {comboShown} where {expected} was due.");
            }

            (comboBefore, lastPaid, walkedOut) = (comboShown, Time.Now, false);
        }

        private void Judge(Ticket ticket, int price, int tip, int comboCount)
        {
            if (price != ticket.Price)
                fault($"a customer paid {price} for {ticket}, which the menu prices at {ticket.Price}.");

            var comboBonus = Math.Min(comboCount - 1, CafeDay.MaxComboBonus);
            var (fewest, most) = ticket.Shares;
            if (tipBook.DueInstead(ticket.Look, ticket.Price, fewest, most, tip - comboBonus) is { } due)
            {
                fault($"a customer with {ticket.Share:0.000} of their patience bar left tipped {tip} on {ticket}, "
                    + $"where {due} and {comboBonus} for the combo were due.");
            }
        }
    }
}
