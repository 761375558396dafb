/*
 * Keeps the currency balances in the save record and reports each change, first to direct
 * listeners and then on the event bus. Booting grants start amounts, while Add and TrySpend check
 * their input; all of them reach Apply, the one place that writes a balance.
 */
namespace Zorvel;

public sealed class EconomyService(GameConfig config, ISaveService save) : IEconomyService, IBootTask
{
    /// <summary>The source of a currency's start amount.</summary>
    public const string StartSource = "start";

    public event Action<CurrencyChangedEvent>? Changed;

    public CurrencyDefinition? Soft => config.SoftCurrency;

    public int BootOrder => BootStage.Economy;

    private EconomySave Data => field ??= save.Get<EconomySave>("economy");

    public Task BootAsync(CancellationToken ct)
    {
        _ = Data;
        GrantStartAmount(Soft);
        foreach (var currency in config.Currencies)
            GrantStartAmount(currency);
        return Task.CompletedTask;
    }

    public long Get(CurrencyDefinition? currency) => currency == null ? 0 : Data.Balances.GetValueOrDefault(currency.Id);

    public bool CanAfford(CurrencyDefinition? currency, long amount) => amount <= 0 || Get(currency) >= amount;

    public void Add(CurrencyDefinition? currency, long amount, string source)
    {
        if (currency != null && amount > 0)
            Apply(currency, amount, source);
    }

    public bool TrySpend(CurrencyDefinition? currency, long amount, string sink)
    {
        // A null currency fails even at a price of 0, while a known one accepts 0 or less without
        // a write or an event.
        if (currency == null || !CanAfford(currency, amount))
            return false;
        if (amount > 0)
            Apply(currency, -amount, sink);
        return true;
    }

    private void GrantStartAmount(CurrencyDefinition? currency)
    {
        // The soft currency may also be in the configured list, and this check makes its second
        // grant do nothing.
        if (currency == null || Data.Started.Contains(currency.Id))
            return;
        Data.Started.Add(currency.Id);
        save.MarkDirty();
        Add(currency, currency.StartAmount, StartSource);
    }

    private void Apply(CurrencyDefinition currency, long delta, string source)
    {
        // Summed in 128 bits, so a grant near long.MaxValue stops there instead of wrapping to a
        // negative balance. The event still carries the full delta.
        var balance = (long)Int128.Clamp((Int128)Get(currency) + delta, 0, long.MaxValue);
        Data.Balances[currency.Id] = balance;
        save.MarkDirty();

        var change = new CurrencyChangedEvent(currency, balance, delta, source);
        Changed?.Invoke(change);
        EventBus.Raise(change);
    }
}
