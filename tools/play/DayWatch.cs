using System.Globalization;
using System.Text.RegularExpressions;
using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>
/// Looks at every frame of a day as a player would, and keeps its books. Each payment that floats over a customer must be what their
/// ticket cost on the menu, and a tip that their ticket, its patience bar, the combo badge and the shop's rows account for; the badge
/// must count one order after another, and a cup must go to the least patient of those who ordered it. The takings pill, the summary
/// and the wallet must add up to what floated, and the summary's stars must be those of the star bar. A refusal that is not the
/// answer to a tap in its own frame, such as a customer's "not mine" for a cup that flew to them, answers nothing the player did, so
/// it is the bar's fault.
/// </summary>
public sealed partial class DayWatch : IDisposable
{
    private readonly GameDriver game;
    private readonly CafeDay day;
    private readonly Node floats;
    private readonly Dictionary<Label, (string Text, float Alpha)> labels = [];
    private readonly List<string> faults = [];
    private readonly string left, trayFull;
    private readonly HandOvers handOvers;
    private readonly Payments payments;
    private readonly Books books;
    private readonly Refusals refusals;

    /// <param name="tips">What the player knows of tips, and has read in the shop for today.</param>
    public DayWatch(GameDriver game, TipBook tips)
    {
        (this.game, day) = (game, game.Day);
        floats = ((Component)game.Get<IFloatingText>()).Node;
        (left, trayFull) = (Loc.Get("customer.left"), Loc.Get("bar.tray_full"));
        handOvers = new(day, Fault);
        payments = new(tips, Fault);
        books = new(game, Fault);
        refusals = new(day, Fault);
        game.Host.Stepped += Look;
    }

    public IReadOnlyList<string> Faults => faults;

    public void Dispose() => game.Host.Stepped -= Look;

    /// <inheritdoc cref="Books.ReadSummary"/>
    public void ReadSummary(DaySummary summary) => books.ReadSummary(summary);

    /// <inheritdoc cref="Books.ReadWallet"/>
    public void ReadWallet(DaySummary summary) => books.ReadWallet(summary);

    /// <inheritdoc cref="Refusals.Tapping"/>
    public void Tapping() => refusals.Tapping();

    /// <inheritdoc cref="Refusals.Answered"/>
    public void Answered(string? said) => refusals.Answered(said);

    private static Regex Pattern(string format) =>
        new(Regex.Replace(Regex.Escape(format), @"\\\{(\d)}", match => match.Groups[1].Value == "2" ? @"(\d+)" : ".*"));

    /// <summary>The game writes coins in groups of three, "1,020"; the patterns read plain digits.</summary>
    private static string Ungrouped(string text) => Regex.Replace(text, @"(?<=\d),(?=\d{3})", "");

    private static List<int> Numbers(string text) =>
        [.. Regex.Matches(text.Replace(",", "").Replace(".", ""), @"\d+")
            .Select(match => int.Parse(match.Value, CultureInfo.InvariantCulture))];

    private void Fault(string what) => faults.Add($"Day {day.DayNumber}: {what}");

    private void Look()
    {
        if (!day.Exists())
            return;

        var (paid, ticked) = handOvers.LookAtCustomers();
        handOvers.LookAtFlights(ticked);
        payments.LookAtCombo(day);
        var money = new List<string>();
        var walkingOut = false;
        foreach (var label in NewFloats())
        {
            if (BarAnswer.IsTinted(label.Color, BarFeedback.Money))
                money.Add(Ungrouped(label.Text));
            else if (BarAnswer.IsTinted(label.Color, BarFeedback.Warning) && label.Text != left && label.Text != trayFull)
                refusals.Heard(label.Text);
            walkingOut |= label.Text == left;
        }

        payments.Judge(books.Book(paid, money));
        payments.Paid(paid.Count, walkingOut);
        books.LookAtToast();
        books.LookAtStars();
        books.LookAtLevelUp();
        refusals.ReportUnanswered();
    }

    /// <summary>Floating texts that showed up in this frame. A label is used again once its text has faded.</summary>
    private List<Label> NewFloats()
    {
        List<Label> fresh = [];
        foreach (var label in floats.GetAllInChildren<Label>())
        {
            var now = (label.Text, label.Alpha);
            var isNew = label.Node.Active
                && (!labels.TryGetValue(label, out var before) || before.Text != now.Text || now.Alpha > before.Alpha + 0.01f);
            labels[label] = label.Node.Active ? now : (now.Text, -1);
            if (isNew)
                fresh.Add(label);
        }

        return fresh;
    }
}
