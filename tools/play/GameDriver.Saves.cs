namespace Cafe.Tools;

// Short cuts to a cafe that would take weeks to grow. Each works between days, and loads the day anew.
public sealed partial class GameDriver
{
    public void Arrange(Action<CafeProgress> change)
    {
        change(Day.Progress);
        Flow.ReloadMenuLevel();
        Settle();
    }

    public void SkipTo(int day, int cafeLevel) => Arrange(progress =>
    {
        Get<ILevelProgress>().SetLevel(day);
        progress.AddReputation(Enumerable.Range(1, cafeLevel - 1).Sum(Day.Config.ReputationToNext) - progress.Reputation);
        progress.LevelRewarded = cafeLevel;
    });

    public void Earn(long coins) => Get<IEconomyService>().Add(Get<IEconomyService>().Soft, coins, "cheat");

    /// <summary>Makes a counter the player's own, and today's.</summary>
    public void Choose(CounterData counter) => Arrange(progress =>
    {
        if (!progress.OwnsCounter(counter))
            progress.BuyCounter(counter, Day.DayNumber);
        foreach (var item in counter.Starters)
            progress.Unlock(item);
        progress.TodayCounterId = counter.IsFree ? null : counter.Id;
    });

    /// <summary>Every item, upgrade and piece of decor, with nothing left for the guide to teach.</summary>
    public void BuyEverything() => Arrange(progress =>
    {
        foreach (var item in Day.Config.AllItems)
        {
            progress.Unlock(item);
            progress.MarkSeen(item);
        }

        progress.MarkAllTaught(Day.Config.AllItems);

        foreach (var upgrade in Day.Config.AllUpgrades.Concat(Day.Config.Decor))
            progress.SetLevel(upgrade, upgrade.MaxLevel);
    });
}
