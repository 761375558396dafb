namespace Zorvel;

/// <summary>The wallet. Every grant names its source and every spend its sink.</summary>
public interface IEconomyService
{
    CurrencyDefinition? Soft { get; }

    long Get(CurrencyDefinition? currency);

    bool CanAfford(CurrencyDefinition? currency, long amount);

    /// <summary>Amounts of 0 or less are ignored.</summary>
    void Add(CurrencyDefinition? currency, long amount, string source);

    bool TrySpend(CurrencyDefinition? currency, long amount, string sink);

    event Action<CurrencyChangedEvent>? Changed;
}
