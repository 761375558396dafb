/*
 * Builds the settings for rewards, missions, shops and the wheel, which GameSetup puts into the
 * game's configuration. Each property makes a new object at every read, so a change to one that
 * was read earlier does not show in the next. The unlock levels run from 2 to 7 without a gap.
 */
namespace Cafe.Content;

/// <summary>What brings a player back. One opens each day from the second on, so that the first day is only about coffee.</summary>
public static class Features
{
    public static DailyRewardConfig DailyReward => new() { UnlockLevel = 2 };

    public static ProgressChestConfig Chest => new()
    {
        UnlockLevel = 3,
        LevelsPerChest = 4,
        Rewards = [Reward.Coins(150), Reward.Coins(250), Reward.Coins(400)],
    };

    /// <summary>
    /// Missions made with Of are counted by their type, and those made with Reported by a custom
    /// key, which must match the key that the cafe day reports. The number in an id repeats the
    /// target, so change both together.
    /// </summary>
    public static DailyMissionsConfig Missions => new()
    {
        UnlockLevel = 4,
        Pool =
        [
            MissionDefinition.Of("days_3", MissionType.WinLevels, 3, "mission.win_levels", 80).Showing("icons/shop"),
            MissionDefinition.Of("stars_6", MissionType.EarnStars, 6, "mission.earn_stars", 70).Showing("icons/star"),
            MissionDefinition.Of("spend_400", MissionType.SpendCoins, 400, "mission.spend_coins", 60).Showing("icons/coins"),
            Reported("serve", 30, 70).Showing("icons/customer_happy"),
            Reported("perfect", 15, 80).Showing("icons/medal"),
            Reported("combo5", 5, 90).Showing("icons/flame"),
            Reported("tips", 200, 70).Showing("upgrades/up_tips"),
            Reported("drink_latte", 6, 60).Showing("menu/latte"),
            Reported("drink_espresso", 4, 60).Showing("menu/espresso"),
        ],
    };

    public static CoinShopConfig FreeCoins => new() { UnlockLevel = 5, FreeCoins = 60 };

    /// <summary>
    /// Passes all the skins, including the special ones that are not for sale.
    /// </summary>
    public static SkinShopConfig Cups => new() { UnlockLevel = 6, Skins = CupSkins.All };

    /// <summary>
    /// The weights add up to 100, so each reads as a percentage: 50 coins has 22 and 750 coins has
    /// 2. By those shares a spin brings about 116 coins on average. Changing one weight shifts the
    /// share of all the others.
    /// </summary>
    public static SpinWheelConfig Wheel => new()
    {
        UnlockLevel = 7,
        Slices =
        [
            Slice(50, 22, Palette.Sky), Slice(150, 12, Palette.Pink), Slice(75, 20, Palette.Mint), Slice(300, 5, Palette.Lilac),
            Slice(100, 16, Palette.Vanilla), Slice(200, 9, Palette.Red.Lighter(0.2f)),
            Slice(60, 14, Palette.Lime), Slice(750, 2, Palette.Gold),
        ],
    };

    /// <summary>Counts one of the things that the cafe day reports.</summary>
    private static MissionDefinition Reported(string key, int target, long coins) =>
        MissionDefinition.Of($"{key}_{target}", MissionType.Custom, target, $"mission.{key}", coins) with { CustomKey = key };

    /// <summary>
    /// Returns a copy with the icon set and leaves the given mission as it was, so the result has
    /// to be used.
    /// </summary>
    private static MissionDefinition Showing(this MissionDefinition mission, string icon) => mission with { Icon = Sprites.Get(icon) };

    private static SpinWheelConfig.Slice Slice(long coins, float weight, Color color) =>
        new() { Reward = Reward.Coins(coins), Weight = weight, Color = color };
}
