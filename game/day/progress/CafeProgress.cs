using System.Diagnostics.CodeAnalysis;

namespace Cafe;

/// <summary>Reads and changes the cafe's saved progress, marking the save dirty after each real change.</summary>
public sealed class CafeProgress(ISaveService? save = null)
{
    public const string SaveKey = "cafe";

    /// <summary>A cheat that lasts until the game quits: every menu item counts as owned.</summary>
    public static bool UnlockAll { get; set; }

    /// <summary>A cheat that lasts until the game quits: every upgrade counts as fully bought.</summary>
    public static bool MaxUpgrades { get; set; }

    /// <summary>The live record. Without a save store it is a fresh one every time, so changes are lost.</summary>
    public CafeSave Data => save?.Get<CafeSave>(SaveKey) ?? new();

    public int Reputation => Data.Reputation;

    public int LevelRewarded
    {
        get => Math.Max(1, Data.LevelRewarded);
        set => Change(Data.LevelRewarded, Data.LevelRewarded = value);
    }

    /// <summary>The day event granted for the next day at the coffee bar: the first granted of those not yet played.</summary>
    public string? PendingEvent => OrNone(Data.PendingEvent);

    public int GiftsShown
    {
        get => Data.GiftsShown;
        set => Change(Data.GiftsShown, Data.GiftsShown = value);
    }

    public string? TodayCounterId
    {
        get => OrNone(Data.TodayCounter);
        set => Change(Data.TodayCounter, Data.TodayCounter = value ?? "");
    }

    public int WhatsNewSeen
    {
        get => Data.WhatsNewSeen;
        set => Change(Data.WhatsNewSeen, Data.WhatsNewSeen = value);
    }

    /// <summary>The id of the colour look worn; none for the one the cafe starts in.</summary>
    public string? CafeColors
    {
        get => OrNone(Data.CafeColors);
        set => Change(Data.CafeColors, Data.CafeColors = value ?? "");
    }

    public int ReviewDay => Data.ReviewDay;

    public int ReviewStars => Data.ReviewStars;

    public string? PreorderRegular => OrNone(Data.PreorderRegular);

    public string PreorderCounter => Data.PreorderCounter;

    public string PreorderItem => Data.PreorderItem;

    public IReadOnlyList<string> PreorderExtras => Data.PreorderExtras;

    public int PreorderCount => Data.PreorderCount;

    public int PreorderDay => Data.PreorderDay;

    public bool IsUnlocked([NotNullWhen(true)] MenuItemData? item) =>
        item != null && (UnlockAll || item.StartsUnlocked || Data.Unlocked.Contains(item.Id));

    public bool IsNew(MenuItemData? item) => item is { StartsUnlocked: false } && !Data.Seen.Contains(item.Id);

    public bool IsTaught(MenuItemData? item) => item != null && Data.Taught.Contains(item.Id);

    /// <summary>The guide need not show again that <paramref name="first"/> goes on before <paramref name="then"/>.</summary>
    public bool IsTaught(MenuItemData first, MenuItemData then) => Data.Taught.Contains(InTurn(first, then));

    public int Level(UpgradeData? upgrade) => MaxUpgrades ? upgrade?.MaxLevel ?? 0 : Read(Data.UpgradeIds, Data.UpgradeLevels, upgrade?.Id);

    public int Hearts(Regular? regular) => Read(Data.RegularIds, Data.RegularHearts, regular?.Id);

    public bool OwnsCounter(CounterData? counter) => counter != null && (counter.IsFree || Data.CounterIds.Contains(counter.Id));

    public int CounterFrom(CounterData? counter) => counter is { IsFree: true } ? 1 : Read(Data.CounterIds, Data.CounterFrom, counter?.Id);

    public int CounterDays(CounterData? counter) => Read(Data.CounterIds, Data.CounterDays, counter?.Id);

    public bool Tried(CounterData? counter) => counter != null && Data.TriedCounters.Contains(counter.Id);

    public void Unlock(MenuItemData? item) => Include(Data.Unlocked, item?.Id);

    public void MarkSeen(MenuItemData? item) => Include(Data.Seen, item?.Id);

    public void MarkTaught(MenuItemData? item) => Include(Data.Taught, item?.Id);

    /// <summary>Marks what serving the line has shown: its item, each of its extras, and the order in which they go on.</summary>
    public void MarkTaught(Order.Line line) => LessonsOf([line.Item, .. line.Extras]).ForEach(lesson => Include(Data.Taught, lesson));

    /// <summary>Marks every lesson of these items, of whatever kind, as though each had been served in every way it can be.</summary>
    public void MarkAllTaught(IEnumerable<MenuItemData> items) => LessonsOf([.. items]).ForEach(lesson => Include(Data.Taught, lesson));

    public void MarkTried(CounterData? counter) => Include(Data.TriedCounters, counter?.Id);

