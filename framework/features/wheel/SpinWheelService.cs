namespace Zorvel;

public sealed class SpinWheelService(
    GameConfig config,
    ILevelProgress progress,
    ISaveService save,
    ITimeService time,
    IRewardService rewards,
    IAdsService ads,
    IAnalyticsService analytics) : Feature<SpinWheelConfig>(config.SpinWheel, progress), ISpinWheelService
{
    private const int NoSlice = -1;

    private readonly SpinWheelConfig wheel = config.SpinWheel ?? new() { AdSpinsPerDay = 0 };

    public IReadOnlyList<SpinWheelConfig.Slice> Slices => wheel.Slices;

    public float SpinDuration => wheel.SpinDuration;

    public int ExtraTurns => wheel.ExtraTurns;

    public bool HasFreeSpin => Slices.Count > 0 && TimeUntilFreeSpin <= TimeSpan.Zero;

    public TimeSpan TimeUntilFreeSpin
    {
        get
        {
            if (Data.LastFreeSpinTicks <= 0)
                return TimeSpan.Zero;
            var left = TimeSpan.FromHours(wheel.FreeSpinHours) - time.Since(Data.LastFreeSpinTicks);
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    public int AdSpinsLeft => Math.Max(wheel.AdSpinsPerDay - AdSpinsToday, 0);

    private SpinWheelSave Data => field ??= save.Get<SpinWheelSave>("spin_wheel");

    private int AdSpinsToday => Data.AdSpinDate == time.Today ? Data.AdSpinsUsed : 0;

    public int SpinFree()
    {
        if (!IsUnlocked || !HasFreeSpin)
            return NoSlice;
        Pay(Data.PendingSlice);
        Data.LastFreeSpinTicks = time.UtcNow.Ticks;
        return Decide(free: true);
    }

    public async Task<int> SpinWithAd()
    {
        if (!IsUnlocked || AdSpinsLeft <= 0 || Slices.Count == 0 || !await WatchAd(ads, AdPlacement.SpinWheel))
            return NoSlice;
        Pay(Data.PendingSlice);
        (Data.AdSpinsUsed, Data.AdSpinDate) = (AdSpinsToday + 1, time.Today);
        return Decide(free: false);
    }

    public Reward? Collect(int slice)
    {
        if (Pay(slice) is not { } reward)
            return null;
        save.Commit();
        NotifyChanged();
        return reward;
    }

    protected override bool ComputeNotification() => HasFreeSpin;

    /// <summary>
    /// Pays the decided prize, with the next write. A spin writes it with the prize that it decides, so that a kill between two
    /// writes can never keep the old prize and lose the new spin.
    /// </summary>
    private Reward? Pay(int slice)
    {
        if (slice < 0 || slice >= Slices.Count || slice != Data.PendingSlice)
            return null;

        var reward = Slices[slice].Reward;
        Data.PendingSlice = NoSlice;
        rewards.Grant(reward, "spin_wheel");
        return reward;
    }

    // Stored before anything is shown, so that an interrupted spin can neither change nor lose its prize.
    private int Decide(bool free)
    {
        var slice = Data.PendingSlice = Roll();
        save.Commit();
        analytics.Track("spin_wheel", ("source", free ? "free" : "ad"), ("slice", slice));
        EventBus.Raise(new WheelSpunEvent(free));
        NotifyChanged();
        return slice;
    }

    private int Roll()
    {
        var roll = Slices.Sum(slice => slice.Weight) * Rng.Value;
        for (var i = 0; i < Slices.Count; i++)
        {
            roll -= Slices[i].Weight;
            if (roll <= 0)
                return i;
        }

        return Slices.Count - 1;
    }
}
