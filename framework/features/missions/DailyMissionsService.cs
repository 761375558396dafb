namespace Zorvel;

/// <summary>A boot task only so that it exists, and hears the bus, from the start.</summary>
public sealed class DailyMissionsService : Feature<DailyMissionsConfig>, IDailyMissionsService, IBootTask
{
    private const string Source = "mission";

    private readonly ISaveService save;
    private readonly ITimeService time;
    private readonly IRewardService rewards;
    private readonly IEconomyService economy;
    private readonly ISpinWheelService wheel;
    private IReadOnlyList<DailyMission> missions = [];
    private DateTime? builtFor;

    public DailyMissionsService(
        GameConfig config,
        ILevelProgress progress,
        ISaveService save,
        ITimeService time,
        IRewardService rewards,
        IEconomyService economy,
        ISpinWheelService wheel) : base(config.DailyMissions, progress)
    {
        (this.save, this.time, this.rewards, this.economy, this.wheel) = (save, time, rewards, economy, wheel);
        EventBus.Subscribe<LevelWonEvent>(OnLevelWon);
        EventBus.Subscribe<LevelStartedEvent>(OnLevelStarted);
        EventBus.Subscribe<RewardedAdWatchedEvent>(OnAdWatched);
        EventBus.Subscribe<WheelSpunEvent>(OnWheelSpun);
        EventBus.Subscribe<CurrencyChangedEvent>(OnCurrencyChanged);
    }

    /// <summary>No timer runs at midnight: the first look on a new date draws the new set.</summary>
    public IReadOnlyList<DailyMission> Missions
    {
        get
        {
            if (Config != null && builtFor != time.LocalNow.Date)
                Rebuild(Config);
            return missions;
        }
    }

    public Reward? CompletionBonus => Config?.CompletionBonus;

    public bool BonusReady =>
        Missions.Count > 0 && !Data.BonusClaimed && CompletionBonus != null && missions.All(mission => mission.Claimed);

    public bool BonusClaimed => Missions.Count > 0 && Data.BonusClaimed;

    public TimeSpan TimeUntilReset => time.UntilMidnight;

    public int BootOrder => BootStage.Features;

    private DailyMissionsSave Data => field ??= save.Get<DailyMissionsSave>("daily_missions");

    public Task BootAsync(CancellationToken ct) => Task.CompletedTask;

    public Reward? Claim(int index)
    {
        if (Missions.ElementAtOrDefault(index) is not { IsComplete: true, Claimed: false } mission || !IsUnlocked)
            return null;
        mission.Claimed = true;
        return Pay(mission.Reward, Source);
    }

    public Reward? ClaimBonus()
    {
        if (!IsUnlocked || !BonusReady)
            return null;
        Data.BonusClaimed = true;
        return Pay(CompletionBonus, Source + "_bonus");
    }

    public void Report(string? customKey, int amount = 1)
    {
        if (!string.IsNullOrEmpty(customKey))
            Advance(MissionType.Custom, amount, customKey);
    }

    public void DebugCompleteAll()
    {
        foreach (var mission in Missions)
            mission.Progress = mission.Target;
        save.MarkDirty();
        NotifyChanged();
    }

    public override void Dispose()
    {
        base.Dispose();
        EventBus.Unsubscribe<LevelWonEvent>(OnLevelWon);
        EventBus.Unsubscribe<LevelStartedEvent>(OnLevelStarted);
        EventBus.Unsubscribe<RewardedAdWatchedEvent>(OnAdWatched);
        EventBus.Unsubscribe<WheelSpunEvent>(OnWheelSpun);
        EventBus.Unsubscribe<CurrencyChangedEvent>(OnCurrencyChanged);
    }

    protected override bool ComputeNotification() => BonusReady || Missions.Any(mission => mission is { IsComplete: true, Claimed: false });

    private static bool SameKind(MissionDefinition mission, MissionType type, string? customKey) =>
        mission.Type == type && (type != MissionType.Custom || mission.CustomKey == customKey);

    private void Rebuild(DailyMissionsConfig config)
    {
        builtFor = time.LocalNow.Date;
        if (Data.Date != time.Today)
        {
            (Data.Date, Data.BonusClaimed) = (time.Today, false);
            Data.Missions = [.. Pick(config).Select(definition => new MissionSaveEntry { Id = definition.Id })];
            save.MarkDirty();
        }

        // An entry whose mission has left the pool is skipped, and stays in the save.
        missions =
        [
            .. from entry in Data.Missions
               let definition = config.Pool.FirstOrDefault(candidate => candidate.Id == entry.Id)
               where definition != null
               select new DailyMission(definition, entry),
        ];
    }

    /// <summary>Draws the day's set, no two of a kind.</summary>
    private List<MissionDefinition> Pick(DailyMissionsConfig config)
    {
        var candidates = config.Pool
            .Where(mission => mission.Id != "" && (mission.Type != MissionType.SpinWheel || wheel.IsUnlocked))
            .ToList();
        List<MissionDefinition> picked = [];
        while (picked.Count < config.MissionsPerDay && candidates.Count > 0)
        {
            var drawn = Rng.Pick(candidates);
            picked.Add(drawn);
            candidates.RemoveAll(other => SameKind(other, drawn.Type, drawn.CustomKey));
        }

        return picked;
    }

    private Reward? Pay(Reward? reward, string source)
    {
        rewards.Grant(reward, source);
        save.Commit();
        NotifyChanged();
        return reward;
    }

    private void Advance(MissionType type, long amount = 1, string? customKey = null)
    {
        if (amount <= 0 || !IsUnlocked)
            return;

        var changed = false;
        foreach (var mission in Missions)
        {
            if (mission.IsComplete || !SameKind(mission.Definition, type, customKey))
                continue;
            mission.Progress += (int)Math.Min(amount, mission.Target - mission.Progress);
            changed = true;
        }

        if (!changed)
            return;
        save.MarkDirty();
        NotifyChanged();
    }

    private void OnLevelWon(LevelWonEvent won)
    {
        Advance(MissionType.WinLevels);
        Advance(MissionType.EarnStars, won.Stars);
    }

    private void OnLevelStarted(LevelStartedEvent started) => Advance(MissionType.PlayLevels);

    private void OnAdWatched(RewardedAdWatchedEvent watched) => Advance(MissionType.WatchRewardedAds);

    private void OnWheelSpun(WheelSpunEvent spun) => Advance(MissionType.SpinWheel);

    private void OnCurrencyChanged(CurrencyChangedEvent change)
    {
        if (change.Currency != economy.Soft)
            return;

        var source = change.Source ?? "";
        if (change.Delta < 0)
            Advance(MissionType.SpendCoins, -change.Delta);
        else if (source != "cheat" && !source.StartsWith(Source, StringComparison.Ordinal))
            Advance(MissionType.EarnCoins, change.Delta);
    }
}
