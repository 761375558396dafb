namespace Cafe;

/// <summary>The "cafe" section of the save file. An empty text means none; read and change it through <see cref="CafeProgress"/>.</summary>
public sealed class CafeSave : ISaveRecord
{
    /// <summary>Far beyond any real play, yet safe to add to and to count through.</summary>
    private const int Most = 10_000_000;
    private const int LargestPreorder = 5;
    private const int BestReview = 5;

    /// <summary>Menu items bought or granted; those that start unlocked are never listed.</summary>
    public List<string> Unlocked { get; set; } = [];

    public List<string> UpgradeIds { get; set; } = [];

    /// <summary>Menu items whose "new" badge has been seen in the shop.</summary>
    public List<string> Seen { get; set; } = [];

    /// <summary>Parallel to <see cref="UpgradeIds"/>.</summary>
    public List<int> UpgradeLevels { get; set; } = [];

    /// <summary>Menu items the bar guide need not teach again, and pairs of them whose order it need not show again, as "a>b".</summary>
    public List<string> Taught { get; set; } = [];

    public List<string> RegularIds { get; set; } = [];

    /// <summary>Parallel to <see cref="RegularIds"/>.</summary>
    public List<int> RegularHearts { get; set; } = [];

    public int Reputation { get; set; }

    /// <summary>The highest cafe level whose rewards have been handed out.</summary>
    public int LevelRewarded { get; set; }

    public bool ReputationSeeded { get; set; }

    /// <summary>The day event that a cafe level granted for the next day at the coffee bar: the first of those not yet played.</summary>
    public string? PendingEvent { get; set; }

    /// <summary>
    /// The day events granted after <see cref="PendingEvent"/>, each for a later day at the coffee bar, in the order they were
    /// granted. Kept apart from it, so that a save with one granted reads as it always did.
    /// </summary>
    public List<string> LaterEvents { get; set; } = [];

    public int GiftsShown { get; set; }

    public int ReviewDay { get; set; }

    /// <summary>0 until the first critic has been.</summary>
    public int ReviewStars { get; set; }

    public List<string> CounterIds { get; set; } = [];

    /// <summary>Parallel to <see cref="CounterIds"/>: the day it was bought, raised above that of every earlier purchase.</summary>
    public List<int> CounterFrom { get; set; } = [];

    /// <summary>Parallel to <see cref="CounterIds"/>: the days played there.</summary>
    public List<int> CounterDays { get; set; } = [];

    public string TodayCounter { get; set; } = "";

    /// <summary>Counters whose free trial day is used up.</summary>
    public List<string> TriedCounters { get; set; } = [];

    public int WhatsNewSeen { get; set; }

    public string CafeColors { get; set; } = "";

    public string PreorderRegular { get; set; } = "";

    public string PreorderCounter { get; set; } = "";

    public string PreorderItem { get; set; } = "";

    public List<string> PreorderExtras { get; set; } = [];

    public int PreorderCount { get; set; }

    public int PreorderDay { get; set; }

    public void Repair()
    {
        foreach (var numbers in new[] { UpgradeLevels, RegularHearts, CounterFrom, CounterDays })
        {
            for (var i = 0; i < numbers.Count; i++)
                numbers[i] = InRange(numbers[i]);
        }

        (Reputation, LevelRewarded, GiftsShown) = (InRange(Reputation), InRange(LevelRewarded), InRange(GiftsShown));
        (PreorderDay, PreorderCount) = (InRange(PreorderDay), Math.Clamp(PreorderCount, 0, LargestPreorder));
        ReviewStars = Math.Clamp(ReviewStars, 0, BestReview);

        LaterEvents.RemoveAll(string.IsNullOrEmpty);
        if (string.IsNullOrEmpty(PendingEvent) && LaterEvents.Count > 0)
        {
            PendingEvent = LaterEvents[0];
            LaterEvents.RemoveAt(0);
        }
    }

    private static int InRange(int number) => Math.Clamp(number, 0, Most);
}
