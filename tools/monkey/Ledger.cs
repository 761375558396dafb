using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>Adds up the wallet's events from launch to launch, to hold the wallet and the coin counter against.</summary>
public sealed class Ledger
{
    private long coins;

    /// <summary>Call at each launch, which starts with a new event bus.</summary>
    public void Follow() => EventBus.Subscribe<CurrencyChangedEvent>(change => coins += change.Delta);

    public void Check(IEconomyService economy)
    {
        if (economy.Get(economy.Soft) != coins)
            throw new InvalidOperationException($"The wallet holds {economy.Get(economy.Soft)} coins, but its events add up to {coins}.");
    }

    /// <summary>Waits for the coins in flight to land.</summary>
    public void CheckCounter(GameDriver game)
    {
        const float LongestFlight = 6;
        var pill = game.UI.Get<MenuScreen>().Node.GetInChildren<CurrencyPill>()!;
        for (var until = Time.Unscaled + LongestFlight; pill.Shown != coins; game.Host.Step())
        {
            if (Time.Unscaled > until)
                throw new InvalidOperationException($"The coin counter stays at {pill.Shown}, with {coins} in the wallet.");
        }
    }
}
