using Zorvel.UI;

namespace Cafe.Tools;

public sealed partial class GameDriver
{
    private const float LongestDay = 400;

    /// <summary>Presses Play.</summary>
    public void OpenCafe()
    {
        if (UI.IsAnyPopupOpen)
            Settle();
        Tap(UI.Get<MenuScreen>().PlayButton);
        Host.RunUntil(() => Day.IsOpenForService);
    }

    /// <summary>Works the counter until the condition holds or the day has ended.</summary>
    /// <param name="pace">The seconds between taps.</param>
    /// <param name="refused">Told of each tap that the bar refuses, while play goes on; without it, such a tap throws.</param>
    /// <param name="watch">Told of each tap, so that it can tell the refusals that answer one from those that come later.</param>
    public void Work(float pace = Pace.Fast, Func<bool>? until = null, Action<string>? refused = null, DayWatch? watch = null)
    {
        const float Glance = 0.1f, LongestCover = 3;
        var barista = new Barista(Day);
        var (deadline, lastProgress) = (Time.Unscaled + LongestDay, Time.Unscaled);
        while (Day.IsOpenForService && until?.Invoke() != true)
        {
            if (Time.Unscaled > deadline)
                throw new TimeoutException($"Day {Day.DayNumber} does not end.");

            var target = barista.NextTap();
            var point = target == null ? null : Reach(target);
            var answer = target == null ? null : new BarAnswer(this, target);
            if (point != null)
            {
                watch?.Tapping();
                barista.Tapped(target!);
                Host.Click(point.Value);
            }
            else if (target != null && Time.Unscaled > lastProgress + LongestCover)
            {
                watch?.Tapping();
                barista.Tapped(target);
                Tap(target, patience: 0);
            }
            else
            {
                answer = null;
            }

            if (answer != null)
                watch?.Answered(answer.Said());

            // The player tapped only what it saw a use for, so a refusal is a fault of the bar or of the player's reading.
            if (answer?.Refusal() is { } refusal)
            {
                if (refused == null)
                    throw new RefusedTapException(refusal);
                refused(refusal);
                barista.Refused(target!);
            }

            if (target == null || point != null)
                lastProgress = Time.Unscaled;
            Host.Run(point != null ? pace : Glance);
        }
    }

    /// <summary>The fullest the screen gets: everything bought, rush hour, a combo running, five customers and their cups.</summary>
    public void ReachBusiestMoment()
    {
        SkipTo(day: 30, cafeLevel: 20);
        BuyEverything();
        OpenCafe();
        Day.StartRush();
        Work(until: () => Day.Combo >= 3);
        while (Day.Queue.Spawn())
            Host.Run(0.2f);

        Host.RunUntil(() => Day.Queue.Customers.All(customer => customer.IsWaiting));
        foreach (var drink in Day.WaitingLines.Select(line => line.Item).OfType<DrinkData>().Take(5).ToList())
            Tap(Station<DispenserButton>(button => button.Drink == drink));
        Host.Run(4.5f);
    }

    /// <summary>From the day's end, through its results, to the next day's menu.</summary>
    /// <param name="watch">Reads the results, once the last coins have landed, and the wallet once they are all paid.</param>
    public void GoHome(DayWatch? watch = null)
    {
        const float Glance = 1;
        var summary = Day.Hud!.Summary;
        Host.RunUntil(() => summary.IsOpen);
        Host.Run(Glance);
        watch?.ReadSummary(summary);
        if (Day.Stats.LevelUp != null)
            Tap(summary.LevelUpButton);
        if (summary.CanDouble)
        {
            Tap(summary.DoubleButton);
            Host.RunUntil(() => !summary.CanDouble);
        }

        watch?.ReadWallet(summary);
        Tap(summary.ContinueButton);
        Tap(UI.Get<LevelCompleteScreen>().ContinueButton, patience: 15);
        Host.RunUntil(() => Flow.State == GameState.Menu || UI.IsAnyPopupOpen);
        Settle();
        Host.RunUntil(() => Flow.State == GameState.Menu);
        Settle();
    }

    /// <summary>Waits for whatever the game opens by itself, takes what that offers, and closes it.</summary>
    public void Settle()
    {
        Host.Run(1);
        for (var tries = 0; UI.TopPopup is { } popup; tries++)
        {
            if (tries > 20)
                throw new TimeoutException($"{popup} does not close.");

            var offer = popup switch { DailyRewardPopup daily => daily.ClaimButton, ChestPopup chest => chest.ActionButton, _ => null };
            if (offer is { IsRunning: true, IsInteractable: true })
                Tap(offer);
            else if (offer == null || tries > 5)
                Host.PressBack();
            Host.Run(1);
        }
    }
}