    /// <summary>Grants a day event for a coming day at the coffee bar, to be played after those granted before it.</summary>
    public void GrantEvent(string id)
    {
        var data = Data;
        if (PendingEvent == null)
            data.PendingEvent = id;
        else
            data.LaterEvents.Add(id);
        save?.MarkDirty();
    }

    /// <summary>The granted event that was next has had its day, and the one granted after it, if any, is next.</summary>
    public void UseUpEvent()
    {
        var data = Data;
        if (PendingEvent == null)
            return;
        data.PendingEvent = data.LaterEvents.FirstOrDefault() ?? "";
        if (data.LaterEvents.Count > 0)
            data.LaterEvents.RemoveAt(0);
        save?.MarkDirty();
    }

    public void SetLevel(UpgradeData upgrade, int level) => Write(Data.UpgradeIds, Data.UpgradeLevels, upgrade.Id, level);

    /// <summary>Returns the new total.</summary>
    public int AddHearts(Regular? regular, int hearts) =>
        regular == null ? 0 : Write(Data.RegularIds, Data.RegularHearts, regular.Id, Hearts(regular) + hearts);

    /// <summary>Returns the new total, which never falls below 0.</summary>
    public int AddReputation(int amount)
    {
        var data = Data;
        Change(data.Reputation, data.Reputation = Math.Max(0, data.Reputation + amount));
        return data.Reputation;
    }

    /// <summary>Credits the days a player had behind them before the cafe kept a reputation. It works once; false ever after.</summary>
    public bool SeedReputation(int reputation, int level)
    {
        var data = Data;
        if (data.ReputationSeeded)
            return false;

        data.ReputationSeeded = true;
        if (data.Reputation < reputation)
            (data.Reputation, data.LevelRewarded) = (reputation, Math.Max(data.LevelRewarded, level));
        save?.MarkDirty();
        return true;
    }

    public void SetReview(int day, int stars) => Change((ReviewDay, ReviewStars), (Data.ReviewDay, Data.ReviewStars) = (day, stars));

    public void BuyCounter(CounterData? counter, int from)
    {
        if (counter == null || OwnsCounter(counter))
            return;
        Write(Data.CounterIds, Data.CounterFrom, counter.Id, from);
        Write(Data.CounterIds, Data.CounterDays, counter.Id, 0);
    }

    public void AddCounterDay(CounterData? counter)
    {
        if (counter != null && Data.CounterIds.Contains(counter.Id))
            Write(Data.CounterIds, Data.CounterDays, counter.Id, CounterDays(counter) + 1);
    }

    public void SetPreorder(string? regular, string? counter, string? item, IEnumerable<string>? extras, int count, int day)
    {
        var data = Data;
        (data.PreorderRegular, data.PreorderCounter, data.PreorderItem) = (regular ?? "", counter ?? "", item ?? "");
        (data.PreorderExtras, data.PreorderCount, data.PreorderDay) = ([.. extras ?? []], count, day);
        save?.MarkDirty();
    }

    public void ClearPreorder() => SetPreorder(null, null, null, null, 0, 0);

    private static string? OrNone(string? id) => string.IsNullOrEmpty(id) ? null : id;

    private static int Read(List<string> ids, List<int> numbers, string? id) =>
        id != null && ids.IndexOf(id) is var index and >= 0 && index < numbers.Count ? numbers[index] : 0;

    // An edited file may hold fewer numbers than ids, so the list is padded to keep each number beside its id.
    private int Write(List<string> ids, List<int> numbers, string id, int number)
    {
        Include(ids, id);
        var index = ids.IndexOf(id);
        while (numbers.Count <= index)
            numbers.Add(0);
        Change(numbers[index], numbers[index] = number);
        return number;
    }

    private static string InTurn(MenuItemData first, MenuItemData then) => $"{first.Id}>{then.Id}";

    /// <summary>
    /// What items served together teach: each item, and that a sleeve goes on before a lid. A new kind of lesson goes here, so that
    /// a served line and a cafe that has learnt everything both know it.
    /// </summary>
    private static List<string> LessonsOf(IReadOnlyList<MenuItemData> items)
    {
        var toppings = items.OfType<ToppingData>().ToList();
        var sleeves = toppings.Where(topping => topping.Kind == ToppingKind.Sleeve);
        var lids = toppings.Where(topping => topping.Kind == ToppingKind.Lid).ToList();
        return [.. items.Select(item => item.Id), .. sleeves.SelectMany(sleeve => lids.Select(lid => InTurn(sleeve, lid)))];
    }

    private void Include(List<string> ids, string? id)
    {
        if (id == null || ids.Contains(id))
            return;
        ids.Add(id);
        save?.MarkDirty();
    }

    private void Change<T>(T before, T after)
    {
        if (!EqualityComparer<T>.Default.Equals(before, after))
            save?.MarkDirty();
    }
}
