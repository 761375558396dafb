/*
 * Settles what a paid order earns and what a lost customer costs. OnOrderPaid gives hearts and
 * reputation, moves the combo on, works out the tip from it and books the money through Take, and
 * only then shows the payment and reports missions. Take raises Earned, the day's tips and the
 * granted money together. A lost customer and the HUD's timer both end in BreakCombo, which resets
 * Combo and comboUntil as a pair.
 */
namespace Cafe;

// Prices, tips and the combo.
public sealed partial class CafeDay
{
    /// <summary>An order paid with at least this share of patience left is perfect.</summary>
    public const float PerfectPatience = 0.66f;

    /// <summary>An order paid with less than this share left is a close call.</summary>
    public const float CloseCallPatience = 0.12f;

    /// <summary>The seconds after a payment within which the next one continues the combo.</summary>
    public const float ComboWindow = 14;

    /// <summary>
    /// The most that a combo adds to a tip, reached at the sixth payment in a row.
    /// </summary>
    public const int MaxComboBonus = 5;

    private static readonly Color CloseCallText = new(1, 0.6f, 0.25f);
    private static readonly Color CloseCallTop = new(1, 0.9f, 0.5f);
    private static readonly Color CloseCallBottom = new(1, 0.5f, 0.2f);

    /// <summary>
    /// The time up to which, that moment included, a payment continues the combo.
    /// </summary>
    private float comboUntil;

    /// <summary>Today's prices and tips, those left at tables included.</summary>
    public int Earned { get; private set; }

    /// <summary>
    /// The first payment makes this 1, so a real combo starts at 2; 0 means that it was broken or
    /// has not begun.
    /// </summary>
    public int Combo { get; private set; }

    public float VipTips => Config.VipTips;

    /// <summary>The HUD's combo timer has run out.</summary>
    public void ComboTimedOut()
    {
        // A count of 1 may stay, because a payment after comboUntil starts again at 1 anyway.
        if (Combo > 1)
            BreakCombo();
    }

    /// <summary>A guest tips on sitting down.</summary>
    public void TableSeated(CafeTable table)
    {
        var tip = Config.TableTip;
        if (tip <= 0)
            return;

        Feedback.Float("+" + NumberFormat.Currency(tip), table.Top.Position, BarFeedback.Money, 0.8f);
        Feedback.Play(Config.Coins, 1.2f, 0.6f);

        // The last guest may sit down behind the summary: the tip is theirs to give, but the day has been reckoned and secured,
        // so nothing would pay it again after a crash. It goes to the disk at once.
        if (finished)
        {
            // Take would also change Earned and the day's tips after they have been reckoned.
            Grant(tip, "table");
            save?.Commit();
            return;
        }

        Take(0, tip, "table");
        Hud?.SetMoney(Earned, instant: false);
        // Without the cast, whole-number division would give 0 until the target is met; 50 of 200
        // must give 0.25.
        SetProgress(Earned / (float)Target);
    }

    /// <summary>
    /// Hearts, reputation, stars, missions and the praise on screen share this test, so they agree
    /// on what is perfect.
    /// </summary>
    private static bool IsPerfect(Order order) => order.PatienceShare >= PerfectPatience;

    private void OnOrderPaid(Customer customer)
    {
        var (order, where) = (customer.Order, customer.Ticket.Center);
        foreach (var line in order.Lines)
            Progress.MarkTaught(line);

        // Befriend ignores an order without a regular. For a kept order, PreorderHearts replaces
        // the usual 1 or 2.
        Befriend(order.Regular, order.Preorder ? Config.PreorderHearts : IsPerfect(order) ? 2 : 1, where);
        var isGuest = order.Regular != null || order.Kind == CustomerKind.Vip;
        var bonus = (IsPerfect(order) ? Config.ReputationPerfect : 0) + (isGuest ? Config.ReputationGuest : 0);
        AddReputation(Config.ReputationPerOrder + bonus);

        // Paid at 100, an order keeps the combo open until 114: the next one continues it at 114
        // but starts again at 1 at 115.
        Combo = Time.Now <= comboUntil ? Combo + 1 : 1;
        comboUntil = Time.Now + ComboWindow;
        stats.BestCombo = Math.Max(stats.BestCombo, Combo);
        // Must follow the new Combo, which TipFor reads.
        var tip = TipFor(order);
        Take(order.Price, tip, "order");

        if (order.Kind == CustomerKind.Critic)
            Review(order, where);
        // A regular who has just collected a kept order is not asked about the next one in the
        // same visit.
        if (order.Preorder)
            DeliverPreorder(where);
        else if (order.Regular != null)
            AskPreorder(order.Regular, where);

        ShowPayment(order.Price + tip, tip, where);
        JudgeSpeed(order, where);
        ShowCombo();
        ReportMissions(order, tip);
    }

