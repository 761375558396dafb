/*
 * Translates game events into progression, resource, ad and design calls on an analytics SDK,
 * which may be absent. InitializeAsync must run first: until it sets ready, Track and
 * SetUserProperty drop what they are given. Track picks the call by event name, and the private
 * helpers turn loose parameters into cleaned names, numbers and fields. Coins from orders and
 * tables gather in takings, which goes out as one sum when a day completes or fails, or on
 * Dispose.
 */
using static Cafe.IAnalyticsSdk;
using Parameters = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Cafe;

/// <summary>Turns the hub's events into those of the analytics service. A day's many small earnings go as one sum.</summary>
public sealed class CafeAnalyticsProvider(IConsentService? consent = null, IAnalyticsSdk? sdk = null) : IAnalyticsProvider, IDisposable
{
    public const string Coins = "coins";
    public const string AdSdk = "mediation";

    private const string IdMarks = "-_.";
    private const string DesignMarks = "-_.,()!?";
    private const int ItemIdLength = 32;
    private const int NameLength = 64;
    private const int NameParts = 5;

    /// <summary>
    /// Prefixes, not whole names: TypeOf matches them against the start of a source.
    /// </summary>
    private static readonly string[] RewardSources =
        ["level_reward", "cafe_level", "regular_", "daily", "chest", "progress_chest", "spin", "mission"];

    private readonly Dictionary<string, string> userFields = [];

    /// <summary>The service, once it has been started.</summary>
    private IAnalyticsSdk? ready;
    /// <summary>
    /// Coins earned from orders and tables and not yet sent.
    /// </summary>
    private int takings;

    public static IReadOnlyList<string> ItemTypes { get; } = ["Service", "Reward", "Ad", "Unlock", "Upgrade", "Skin", "Other"];

    public Task InitializeAsync(CancellationToken ct)
    {
        if (sdk != null)
        {
            sdk.Initialize([Coins], ItemTypes);
            // Set only after Initialize, and before ApplyConsent, which does nothing while ready
            // is null.
            ready = sdk;
            ApplyConsent();
            consent?.Changed += ApplyConsent;
        }

        return Task.CompletedTask;
    }

    public void Track(string eventName, Parameters? parameters)
    {
        if (ready == null || string.IsNullOrEmpty(eventName))
            return;

        parameters ??= new Dictionary<string, object>();
        switch (eventName)
        {
            case "level_start":
                takings = 0;
                ready.Progression(Status.Start, Day(parameters));
                break;
            case "level_complete":
                // Sent before the progression call, so the day's coins precede its end.
                FlushTakings();
                ready.Progression(Status.Complete, Day(parameters), Int(parameters, "stars"), Fields(parameters));
                break;
            case "level_fail":
                FlushTakings();
                ready.Progression(Status.Fail, Day(parameters), fields: Fields(parameters));
                break;
            case "ad_rewarded":
                Ad(parameters);
                break;
            case "currency_earn" or "currency_spend":
                Resource(earn: eventName == "currency_earn", parameters);
                break;
            default:
                ready.Design(DesignName(eventName), Number(parameters, "value"), Fields(parameters));
                break;
        }
    }

    public void SetUserProperty(string name, string? value)
    {
        if (ready == null || string.IsNullOrEmpty(name))
            return;
        userFields[name] = value ?? "";
        // The SDK gets a fresh copy of the whole set, so later edits to userFields cannot change
        // what it holds.
        ready.GlobalFields = new Dictionary<string, string>(userFields);
    }

    public void Dispose()
    {
        consent?.Changed -= ApplyConsent;
        FlushTakings();
    }

