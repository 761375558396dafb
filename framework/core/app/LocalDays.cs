using System.Globalization;

namespace Zorvel;

/// <summary>Local calendar days, as the save stores them.</summary>
public static class LocalDays
{
    public const string DateFormat = "yyyy-MM-dd";

    extension(ITimeService time)
    {
        public string Today => time.LocalNow.ToString(DateFormat, CultureInfo.InvariantCulture);

        public TimeSpan UntilMidnight => TimeSpan.FromDays(1) - time.LocalNow.TimeOfDay;

        /// <summary>Whole days from a stored date to today; as many as can be when the text is no date.</summary>
        public int DaysSince(string date) =>
            DateTime.TryParseExact(date, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var then)
                ? (time.LocalNow.Date - then).Days
                : int.MaxValue;

        /// <summary>The time since a stored moment, given in UTC ticks.</summary>
        public TimeSpan Since(long utcTicks) => new(time.UtcNow.Ticks - utcTicks);
    }
}
