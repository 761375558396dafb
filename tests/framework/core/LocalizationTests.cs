/*
 * Checks how the table of texts is read, how the language is chosen, and how amounts and durations
 * are written. Tests of look-ups start a rig with the small table in Config, while those for
 * CsvReader and NumberFormat call them directly.
 */
using Zorvel;

namespace Tests;

public class LocalizationTests
{
    /// <summary>
    /// Untidy on purpose: padded and capitalised headers, a padded key, a note, a blank line, and
    /// rows with English only.
    /// </summary>
    private static readonly GameConfig Config = FrameworkRig.Defaults with
    {
        Localization = "key, EN ,TR,fr\r\n# note,x\r\n\r\n hello ,Hello,Merhaba,Salut\r\nonly,One\\nline\r\npair,{0} of {1}\r\n",
    };

    /// <summary>
    /// In the expected text "|" parts fields and "/" parts records. A blank line inside the text is
    /// a record with one empty field, hence "//".
    /// </summary>
    [Theory]
    [InlineData("a\"b\"c,d\n", "abc|d")]
    [InlineData("\"a,\"\"b\"\"\",\r\n", "a,\"b\"|")]
    [InlineData("\"a\r\nb\"\n\nc", "a\r\nb//c")]
    [InlineData("", "")]
    public void Csv_is_split_into_records(string text, string expected) =>
        Assert.Equal(expected, string.Join('/', CsvReader.Read(text).Select(record => string.Join('|', record))));

    [Fact]
    public void The_choice_of_language_beats_the_device_and_changes_labels_at_once()
    {
        using var rig = new FrameworkRig(Config, options: new() { Describe = info => info with { SystemLanguage = "fr" } });
        var label = new RectNode("Text").Add<Label>();
        Scenes.Persistent.AddChild(label.Node.Add(new LocalizedText { Key = "hello" }));
        Assert.Equal("Salut", label.Text);

        rig.Get<ILocalization>().SetLanguage("tr");
        Assert.Equal("Merhaba", label.Text);
        rig.Restart();
        Assert.Equal("tr", Loc.Language);

        // The table has no "de", so the device's "fr" applies, not the earlier "tr".
        rig.Get<ILocalization>().SetLanguage("de");
        Assert.Equal("fr", Loc.Language);
    }

    [Fact]
    public void No_look_up_fails()
    {
        using var rig = new FrameworkRig(Config);
        rig.Get<ILocalization>().SetLanguage("tr");

        // Turkish lacks "only" and "pair", so English steps in. An unknown key returns itself, and
        // a pattern short of arguments comes back unfilled.
        Assert.Equal(
            ["One\nline", "missing", "# note", "1.5 of 2", "{0} of {1}"],
            [Loc.Get("only"), Loc.Get("missing"), Loc.Get("# note"), Loc.Format("pair", 1.5, 2), Loc.Format("pair", 1)]);
    }

    /// <summary>
    /// Rounding would turn 1999 into 2K. Currency writes digits in full below 100,000.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1150, "1.15K", "1,150")]
    [InlineData(1999, "1.99K", "1,999")]
    [InlineData(-12345, "-12.3K", "-12,345")]
    [InlineData(100_000, "100K", "100K")]
    [InlineData(999_999, "999K", "999K")]
    [InlineData(2_500_000_000, "2.5B", "2.5B")]
    [InlineData(long.MinValue, "-9.22Qi", "-9.22Qi")]
    public void Amounts_are_cut_off_not_rounded(long value, string brief, string currency) =>
        Assert.Equal((brief, currency), (NumberFormat.Short(value), NumberFormat.Currency(value)));

    /// <summary>
    /// 59.2 s becomes 60, shown as 1:00. Hours do not roll over into days: 90061 = 25 × 3600 + 61.
    /// </summary>
    [Theory]
    [InlineData(-3, "0:00")]
    [InlineData(59.2, "1:00")]
    [InlineData(3599, "59:59")]
    [InlineData(90061, "25:01:01")]
    public void Durations_round_up(double seconds, string expected) => Assert.Equal(expected, NumberFormat.Duration(seconds));
}
