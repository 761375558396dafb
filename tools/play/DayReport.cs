namespace Cafe.Tools;

/// <summary>
/// One day of the automatic player; the coins are those left after shopping. The faults are taps that the bar refused against the
/// player's reading, refusals that answer no tap, cups handed to the wrong customer, payments, combos and books that don't add up,
/// and customers lost at a quick pace.
/// </summary>
public sealed record DayReport(
    int Day, string? Counter, string? Event, int Served, int Lost, int Earned, int Target, int Stars, long Coins, int CafeLevel,
    IReadOnlyList<string> Bought, IReadOnlyList<string> Faults, IReadOnlyList<string> Errors);
