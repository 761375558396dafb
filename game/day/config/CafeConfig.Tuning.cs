namespace Cafe;

// Times are seconds. A "Base" number is that of day 1, and its "PerDay" is added for every later day.
public sealed partial record CafeConfig
{
    // ---- The bar

    public float BrewTime { get; init; } = 2.2f;

    public float ToppingTime { get; init; } = 0.45f;

    public float BlendTime { get; init; } = 3;

    /// <summary>The oven refilling an empty pastry shelf.</summary>
    public float BakeTime { get; init; } = 3.5f;

    public float WaffleTime { get; init; } = 2.5f;

    /// <summary>Restocking an empty drink in the fridge.</summary>
    public float RestockTime { get; init; } = 2.5f;

    /// <summary>An extra counter's oven baking one good.</summary>
    public float OvenTime { get; init; } = 2.6f;

    // ---- The day

    public int OpenHour { get; init; } = 7;

    public int CloseHour { get; init; } = 15;

    /// <summary>The clock's hour at opening on a special evening, which runs as long as any other day, under a darkening sky.</summary>
    public int EveningOpenHour { get; init; } = 17;

    public int EveningCloseHour { get; init; } = 23;

    public float BaseDayLength { get; init; } = 100;

    public float DayLengthPerDay { get; init; } = 3;

    public float DayLengthMax { get; init; } = 160;

    public int RushFromDay { get; init; } = 3;

    public float RushStartHour { get; init; } = 10;

    public float RushEndHour { get; init; } = 12;

    public float RushIntervalScale { get; init; } = 0.55f;

    /// <summary>The first day that can be special; it always is, when any event is allowed.</summary>
    public int EventsFromDay { get; init; } = 3;

    public float EventChance { get; init; } = 0.35f;

    /// <summary>How long the day's summary stays before it continues by itself.</summary>
    public float SummarySeconds { get; init; } = 8;

    // ---- Arrivals and patience

    public float FirstCustomerDelay { get; init; } = 1.5f;

    public float BaseCustomerInterval { get; init; } = 11;

    public float CustomerIntervalPerDay { get; init; } = -0.4f;

    public float CustomerIntervalMin { get; init; } = 6.5f;

    /// <summary>Customers waiting at once on days 1 and 2.</summary>
    public int MaxCustomersEarly { get; init; } = 3;

    public int MaxCustomersLater { get; init; } = 5;

    /// <summary>The wait for one item without toppings.</summary>
    public float BasePatience { get; init; } = 50;

    public float PatiencePerItem { get; init; } = 12;

    public float PatiencePerTopping { get; init; } = 5;

    public float PatiencePerDay { get; init; } = -0.5f;

    public float PatienceMin { get; init; } = 34;

    // ---- What they order

    public float BasePastryChance { get; init; } = 0.25f;

    public float PastryChancePerDay { get; init; } = 0.03f;

    public float BaseToppingChance { get; init; } = 0.35f;

    public float ToppingChancePerDay { get; init; } = 0.03f;

    public float ToppingChanceMax { get; init; } = 0.65f;

    public float TwoToppingChance { get; init; } = 0.25f;

    public float BaseBottleChance { get; init; } = 0.15f;

    public float BottleChancePerDay { get; init; } = 0.01f;

    public float BottleChanceMax { get; init; } = 0.3f;

    public float TwoDrinkChance { get; init; } = 0.15f;

    public int TwoDrinksFromDay { get; init; } = 4;

    /// <summary>From this day every line gets the toppings that go on every item, such as lids.</summary>
    public int LidFromDay { get; init; } = 1;

    // ---- Kinds of customer; their patience and tips are factors on an ordinary customer's

    public int HurryFromDay { get; init; } = 2;

    public float HurryChance { get; init; } = 0.22f;

    public float HurryPatience { get; init; } = 0.55f;

    public float HurryTip { get; init; } = 2;

    public int VipFromDay { get; init; } = 4;

    public float VipChance { get; init; } = 0.12f;

    public float VipPatience { get; init; } = 1.25f;

    public float VipTip { get; init; } = 2.5f;

    public float CriticPatience { get; init; } = 1.1f;

    /// <summary>For each star of the critic's review.</summary>
    public int CriticReputation { get; init; } = 4;

    /// <summary>For each star of the critic's review.</summary>
    public int CriticCoins { get; init; } = 30;

    // ---- Money

    /// <summary>The tip for an order served at once, as a share of its price.</summary>
    public float MaxTip { get; init; } = 0.5f;

    /// <summary>Every tip is multiplied by it.</summary>
    public float VipTips { get; init; } = 1.25f;

    /// <summary>The takings that earn three stars.</summary>
    public int BaseDayTarget { get; init; } = 90;

    public int DayTargetPerDay { get; init; } = 27;

    /// <summary>0 or less for no cap.</summary>
    public int DayTargetMax { get; init; } = 700;

    // ---- Tables

    public int DineInFromDay { get; init; } = 1;

    public float BaseDineInChance { get; init; } = 0.35f;

    public float DineInChancePerDay { get; init; } = 0.03f;

    public float DineInChanceMax { get; init; } = 0.6f;

    /// <summary>A guest sits for between X and Y seconds.</summary>
    public Vector2 DineSeconds { get; init; } = new(14, 22);

    public int TableTip { get; init; } = 2;

    // ---- Regulars and the orders kept for them

    public float RegularChance { get; init; } = 0.22f;

    public float RegularPatience { get; init; } = 1.2f;

    /// <summary>The hearts needed to be an acquaintance, a friend and a best friend.</summary>
    public IReadOnlyList<int> FriendLevels { get; init; } = [3, 8, 15];

    /// <summary>The coins a regular leaves on reaching each of those levels.</summary>
    public IReadOnlyList<int> FriendGifts { get; init; } = [60, 120, 200];

    public int PreorderFromDay { get; init; } = 4;

    /// <summary>The friendship level a regular needs before asking.</summary>
    public int PreorderFromFriend { get; init; } = 1;

    public float PreorderChance { get; init; } = 0.35f;

    /// <summary>How many of their favourite they come for; one more once they are a friend.</summary>
    public int PreorderCount { get; init; } = 2;

    public float PreorderPatience { get; init; } = 1.4f;

    public float PreorderTips { get; init; } = 1.5f;

    public int PreorderGift { get; init; } = 40;

    public int PreorderHearts { get; init; } = 3;

    /// <summary>The days played elsewhere that a kept order waits for its counter.</summary>
    public int PreorderDays { get; init; } = 6;

    // ---- Cafe levels

    public int ReputationPerOrder { get; init; } = 1;

    public int ReputationPerfect { get; init; } = 1;

    /// <summary>Extra for serving a regular or a VIP.</summary>
    public int ReputationGuest { get; init; } = 1;

    /// <summary>From level 1 to 2.</summary>
    public int LevelReputation { get; init; } = 30;

    public int LevelReputationStep { get; init; } = 11;

    public int LevelReputationMax { get; init; } = 170;

    /// <summary>What level 2 brings.</summary>
    public int BaseLevelCoins { get; init; } = 50;

    public int LevelCoinsPerLevel { get; init; } = 10;

    public int LevelCoinsMax { get; init; } = 250;
}
