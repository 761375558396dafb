namespace Zorvel;

public sealed class StoreReviewConfig
{
    public bool Enabled { get; init; } = true;

    /// <summary>Asks once after the first win at or past each of these levels.</summary>
    public IReadOnlyList<int> AfterLevels { get; init; } = [5, 20, 50];

    public int MinDaysBetween { get; init => field = Math.Max(value, 0); } = 14;
}
