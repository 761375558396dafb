namespace Cafe;

// Trying, buying and choosing the counter to work at.
public sealed partial class CafeDay
{
    private BakeryCounter? making;
    private bool trialToday;

    /// <summary>Today's counter.</summary>
    public CounterData? Counter { get; private set; }

    /// <summary>A day at the coffee bar rather than at an extra counter.</summary>
    public bool IsCafeDay => ExtraCounter == null;

    /// <summary>Today's counter is being tried for free.</summary>
    public bool IsTrial => ExtraCounter != null && !Progress.OwnsCounter(Counter);

    /// <summary>The goods counter at work, on a day at an extra counter.</summary>
    public BakeryCounter? Making => !IsCafeDay && making is { IsRunning: true } ? making : null;

    private CounterData? ExtraCounter => Counter is { IsFree: false } ? Counter : null;

    private CounterData? OwnCounter => Config.Counters.FirstOrDefault(counter => counter.IsFree);

    public CounterData? CounterSelling(MenuItemData? item) => Config.CounterOf(item) ?? OwnCounter;

    public bool CanBuy(CounterData? counter) =>
        counter != null && !Progress.OwnsCounter(counter) && Progress.LevelRewarded >= counter.FromLevel;

    public bool CanTry(CounterData? counter) => CanBuy(counter) && !Progress.Tried(counter);

    /// <summary>The saved choice while it may still be played, and otherwise the coffee bar.</summary>
    public CounterData? ChosenCounter() =>
        Config.Counters.FirstOrDefault(counter => counter.Id == Progress.TodayCounterId) is { } chosen
        && (Progress.OwnsCounter(chosen) || CanTry(chosen) || (trialToday && chosen == Counter))
            ? chosen
            : OwnCounter;

    public bool ChooseCounter(CounterData? counter)
    {
        if (counter == null || !(Progress.OwnsCounter(counter) || CanTry(counter)))
            return false;

        Progress.TodayCounterId = counter.IsFree ? null : counter.Id;
        if (counter == Counter)
            return true;

        // A trial day needs a menu too.
        UnlockStarters(counter);
        ResetBar();
        RefreshCounter(celebrate: true);
        Feedback.Play(Config.Ready);
        Feedback.Haptic(HapticType.Selection);
        return true;
    }

    public bool TryBuyCounter(CounterData? counter)
    {
        if (counter == null || !CanBuy(counter) || !TrySpend(counter.Price, "counter_" + counter.Id))
            return false;

        var latest = Config.Counters.Where(other => !other.IsFree).Select(Progress.CounterFrom).DefaultIfEmpty().Max();
        Progress.BuyCounter(counter, Math.Max(DayNumber, latest + 1));
        Progress.TodayCounterId = counter.Id;
        UnlockStarters(counter);
        Report("counter:" + counter.Id, ("price", counter.Price));

        ResetBar();
        RefreshCounter(celebrate: true);
        Feedback.Play(Config.Cheer);
        Applaud(Config.Ready);
        ShowToast(Loc.Format("counter.bought", Loc.Get(counter.NameKey)));
        Hud?.RefreshBadge();
        return true;
    }

    public void PickCounter(bool celebrate)
    {
        Counter = ChosenCounter();

        // A damaged save may own a counter and nothing to sell there.
        if (ExtraCounter is { } counter)
            UnlockStarters(counter);
        ShowCounter(celebrate);
    }

    /// <summary>Moves the whole day to the chosen counter: its menu, its stations and its event.</summary>
    public void RefreshCounter(bool celebrate)
    {
        Counter = ChosenCounter();
        SetUpBar();
        ShowCounter(celebrate);
        PickEvent();
    }

    public void ShowCounter(bool celebrate)
    {
        foreach (var section in All<BarCounter>())
            section.Show(IsCafeDay ? section.Counter is null or { IsFree: true } : section.Counter == Counter, celebrate, Feedback);
        making = Node.GetInChildren<BakeryCounter>();
        Hud?.RefreshCounters();
    }

    /// <summary>Opening at a counter that is not owned makes the day a trial, which only finishing it uses up.</summary>
    private void OpenCounter()
    {
        PickCounter(celebrate: false);
        trialToday = IsTrial;
        if (ExtraCounter is { } counter)
            Report((trialToday ? "try:" : "play:") + counter.Id);
    }

    private void UnlockStarters(CounterData counter)
    {
        foreach (var item in counter.Starters)
            Progress.Unlock(item);
    }
}
