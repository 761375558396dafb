using System.Globalization;

namespace Zorvel;

/// <summary>Short texts for amounts and durations, the same in every language.</summary>
public static class NumberFormat
{
    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Qa", "Qi"];
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>In full up to five digits ("12,345"), and short beyond.</summary>
    public static string Currency(long value) => value is >= -99_999 and <= 99_999 ? value.ToString("N0", Invariant) : Short(value);

    /// <summary>Three digits at most, cut off and never rounded up: 1999 is "1.99K".</summary>
    public static string Short(long value)
    {
        // Decimals hold every 64-bit magnitude and divide by ten exactly.
        var amount = Math.Abs((decimal)value);
        var suffix = 0;
        for (; amount >= 1000; suffix++)
            amount /= 1000;

        var cut = Math.Round(amount, amount >= 100 ? 0 : amount >= 10 ? 1 : 2, MidpointRounding.ToZero);
        return (value < 0 ? "-" : "") + cut.ToString("0.##", Invariant) + Suffixes[suffix];
    }

    /// <summary>"1:05" or "25:01:01", with the seconds rounded up.</summary>
    public static string Duration(double seconds)
    {
        var whole = seconds > 0 ? (long)Math.Ceiling(seconds) : 0;
        return whole < 3600
            ? string.Create(Invariant, $"{whole / 60}:{whole % 60:00}")
            : string.Create(Invariant, $"{whole / 3600}:{whole % 3600 / 60:00}:{whole % 60:00}");
    }
}
