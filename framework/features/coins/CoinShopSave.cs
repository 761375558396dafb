namespace Zorvel;

public sealed class CoinShopSave
{
    /// <summary>The local date that <see cref="FreeUsed"/> belongs to.</summary>
    public string FreeDate { get; set; } = "";

    public int FreeUsed { get; set; }
}
