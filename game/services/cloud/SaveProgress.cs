using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cafe;

/// <summary>How far a save file has got. <see cref="Day"/> is 0 when the bytes hold no save that a start could load.</summary>
public readonly record struct SaveProgress(int Day, int Reputation, long Coins)
{
    public bool IsSave => Day >= 1;

    /// <summary>A game that has not got past its first day.</summary>
    public bool IsFresh => Day < 2 && Reputation <= 0;

    public static SaveProgress Of(byte[]? data)
    {
        try
        {
            // Read as the save store reads it, so that no copy is offered or installed that a start would then refuse.
            if (data is not { Length: > 0 } || JsonSaveService.ReadSections(data) is not { } sections)
                return default;

            var balances = sections["economy"]?["balances"] as JsonObject ?? [];
            return new(
                Math.Max(1, (int?)sections["levels"]?["level"] ?? 1),
                (int?)sections["cafe"]?["reputation"] ?? 0,
                balances.Select(balance => (long?)balance.Value ?? 0).Append(0).Max());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return default;
        }
    }

    /// <summary>By reputation, and then by day. Coins never decide.</summary>
    public bool IsAheadOf(SaveProgress other) => (Reputation, Day).CompareTo((other.Reputation, other.Day)) > 0;
}