    /// <summary>
    /// The first match wins: "daily_x2" is an "Ad", since "_x" is tested before the reward
    /// prefixes. Each result must also be listed in ItemTypes, which Initialize receives.
    /// </summary>
    private static string TypeOf(string source)
    {
        return Begins("menu_") ? "Unlock"
            : Begins("upgrade_") ? "Upgrade"
            : Begins("skin_") ? "Skin"
            : source == "free_coins" || source.Contains("_x") ? "Ad"
            : RewardSources.Any(Begins) ? "Reward"
            : "Other";

        bool Begins(string prefix) => source.StartsWith(prefix, StringComparison.Ordinal);
    }

    /// <summary>
    /// Level 7 gives "Day007", a missing level "Day000", and 1200 is held at "Day999".
    /// </summary>
    private static string Day(Parameters parameters) => $"Day{Math.Clamp(Int(parameters, "level"), 0, 999):000}";

    /// <summary>
    /// Keeps the first five colon-separated parts and fills empty ones: "shop::open now" becomes
    /// "shop:_:open_now".
    /// </summary>
    private static string DesignName(string name) =>
        string.Join(':', name.Split(':').Take(NameParts).Select(part => part == "" ? "_" : Clean(part, DesignMarks, NameLength)));

    /// <summary>
    /// Nulls are left out, and values of other types are sent as text. "stars" stays in, so a
    /// completed day sends it both as score and as field.
    /// </summary>
    private static Dictionary<string, object> Fields(Parameters parameters) => parameters
        .Where(field => field is { Key: not ("level" or "value"), Value: not null })
        .ToDictionary(
            field => field.Key, field => field.Value is bool or string or int or long or float or double ? field.Value : $"{field.Value}");

    /// <summary>
    /// Null when the value is missing or of another type, even a numeric string; Int turns that
    /// into 0.
    /// </summary>
    private static float? Number(Parameters parameters, string name) =>
        parameters.GetValueOrDefault(name) is (int or long or float or double) and var number ? Convert.ToSingle(number) : null;

    private static int Int(Parameters parameters, string name) => Maths.RoundToInt(Number(parameters, name) ?? 0);

    private static string Text(Parameters parameters, string name) => $"{parameters.GetValueOrDefault(name)}";

    /// <summary>
    /// Cuts first, then swaps each disallowed character for one underscore, so the result never
    /// exceeds the length.
    /// </summary>
    private static string Clean(string text, string allowed, int length) =>
        string.Concat(text.Take(length).Select(letter => char.IsAsciiLetterOrDigit(letter) || allowed.Contains(letter) ? letter : '_'));

    /// <summary>
    /// Submission stops only when GDPR applies and ad consent is false; without a consent service
    /// it stays on.
    /// </summary>
    private void ApplyConsent() => ready?.SubmissionEnabled = consent is not { GdprApplies: true, AdConsent: false };

    private void Ad(Parameters parameters)
    {
        var placement = Clean(Text(parameters, "placement"), IdMarks, NameLength) is { Length: > 0 } named ? named : "default";
        ready?.RewardedVideo(AdAction.Show, AdSdk, placement);
        // Only a boolean true counts as rewarded; the show is reported either way.
        if (parameters.GetValueOrDefault("rewarded") is true)
            ready?.RewardedVideo(AdAction.RewardReceived, AdSdk, placement);
    }

    private void Resource(bool earn, Parameters parameters)
    {
        var (amount, source) = (Int(parameters, "amount"), Text(parameters, "source"));
        if (amount <= 0)
            return;
        // Orders of 12, 8 and 5 coins add 25 to takings and send nothing yet. Spending goes out at
        // once, whatever its source.
        if (earn && source is "order" or "table")
            takings += amount;
        else
            ready?.Resource(earn ? Flow.Source : Flow.Sink, Coins, amount, TypeOf(source), Clean(source, IdMarks, ItemIdLength));
    }

    private void FlushTakings()
    {
        if (takings > 0)
            ready?.Resource(Flow.Source, Coins, takings, "Service", "takings");
        // Cleared so that a second flush, such as Dispose after a completed day, sends nothing
        // twice.
        takings = 0;
    }
}
