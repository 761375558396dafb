using Cafe.Desktop;
using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>
/// Plays the game properly, with fits of mischief in between. It stops at a logged error, a screen there is no way out of, a bar that
/// no longer serves, a day that does not end, or coins that do not add up.
/// </summary>
public sealed class Monkey
{
    private const float LongestDay = 400;
    private const float LongestWait = 20;
    private const float FranticPace = 0.03f;
    private const int PranksRemembered = 25;

    /// <summary>Long enough for a prank's tap that the bar keeps for later to be carried out.</summary>
    private const float Settle = CafeDay.KeepSeconds + 1;

    private readonly Random random;
    private readonly MonkeyReport report;
    private readonly Ledger ledger = new();
    private readonly Queue<string> lastPranks = [];
    private readonly float minutes;
    private HeadlessOptions options;
    private GameDriver game = null!;
    private float openedAt;
    private int savedDay = 1;

    private Monkey(float minutes, int seed, string folder)
    {
        (this.minutes, random, report) = (minutes, new(seed), new() { Seed = seed });
        options = new() { DataFolder = folder };
    }

    private bool GoesOn => report.Minutes < minutes && report.Faults.Count == 0;

    public static MonkeyReport Run(float minutes, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("monkey-");
        try
        {
            var monkey = new Monkey(minutes, seed, folder.FullName);
            while (monkey.GoesOn)
                monkey.PlayUntilQuit();
            monkey.report.Minutes = Math.Round(monkey.report.Minutes, 1);
            monkey.report.LastPranks.AddRange(monkey.report.Faults.Count > 0 ? monkey.lastPranks : []);
            return monkey.report;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private bool OneIn(int chances) => random.Next(chances) == 0;

    private void PlayUntilQuit()
    {
        var host = new HeadlessHost(options with { Seed = random.Next(), FrameTime = OneIn(3) ? 1 / 24f : 1 / 60f });
        host.Stepped += () => report.Minutes += Math.Min(Time.UnscaledDelta, Time.LongestFrame) / 60;
        Log.Guard(() => Launch(host));
        report.Faults.AddRange(host.TakeErrors());
        for (var quits = false; GoesOn && !quits; report.Faults.AddRange(host.TakeErrors()))
        {
            quits = OneIn(25);
            Log.Guard(quits ? Misbehave : PlayBout);
        }

        if (report.Faults.Count == 0)
            savedDay = game.Day.DayNumber + (game.Flow.State == GameState.Menu || game.Day.IsOpenForService ? 0 : 1);
        options = options with { UtcNow = host.UtcNow, ScreenSize = host.ScreenSize };
        host.Loop.Dispose();
        report.Faults.AddRange(host.TakeErrors());
        host.Dispose();
    }

    private void Launch(HeadlessHost host)
    {
        Note("launch");
        report.Launches++;
        game = new(host, new Sandbox(ledger), settle: false);
        EventBus.Subscribe<LevelStartedEvent>(_ => openedAt = Time.Now);
        EventBus.Subscribe<LevelWonEvent>(_ => report.Days[game.Day.Counter!.Id] = report.Days.GetValueOrDefault(game.Day.Counter.Id) + 1);
        if (game.Day.DayNumber != savedDay)
            throw new InvalidOperationException($"The game was left before day {savedDay}, and came back on day {game.Day.DayNumber}.");
    }

    private void PlayBout()
    {
        Misbehave();
        Note("find the way back");
        game.FindTheWayBack();
        ledger.Check(game.Get<IEconomyService>());
        if (game.Flow.State == GameState.Menu)
            BetweenDays();
        else
            Work();
    }

    private void Misbehave()
    {
        var mischief = new Mischief(game, random);
        for (var left = random.Next(1, 50); left > 0; left--, report.Pranks++)
        {
            if (((Component?)game.UI.TopPopup ?? game.OpenCard) is { } open)
                report.Visited.Add(open.GetType().Name);
            Note(mischief.Prank());
            mischief.Hesitate();
        }
    }

    private void BetweenDays()
    {
        ledger.CheckCounter(game);
        var choice = random.Next(10);
        Note($"between days {choice}");
        if (choice < 2)
        {
            Grow();
        }
        else if (choice < 3 && !game.Day.IsTrial)
        {
            new Shopper(game).Shop(stay: true);
        }
        else if (choice < 7 && !game.UI.IsAnyPopupOpen)
        {
            game.Tap(game.UI.Get<MenuScreen>().PlayButton);
        }
    }

    /// <summary>An hour of honest play would reach neither the later counters nor a full menu.</summary>
    private void Grow()
    {
        var day = game.Day;
        game.SkipTo(day.DayNumber + random.Next(6), day.Config.CafeLevel(day.Progress.Reputation) + random.Next(3));
        game.Earn(random.Next(3000));
        game.Choose(day.Config.Counters[random.Next(day.Config.Counters.Count)]);
        if (OneIn(12))
            game.BuyEverything();
    }

    /// <summary>Whatever state the mischief left the bar in, a quick player must be able to serve from it.</summary>
    private void Work()
    {
        // A prank's tap may still wait for what it needs and then start a good, filling the board under the player's next tap.
        // The player cannot see such a tap, so it looks on while the bar settles, as anyone would after a flurry of presses.
        Note("watch the bar settle");
        game.Host.Run(Settle);

        var (day, began, barista) = (game.Day, Time.Now, new Barista(game.Day));
        var (atLeast, lastAble) = (random.Next(25), Time.Now);
        Note("work");
        game.Work(OneIn(3) ? FranticPace : Pace.Fast, until: () =>
        {
            if (barista.NextTap() != null || !day.WaitingLines.Any())
                lastAble = Time.Now;
            if (Time.Now - lastAble > LongestWait)
                throw new TimeoutException($"The bar is jammed. Ordered: {Ordered(day)}. On the counter: {OnCounter(day)}.");
            return lastAble > began + atLeast;
        });
        if (Time.Now - openedAt > LongestDay)
            throw new TimeoutException($"Day {day.DayNumber} does not end.");
    }

    private static string Ordered(CafeDay day) => string.Join(", ", day.WaitingLines.Select(line => Describe(line.Item, line.Extras)));

    private static string OnCounter(CafeDay day) => string.Join(
        ", ", day.Node.GetAllInChildren<ServableItem>().Select(Customer.ItemOf).Select(thing => Describe(thing.Item, thing.Toppings)));

    private static string Describe(MenuItemData? item, IEnumerable<ToppingData>? toppings) =>
        string.Join('+', (toppings ?? []).Prepend(item).Select(part => part?.Id));

    private void Note(string what)
    {
        lastPranks.Enqueue($"{report.Minutes * 60:0.00} {what}");
        if (lastPranks.Count > PranksRemembered)
            lastPranks.Dequeue();
    }

    /// <summary>The desktop's back ends, kept from setting real reminders, with the ledger listening from the very start.</summary>
    private sealed class Sandbox(Ledger ledger) : IInstaller
    {
        public void Install(ScopeBuilder builder)
        {
            ledger.Follow();
            new DesktopPlatform().Install(builder);
            builder.Register<HeldReminders>();
        }
    }
}
