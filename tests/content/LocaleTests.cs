/*
 * Plays a day under a foreign culture, launches again on the same data folder and checks that day
 * and coins are still there.
 */
using System.Globalization;
using Cafe.Tools;
using Zorvel;

namespace Tests;

public class LocaleTests
{
    /// <summary>
    /// Turkish is kept as the language, while German falls back to English.
    /// </summary>
    [Theory]
    [InlineData("tr-TR", "tr")]
    [InlineData("de-DE", "en")]
    public void A_day_played_on_a_foreign_machine_is_there_after_a_restart(string locale, string language)
    {
        var culture = new CultureInfo(locale);
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var coins = Launch(game =>
            {
                // Both cultures write 1.5 with a comma, so the point shows that the launch has
                // replaced the culture.
                Assert.Equal((language, "1.5"), (Loc.Language, $"{1.5f}"));
                game.OpenCafe();
                game.Work(until: () => game.Day.Earned > 0);
                game.Day.CloseCafe();
                game.Work();
                game.GoHome();
            });

            Assert.True(coins > 0);
            Assert.Equal(coins, Launch(game => Assert.Equal(2, game.Day.DayNumber)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        long Launch(Action<GameDriver> play)
        {
            // Set anew for each launch, because the launch before it has changed the thread's
            // culture.
            CultureInfo.CurrentCulture = culture;
            using var host = new HeadlessHost(new()
            {
                DataFolder = folder.FullName,
                Describe = info => info with { SystemLanguage = culture.TwoLetterISOLanguageName },
            });
            var game = new GameDriver(host);
            play(game);
            return game.Day.Coins;
        }
    }
}
