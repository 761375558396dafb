namespace Cafe;

/// <summary>A bottled drink from the cooler.</summary>
public sealed class BottleData : GoodsData;
