namespace Zorvel;

/// <summary>The consent SDK. Its requests answer none for success, or else a text that says what failed.</summary>
public interface IUmpBridge
{
    bool IsAvailable { get; }

    string? UnavailableReason { get; }

    bool PrivacyOptionsRequired { get; }

    Task<string?> RequestInfoUpdate(bool debugAsEea, IReadOnlyList<string>? testDeviceIds);

    Task<string?> ShowFormIfRequired();

    Task<string?> ShowPrivacyOptionsForm();

    int GetTcfInt(string key, int fallback);

    string GetTcfString(string key);

    void Reset();
}
