namespace Zorvel;

/// <summary>Everything a game tells the framework about itself.</summary>
public sealed record GameConfig
{
    public const string ResourcePath = "GameConfig";

    /// <summary>Finds the configuration at a resource path. The game's content sets it before the project scope is built.</summary>
    public static Func<string, GameConfig?>? Loader { get; set; }

    public int TargetFrameRate { get; init; } = 60;

    public bool NeverSleep { get; init; } = true;

    /// <summary>Picks the quality tier from the device's memory and processors at start-up.</summary>
    public bool AutoQuality { get; init; } = true;

    /// <summary>A boot step that takes more seconds than this is skipped, so the game always starts.</summary>
    public float BootTaskTimeout { get; init; } = 6;

    public float MinLoadingTime { get; init; } = 1.2f;

    public string GameSceneName { get; init; } = "Game";

    public LevelCatalog? Levels { get; init; }

    /// <summary>The main currency, which levels pay.</summary>
    public CurrencyDefinition? SoftCurrency { get; init; }

    public IReadOnlyList<CurrencyDefinition> Currencies { get; init; } = [];

    /// <summary>After a won or skipped level, show the menu rather than start the next at once.</summary>
    public bool ShowMenuBetweenLevels { get; init; } = true;

    public float WinScreenDelay { get; init; } = 1;

    public float LoseScreenDelay { get; init; } = 0.8f;

    public int MaxRevivesPerLevel { get; init; } = 1;

    public bool AllowSkipLevel { get; init; } = true;

    /// <summary>The reward for winning level 1.</summary>
    public int LevelReward { get; init; } = 25;

    /// <summary>Added to the reward for every level after the first.</summary>
    public int LevelRewardStep { get; init; }

    /// <summary>0 means no cap.</summary>
    public int LevelRewardMax { get; init; }

    /// <summary>Multiplies the level reward after a watched ad.</summary>
    public int RewardedMultiplier { get; init => field = Math.Max(value, 1); } = 3;

    /// <summary>Seconds before the reward screen shows its "no thanks" button.</summary>
    public float NoThanksDelay { get; init; } = 1.5f;

    /// <summary>The level progress, 0 to 1, at which each star is earned.</summary>
    public IReadOnlyList<float> StarThresholds { get; init; } = [0.33f, 0.66f, 1];

    /// <summary>Strength of <see cref="ICameraShake"/>. 0 turns camera shake off.</summary>
    public float CameraShake { get; init; } = 1;

    /// <summary>A new player sees the tutorial hand on the Play button until the first level starts.</summary>
    public bool PointAtPlay { get; init; } = true;

    public string PrivacyPolicyUrl { get; init; } = "";

    public string TermsOfUseUrl { get; init; } = "";

    public AudioConfig? Audio { get; init; }

    public HapticConfig? Haptics { get; init; }

    public AdsConfig? Ads { get; init; }

    public NotificationConfig? Notifications { get; init; }

    public StoreReviewConfig? StoreReview { get; init; }

    public FxCatalog? Fx { get; init; }

    /// <summary>CSV: key,en,tr,... (first language is the fallback).</summary>
    public string? Localization { get; init; }

    // A feature without a configuration is off.
    public DailyRewardConfig? DailyReward { get; init; }

    public ProgressChestConfig? ProgressChest { get; init; }

    public SkinShopConfig? SkinShop { get; init; }

    public SpinWheelConfig? SpinWheel { get; init; }

    public CoinShopConfig? CoinShop { get; init; }

    public DailyMissionsConfig? DailyMissions { get; init; }

    /// <summary>The game's own registrations in the project scope.</summary>
    public IReadOnlyList<ScriptableInstaller?> ProjectInstallers { get; init; } = [];

    public static GameConfig Load()
    {
        if (Loader?.Invoke(ResourcePath) is { } config)
            return config;

        ZorvelLog.Error(
            "Config", "Resources/GameConfig is missing. Run Zorvel > Run Full Setup, or create one via Create > Zorvel > Game Config.");
        return new();
    }

    public long GetLevelReward(int levelNumber)
    {
        var reward = LevelReward + LevelRewardStep * Math.Max(0, levelNumber - 1L);
        return LevelRewardMax > 0 ? Math.Min(reward, LevelRewardMax) : reward;
    }
}
