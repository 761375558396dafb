/*
 * Turns the tuning numbers into the values for a given day, customer kind, reputation or heart
 * count. Most day curves are straight lines that start at the base number on day 1 and stop at a
 * cap or floor. Nothing is stored here: a cafe level is worked out again from the whole reputation
 * on each call.
 */
namespace Cafe;

// Days and cafe levels count from 1.
public sealed partial record CafeConfig
{
    private const int FirstFullQueueDay = 3;

    public float DayLength(int day) => Math.Min(DayLengthMax, BaseDayLength + DayLengthPerDay * (day - 1));

    public float CustomerInterval(int day) => Math.Max(CustomerIntervalMin, BaseCustomerInterval + CustomerIntervalPerDay * (day - 1));

    public int MaxCustomers(int day) => day < FirstFullQueueDay ? MaxCustomersEarly : MaxCustomersLater;

    /// <summary>
    /// The floor holds only the day's part; items and toppings add to it afterwards. With the
    /// default numbers, two items and one topping on day 1 give 50 + 12 + 5 = 67 seconds.
    /// </summary>
    public float Patience(int day, int items, int toppingCount) =>
        Math.Max(PatienceMin, BasePatience + PatiencePerDay * (day - 1))
        + PatiencePerItem * (items - 1) + PatiencePerTopping * toppingCount;

    public float PastryChance(int day) => Maths.Clamp01(BasePastryChance + PastryChancePerDay * (day - 1));

    public float ToppingChance(int day) => Math.Min(ToppingChanceMax, BaseToppingChance + ToppingChancePerDay * (day - 1));

    public float BottleChance(int day) => Math.Min(BottleChanceMax, BaseBottleChance + BottleChancePerDay * (day - 1));

    public int DayTarget(int day) => Math.Min(DayTargetMax > 0 ? DayTargetMax : int.MaxValue, BaseDayTarget + DayTargetPerDay * (day - 1));

    public float DineInChance(int day) => Math.Min(DineInChanceMax, BaseDineInChance + DineInChancePerDay * (day - 1));

    public float PatienceScale(CustomerKind kind) => kind switch
    {
        CustomerKind.Hurry => HurryPatience,
        CustomerKind.Vip => VipPatience,
        CustomerKind.Critic => CriticPatience,
        _ => 1,
    };

    public float TipScale(CustomerKind kind) => kind switch
    {
        CustomerKind.Hurry => HurryTip,
        CustomerKind.Vip => VipTip,
        _ => 1,
    };

    public bool IsRushHour(int day, float hour) => day >= RushFromDay && hour >= RushStartHour && hour < RushEndHour;

    /// <summary>
    /// At least 1, because a step of zero would keep the loop in CafeLevel from ever ending.
    /// </summary>
    public int ReputationToNext(int level) =>
        Math.Max(1, Math.Min(LevelReputationMax, LevelReputation + LevelReputationStep * (level - 1)));

    public int CafeLevel(int reputation) => CafeLevel(reputation, out _, out _);

    /// <summary>The level a reputation reaches, how far into it that is, and how much the whole level asks.</summary>
    public int CafeLevel(int reputation, out int into, out int toNext)
    {
        var level = 1;
        // The condition also sets toNext, so it ends as the size of the unfinished level. By
        // default 75 reputation pays 30, then 41, leaving level 3 with 4 of 52.
        for (into = Math.Max(0, reputation); into >= (toNext = ReputationToNext(level)); level++)
            into -= toNext;
        return level;
    }

    public int LevelCoins(int level) => level < 2 ? 0 : Math.Min(LevelCoinsMax, BaseLevelCoins + LevelCoinsPerLevel * (level - 2));

    public int FriendLevel(int hearts)
    {
        var level = 0;
        // Stops at the first threshold not reached, so FriendLevels must ascend. With 3, 8, 15,
        // eight hearts give level 2.
        while (level < FriendLevels.Count && hearts >= FriendLevels[level])
            level++;
        return level;
    }
}
