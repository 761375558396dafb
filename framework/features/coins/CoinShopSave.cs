namespace Zorvel;

public sealed class CoinShopSave : ISaveRecord
{
    /// <summary>The local date that <see cref="FreeUsed"/> belongs to.</summary>
    public string FreeDate { get; set; } = "";

    public int FreeUsed { get; set; }

    public void Repair() => FreeUsed = Math.Max(FreeUsed, 0);
}
