namespace Zorvel;

public sealed class StoreReviewSave
{
    /// <summary>The level thresholds that have been used.</summary>
    public List<int> Asked { get; set; } = [];

    /// <summary>UTC ticks; 0 means never.</summary>
    public long LastAskTicks { get; set; }
}
