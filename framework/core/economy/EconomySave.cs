namespace Zorvel;

public sealed class EconomySave
{
    public Dictionary<string, long> Balances { get; set; } = [];

    /// <summary>The currencies whose start amount has been granted.</summary>
    public List<string> Started { get; set; } = [];
}
