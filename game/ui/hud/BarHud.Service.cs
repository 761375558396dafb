/*
 * Shows the clock, the rush colours, the money and the combo. The money is held twice: money is
 * the true amount, and shownMoney the one written, which landing coins raise towards it. SetMoney
 * must come before FlyCoins, which reads money as the amount to count up to. While coinsInFlight
 * is above 0 the number is left to the coins; after that LateUpdate writes the true amount. A
 * showing combo badge drains each frame towards comboUntil, and the day is told when its time is
 * over.
 */
namespace Cafe;

// While the cafe is open: the clock, the takings and the combo.
public sealed partial class BarHud
{
    private const int StepsPerHour = 6;
    private const int Closed = -1;
    private const float CoinSize = 64;

    private static readonly Color ClockCalm = Color.White;
    private static readonly Color ClockRush = new(1, 0.62f, 0.25f);
    private static readonly Color Slate = new(0.23f, 0.27f, 0.34f);

    /// <summary>The ten-minute steps since midnight that the clock shows.</summary>
    private int clockSteps;
    private int money;
    private int shownMoney;
    private int coinsInFlight;
    private int shownCombo;
    private float comboUntil;

    public required Image ClockPill { get; init; }

    public required Node RushFlame { get; init; }

    public required Label ClockText { get; init; }

    public required RectNode MoneyPill { get; init; }

    public required Label MoneyText { get; init; }

    public required RectNode CoinLayer { get; init; }

    public required Sprite CoinSprite { get; init; }

    public required RectNode ComboBadge { get; init; }

    public required Label ComboText { get; init; }

    public required Image ComboTimer { get; init; }

    public void SetClock(float hour, bool closed)
    {
        // An hour of 9.5 gives step 57, written as 57 / 6 = 09 and 57 % 6 * 10 = 30. Closed is -1,
        // which no hour from 0 up can give.
        var steps = closed ? Closed : Maths.FloorToInt(hour * StepsPerHour);
        if (steps == clockSteps)
            return;
        clockSteps = steps;
        WriteClock();
    }

    public void SetRush(bool rush) =>
        (ClockPill.Color, ClockText.Color, RushFlame.Active) = (rush ? ClockRush : ClockCalm, rush ? Color.White : Slate, rush);

    /// <param name="instant">Otherwise the number catches up as flying coins land.</param>
    public void SetMoney(int amount, bool instant)
    {
        money = amount;
        if (instant)
            ShowMoney(amount);
    }

    public void FlyCoins(Vector3 worldPosition, int amount)
    {
        if (Camera.Main is not { } camera || CoinLayer.ScreenToLocal(camera.WorldToScreen(worldPosition).XY) is not { } start)
            return;

        // An amount of 10 sends 5 coins, while 4 sends the least, 3, and 30 the most, 8. With 100
        // shown and 110 due, those 5 land on 102, 104, 106, 108 and 110.
        var (from, to, coins) = (shownMoney, money, Math.Clamp(amount / 2, 3, 8));
        var destination = CoinLayer.ToLocal(MoneyPill.Position);
        for (var i = 0; i < coins; i++)
        {
            var shownOnLanding = Maths.RoundToInt(Maths.Lerp(from, to, (i + 1f) / coins));
            var coin = new RectNode("Coin", CoinLayer) { Size = new(CoinSize), LocalPosition = new(start, 0) };
            coin.Add(new Image { Texture = CoinSprite, BlocksInput = false });
            // Only Land takes this back, so each coin has to reach it, or LateUpdate would hold
            // back the true amount for good.
            coinsInFlight++;
            Tweens.Sequence(coin)
                .Then(coin.MoveTo(new(start + Rng.InCircle * 90, 0), 0.25f))
                .Wait(0.05f + 0.04f * i)
                .Then(coin.MoveTo(destination, 0.45f, Ease.InQuad))
                .OnComplete(() => Land(coin, shownOnLanding));
        }
    }

    /// <param name="until">The game time at which the combo ends.</param>
    public void SetCombo(int combo, float until)
    {
        // A shake still running would hide the badge at its end, so it is ended before the new
        // combo sets Active.
        Tweens.Complete(ComboBadge);
        (shownCombo, comboUntil, ComboBadge.Active) = (combo, until, combo > 1);
        if (combo <= 1)
            return;
        WriteCombo();
        ComboBadge.Bump(0.25f, 0.3f);
    }

    /// <summary>Shakes a showing combo badge and then hides it.</summary>
    public void ShakeCombo()
    {
        if (!ComboBadge.Active)
            return;
        Tweens.Complete(ComboBadge);
        ComboBadge.ShakePosition(new(18, 18, 0), 0.35f, vibrato: 20).OnComplete(() => ComboBadge.Active = false);
    }

    private void WriteClock() => ClockText.Text =
        clockSteps == Closed ? Loc.Get("hud.closed") : $"{clockSteps / StepsPerHour:00}:{clockSteps % StepsPerHour * 10:00}";

    private void WriteCombo() => ComboText.Text = Loc.Format("hud.combo", shownCombo);

    private void ShowMoney(int amount) => (shownMoney, MoneyText.Text) = (amount, NumberFormat.Currency(amount));

    // Flights overlap, so a late coin of an earlier one must not take the number back.
    private void Land(Node coin, int amount)
    {
        coin.Destroy();
        coinsInFlight--;
        // The inner Min holds a coin to the current money, in case that fell during the flight.
        ShowMoney(Math.Max(shownMoney, Math.Min(amount, money)));
        MoneyPill.Bump(0.12f, 0.2f, elasticity: 0.5f);
    }

    private void DrainCombo()
    {
        if (!ComboBadge.Active)
            return;
        ComboTimer.FillAmount = (comboUntil - Time.Now) / CafeDay.ComboWindow;
        if (ComboTimer.FillAmount <= 0)
            day?.ComboTimedOut();
    }
}
