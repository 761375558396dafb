namespace Cafe.Tools;

/// <summary>One day of the automatic player; the coins are those left after shopping.</summary>
public sealed record DayReport(
    int Day, string? Counter, string? Event, int Served, int Lost, int Earned, int Target, int Stars, long Coins, int CafeLevel,
    IReadOnlyList<string> Bought, IReadOnlyList<string> Errors);
