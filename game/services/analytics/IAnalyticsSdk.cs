namespace Cafe;

/// <summary>An outside analytics service. The platform registers one only when it has been set up.</summary>
public interface IAnalyticsSdk
{
    enum Status { Start, Complete, Fail }

    /// <summary>Coins in, or coins out.</summary>
    enum Flow { Source, Sink }

    enum AdAction { Show, RewardReceived }

    bool SubmissionEnabled { set; }

    /// <summary>Attached to every later event.</summary>
    IReadOnlyDictionary<string, string> GlobalFields { set; }

    void Initialize(IReadOnlyList<string> currencies, IReadOnlyList<string> itemTypes);

    void Progression(Status status, string day, int? score = null, IReadOnlyDictionary<string, object>? fields = null);

    void Resource(Flow flow, string currency, int amount, string itemType, string itemId);

    void RewardedVideo(AdAction action, string network, string placement);

    void Design(string id, float? value, IReadOnlyDictionary<string, object> fields);
}
