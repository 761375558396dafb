namespace Zorvel;

public sealed class EconomySave : ISaveRecord
{
    public Dictionary<string, long> Balances { get; set; } = [];

    /// <summary>The currencies whose start amount has been granted.</summary>
    public List<string> Started { get; set; } = [];

    public void Repair() => Balances = Balances.ToDictionary(balance => balance.Key, balance => Math.Max(balance.Value, 0));
}
