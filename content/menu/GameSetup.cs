namespace Cafe.Content;

/// <summary>How Tamsivo sets up the framework.</summary>
public static class GameSetup
{
    public static CurrencyDefinition Coins { get; } = new() { Id = "coins", Icon = Sprites.Get("icons/coin"), SpinSheet = Flipbooks.Coin };

    public static GameConfig Build() => new()
    {
        GameSceneName = GameScene.Name,

        // Long enough to see the logo. The first draw of the cafe comes after this, still behind the loading screen.
        MinLoadingTime = 0.6f,
        Levels = new() { Levels = [new() { Name = "Cafe", Template = CafeScene.Template }] },
        ProjectInstallers = [new CafeInstaller()],
        Fx = Effects.Catalog,
        SoftCurrency = Coins,
        Currencies = [Coins],
        Localization = ReadStrings(),
        Audio = Sounds(),
        Haptics = new(),
        DailyReward = Features.DailyReward,
        ProgressChest = Features.Chest,
        DailyMissions = Features.Missions,
        CoinShop = Features.FreeCoins,
        SkinShop = Features.Cups,
        SpinWheel = Features.Wheel,
        Notifications = new(),
        StoreReview = new(),

        // The desktop serves no adverts, but its coffee break starts only when there are ids to start it with.
        Ads = new() { AndroidAppKey = "coffee-break", AndroidRewardedId = "coffee-break" },
    };

    private static AudioConfig Sounds() => new()
    {
        MenuMusic = Tunes.Menu,
        ButtonClick = Cues.ButtonClick,
        PopupOpen = Cues.PopupOpen,
        PopupClose = Cues.PopupClose,
        Toggle = Cues.Toggle,
        CoinCollect = Cues.CoinCollect,
        Reward = Cues.Reward,
        LevelStart = Cues.LevelStart,
        LevelWin = Cues.LevelWin,
        LevelLose = Cues.LevelLose,
        StarEarn = Cues.StarEarn,
        StarLand = Cues.StarLand,
        Praise = Cues.Praise,
    };

    private static string ReadStrings()
    {
        using var reader = new StreamReader(typeof(GameSetup).Assembly.GetManifestResourceStream("strings.csv")!);
        return reader.ReadToEnd();
    }
}
