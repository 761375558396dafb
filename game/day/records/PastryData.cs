namespace Cafe;

/// <summary>A pastry from a shelf.</summary>
public sealed class PastryData : GoodsData;
