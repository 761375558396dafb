/*
 * Passes each tracked event to the providers one after another, and logs a failure in one so that
 * the rest still get the event. Until BootAsync has tried to start them, Track only queues; the
 * boot step then sets the flag and sends what was held in order of arrival. The constructor
 * subscribes to the level and currency events on the EventBus, so those raised before boot are
 * held too, and Dispose has to undo the same subscriptions.
 */
namespace Zorvel;

/// <summary>Fans events out to every provider, holds them until those have started, and reports level and currency events itself.</summary>
public sealed class AnalyticsService : IAnalyticsService, IBootTask, IDisposable
{
    private const string Tag = "Analytics";

    private readonly IReadOnlyList<IAnalyticsProvider> providers;
    private readonly Queue<(string Name, IReadOnlyDictionary<string, object>? Parameters)> queued = [];
    private bool initialized;

    public AnalyticsService(IReadOnlyList<IAnalyticsProvider> providers)
    {
        this.providers = providers;
        EventBus.Subscribe<LevelStartedEvent>(OnLevelStarted);
        EventBus.Subscribe<LevelWonEvent>(OnLevelWon);
        EventBus.Subscribe<LevelLostEvent>(OnLevelLost);
        EventBus.Subscribe<LevelRevivedEvent>(OnLevelRevived);
        EventBus.Subscribe<CurrencyChangedEvent>(OnCurrencyChanged);
    }

    public int BootOrder => BootStage.Analytics;

    public async Task BootAsync(CancellationToken ct)
    {
        foreach (var provider in providers)
        {
            // A provider that fails to start is logged but stays in the list, so it is still
            // handed events later.
            try
            {
                await provider.InitializeAsync(ct);
            }
            catch (Exception error)
            {
                ZorvelLog.Error(Tag, $"{provider.GetType().Name} failed to start: {error.Message}");
            }
        }

        // Set before the queue is emptied, so an event tracked from within a Send goes straight
        // out instead of joining the queue. If the bootstrapper stops waiting for this task, the
        // task runs on and events stay held until it gets here.
        initialized = true;
        while (queued.TryDequeue(out var held))
            Send(held.Name, held.Parameters);
    }

    public void Track(string eventName) => Track(eventName, null);

    public void Track(string eventName, IReadOnlyDictionary<string, object>? parameters)
    {
        if (initialized)
            Send(eventName, parameters);
        else
            queued.Enqueue((eventName, parameters));
    }

    public void SetUserProperty(string name, string value)
    {
        foreach (var provider in providers)
        {
            try
            {
                provider.SetUserProperty(name, value);
            }
            catch (Exception error)
            {
                ZorvelLog.Error(Tag, error.Message);
            }
        }
    }

    public void Dispose()
    {
        EventBus.Unsubscribe<LevelStartedEvent>(OnLevelStarted);
        EventBus.Unsubscribe<LevelWonEvent>(OnLevelWon);
        EventBus.Unsubscribe<LevelLostEvent>(OnLevelLost);
        EventBus.Unsubscribe<LevelRevivedEvent>(OnLevelRevived);
        EventBus.Unsubscribe<CurrencyChangedEvent>(OnCurrencyChanged);
    }

    private void Send(string eventName, IReadOnlyDictionary<string, object>? parameters)
    {
        foreach (var provider in providers)
        {
            try
            {
                provider.Track(eventName, parameters);
            }
            catch (Exception error)
            {
                ZorvelLog.Error(Tag, $"{provider.GetType().Name}: {error.Message}");
            }
        }
    }

    /// <summary>
    /// The explicit "this." is needed: Track with tuples is an extension method, which builds the
    /// dictionary and calls the instance Track.
    /// </summary>
    private void OnLevelStarted(LevelStartedEvent started) =>
        this.Track(AnalyticsEvents.LevelStart, ("level", started.LevelNumber), ("attempt", started.Attempt));

    /// <summary>
    /// The cast drops the fraction, so a duration of 59.9 is reported as 59.
    /// </summary>
    private void OnLevelWon(LevelWonEvent won) =>
        this.Track(AnalyticsEvents.LevelComplete, ("level", won.LevelNumber), ("duration", (int)won.Duration), ("stars", won.Stars));

    private void OnLevelLost(LevelLostEvent lost) =>
        this.Track(AnalyticsEvents.LevelFail, ("level", lost.LevelNumber), ("duration", (int)lost.Duration), ("reason", lost.Reason ?? ""));

    private void OnLevelRevived(LevelRevivedEvent revived) =>
        this.Track(AnalyticsEvents.LevelRevive, ("level", revived.LevelNumber), ("count", revived.ReviveCount));

    /// <summary>
    /// The sign goes into the event's name and the size into its amount: a Delta of -50 becomes
    /// currency_spend with amount 50.
    /// </summary>
    private void OnCurrencyChanged(CurrencyChangedEvent change)
    {
        // Past this check Delta is not zero, so the choice below between earning and spending has
        // no third case.
        if (change.Delta == 0 || change.Currency == null || change.Source == EconomyService.StartSource)
            return;
        this.Track(
            change.Delta > 0 ? AnalyticsEvents.CurrencyEarn : AnalyticsEvents.CurrencySpend,
            ("currency", change.Currency.Id), ("amount", Math.Abs(change.Delta)), ("source", change.Source ?? ""));
    }
}
