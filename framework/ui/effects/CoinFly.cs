/*
 * Splits a granted amount among pooled coins and plays one tween sequence for each. Play sets the
 * pill back by the amount, then each landing adds that coin's share, so the shown number climbs
 * again. A Flight holds what the coins of one call share; the last coin to finish releases the
 * pill and completes the returned task. The sequences run on unscaled time, so a paused game does
 * not stall them.
 */
namespace Zorvel.UI;

/// <summary>Shows a grant as coins that burst from where it was made and fly into the currency's pill.</summary>
public sealed class CoinFly : Widget
{
    private const int FewestCoins = 4;
    private const int HighestChime = 12;
    private const int LandingsPerHaptic = 3;

    private readonly Stack<SpriteSheetPlayer> pool = [];
    private IAudioService? audioService;
    private IHapticService? hapticService;

    public Template<SpriteSheetPlayer>? CoinTemplate { get; init; }

    public int MaxCoins { get; init; } = 12;

    public float BurstRadius { get; init; } = 190;

    public float BurstTime { get; init; } = 0.38f;

    /// <summary>Coins hover and spin this long before they start flying.</summary>
    public float HoverTime { get; init; } = 0.14f;

    public float FlyTime { get; init; } = 0.8f;

    public float Stagger { get; init; } = 0.055f;

    /// <summary>Extra turns a coin makes on its way, on top of its normal spin; it spins faster as it speeds up.</summary>
    public float ExtraSpins { get; init; } = 1.5f;

    /// <summary>Size of a coin when it reaches the counter.</summary>
    public float ArrivalScale { get; init; } = 0.6f;

    /// <summary>Each landing coin chimes a little higher.</summary>
    public float PitchStep { get; init; } = 0.035f;

    public void Construct(IAudioService? audio = null, IHapticService? haptics = null) => (audioService, hapticService) = (audio, haptics);

    /// <summary>Credit the wallet first: the pill drops back by the amount and counts up until the last coin has landed.</summary>
    /// <param name="coinCount">0 chooses a number that suits the amount.</param>
    public Task Play(CurrencyDefinition? currency, long amount, RectNode? from, int coinCount = 0)
    {
        if (currency == null || CurrencyPill.FindActive(currency) is not { } pill || !from.Exists() || amount < 1 || CoinTemplate == null)
            return Task.CompletedTask;

        var count = coinCount > 0 ? coinCount : CountFor(amount);
        var flight = new Flight(pill) { Pending = count };
        var start = UIFlight.LocalCenter(RectNode, from);
        pill.Hold(Math.Max(pill.Balance - amount, 0));
        // The last coin carries the remainder, so the shares add up to the amount: 10 over 4 coins
        // gives 2, 2, 2 and 4, and an amount of 2 gives 0, 0, 0 and 2.
        for (var i = 0; i < count; i++)
            Launch(flight, Rent(currency, CoinTemplate), start, amount / count + (i == count - 1 ? amount % count : 0), Stagger * i);
        return flight.Finished.Task;
    }

    /// <summary>
    /// Grows with the square root, so large grants don't flood the screen: 1 gives 4 coins, 25
    /// gives 8, and 100 would give 13 but is capped at 12 by default.
    /// </summary>
    private int CountFor(long amount) => (int)Math.Clamp((long)MathF.Sqrt(amount) + FewestCoins - 1, 1, Math.Max(MaxCoins, 1));

    private SpriteSheetPlayer Rent(CurrencyDefinition currency, Template<SpriteSheetPlayer> template)
    {
        var coin = pool.TryPop(out var idle) ? idle : template.Build();
        if (currency.SpinSheet != null)
            coin.Sheet = currency.SpinSheet;
        else if (currency.Icon != null)
            (coin.Sheet, coin.Image.Texture, coin.Image.UV) = (null, currency.Icon, Rect.Unit);

        (coin.Image.BlocksInput, coin.Node.Active) = (false, true);
        Node.AddChild(coin).Node.BringToFront();
        return coin;
    }

    private void Launch(Flight flight, SpriteSheetPlayer coin, Vector2 start, long share, float wait)
    {
        var rect = coin.RectNode;
        (rect.AnchoredPosition, rect.Scale) = (start, 0);
        var burst = start + (Rng.InCircle + new Vector2(0, 0.2f)) * BurstRadius;
        var bend = Rng.Range(120f, 300f) * (Rng.Chance(0.5f) ? -1 : 1);
        // By default the first coin takes off after 0.38 + 0.14 = 0.52 seconds and each later one
        // 0.055 after the one before. The frame is read at take-off, so the spin goes on from what
        // is shown.
        var (takeOff, startFrame) = (BurstTime + HoverTime + wait, 0);
        // Finish hangs on the kill rather than on completion, so a coin cut short still counts
        // down Pending, though its share is not added.
        Tweens.Sequence(coin).Unscaled()
            .Insert(0, rect.ScaleTo(1, BurstTime, Ease.OutBack))
            .Insert(0, rect.SlideTo(burst, BurstTime, Ease.OutCubic))
            .Insert(takeOff, () => startFrame = coin.CurrentFrame)
            .Insert(takeOff, Tweens.Value(coin, 0, 1, FlyTime, Fly, Ease.Linear))
            .OnComplete(() => Land(flight, share))
            .OnKill(() => Finish(flight, coin));

        void Fly(float t)
        {
            // Found anew on each step, so the coin still arrives if the pill moves meanwhile.
            var target = UIFlight.LocalCenter(RectNode, flight.Pill.FlyTarget);
            var pulled = UIFlight.Pull(t);
            rect.AnchoredPosition = UIFlight.Bezier(burst, UIFlight.Control(burst, target, bend), target, pulled);
            rect.Scale = Maths.Lerp(1, ArrivalScale, pulled);
            // Halfway, at t = 0.5, the pull is 0.125, so by default a sheet of 20 frames at 25 a
            // second is 10 + 3.75, rounded down to 13, frames past its start.
            if (coin.Sheet is { } sheet)
                coin.ShowFrame(startFrame + Maths.FloorToInt(FlyTime * t * sheet.FramesPerSecond + pulled * ExtraSpins * sheet.FrameCount));
        }
    }

    private void Land(Flight flight, long share)
    {
        flight.Pill.AddShown(share);
        // Landed still counts only the earlier coins here: by default the first chimes at pitch 1,
        // and from the thirteenth on the pitch stays at 1.42.
        audioService?.Play(audioService.Config.CoinCollect, 1, 1 + PitchStep * Math.Min(flight.Landed, HighestChime));
        if (flight.Landed++ % LandingsPerHaptic == 0)
            hapticService?.Play(HapticType.Light);
    }

    private void Finish(Flight flight, SpriteSheetPlayer coin)
    {
        // A destroyed coin must not return to the pool, yet it still counts as finished below.
        if (coin.Exists())
        {
            coin.Node.Active = false;
            pool.Push(coin);
        }

        if (--flight.Pending > 0)
            return;
        flight.Pill.Release();
        flight.Finished.SetResult();
    }

    private sealed class Flight(CurrencyPill pill)
    {
        public CurrencyPill Pill => pill;

        public TaskCompletionSource Finished { get; } = new();

        public int Pending { get; set; }

        public int Landed { get; set; }
    }
}