    private void OnCustomerLost(Customer customer)
    {
        // Any lost customer ends the combo, but only one who came for a kept order clears it from
        // Progress.
        BreakCombo();
        if (customer.Order is { Preorder: true, Regular: { } regular })
            LosePreorder(regular, customer.Ticket.Center);
    }

    private int TipFor(Order order)
    {
        // With MaxTip 0.5, a price of 20, a patience share of 0.6 and the other factors at 1, this
        // is 6; a combo of 4 adds 3, making 9. Combo must be at least 1, or the bonus would turn
        // negative.
        var raw = Config.MaxTip * order.Price * order.PatienceShare
            * TipUpgrade * DecorBonus(UpgradeKind.DecorTips) * order.TipScale * VipTips;
        return Maths.RoundToInt(raw) + Math.Min(Combo - 1, MaxComboBonus);
    }

    private void Take(int price, int tip, string source)
    {
        Earned += price + tip;
        stats.Tips += tip;
        Grant(price + tip, source);
    }

    private void AddReputation(int amount)
    {
        Progress.AddReputation(amount);
        stats.Reputation += amount;
    }

    /// <summary>
    /// The amount already includes the tip, which is only repeated in brackets.
    /// </summary>
    private void ShowPayment(int amount, int tip, Vector3 where)
    {
        var text = "+" + NumberFormat.Currency(amount);
        if (tip > 0)
            text += $"  ({Loc.Get("customer.tip")} +{NumberFormat.Currency(tip)})";
        Feedback.Float(text, where - 0.4f * Vector3.Up, BarFeedback.Money, 1);
        Feedback.Play(Config.Coins);
        Feedback.Haptic(HapticType.Medium);
        Hud?.SetMoney(Earned, instant: false);
        Hud?.FlyCoins(where, amount);
        SetProgress(Earned / (float)Target);
    }

    /// <summary>
    /// Shares from 0.12 up to just under 0.66 get no remark.
    /// </summary>
    private void JudgeSpeed(Order order, Vector3 where)
    {
        var below = where - 0.8f * Vector3.Up;
        if (IsPerfect(order))
        {
            stats.Perfects++;
            Feedback.Float(Loc.Get("customer.perfect"), below, BarFeedback.Good, 1.15f);
            Feedback.Fx(FxIds.Stars, where, 0.8f);
            Feedback.Play(Config.Perfect);
        }
        else if (order.PatienceShare < CloseCallPatience)
        {
            Feedback.Float(Loc.Get("customer.close_call"), below, CloseCallText, 1.15f);
            Feedback.Praise(Loc.Get("day.just_in_time"), CloseCallTop, CloseCallBottom);
            Feedback.Haptic(HapticType.Success);
            Feedback.SlowMotion(0.3f, 0.35f);
        }
    }

    private void ShowCombo()
    {
        if (Combo <= 1)
            return;

        // Rises from 1.16 at a combo of 2 to 1.8 at 10, and stays there.
        Feedback.Play(Config.Combo, 1 + 0.08f * Math.Min(Combo, 10));
        Hud?.SetCombo(Combo, comboUntil);
        // Praise comes at 3, 5, 8, 12, 16 and so on by fours; counts between them get none.
        PraiseTier? tier = Combo switch
        {
            3 => PraiseTier.Great,
            5 => PraiseTier.Awesome,
            >= 8 when Combo % 4 == 0 => PraiseTier.Perfect,
            _ => null,
        };
        if (tier != null)
            Feedback.Praise(tier.Value);
        // Comparing a null tier gives false, so a combo without praise brings no cheer.
        if (tier >= PraiseTier.Awesome)
            Feedback.Play(Config.Cheer);
    }

    private void BreakCombo()
    {
        // Worked out before the reset below, which would make it false. A combo under 2, or one
        // that ends outside service, is cleared without sound or shaking.
        var hurts = Combo >= 2 && IsOpenForService;
        (Combo, comboUntil) = (0, 0);
        if (!hurts)
        {
            Hud?.SetCombo(0, 0);
            return;
        }

        // The badge hides itself once it has shaken.
        Feedback.Play(Config.ComboBreak);
        Feedback.Haptic(HapticType.Failure);
        Hud?.ShakeCombo();
    }

    private void ReportMissions(Order order, int tip)
    {
        if (missions == null)
            return;

        missions.Report("serve", 1);
        if (IsPerfect(order))
            missions.Report("perfect", 1);
        // Reported again for each payment from the fifth on, not just on reaching five.
        if (Combo >= 5)
            missions.Report("combo5", 1);
        foreach (var line in order.Lines)
        {
            if (line.Item is DrinkData)
                missions.Report("drink_" + line.Item.Id, 1);
            // A bottle counts as cold whatever it is; a cold drink counts here as well as under
            // its own id.
            if (line.Item is BottleData or DrinkData { IsCold: true })
                missions.Report("cold", 1);
        }

        // Reports the sum of the tip, where the other missions count by one.
        if (tip > 0)
            missions.Report("tips", tip);
    }
}
