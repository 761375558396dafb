namespace Zorvel;

/// <summary>An SDK's rewarded ad unit. A show ends with one <see cref="Closed"/> or <see cref="DisplayFailed"/>.</summary>
public interface IRewardedAd : IDisposable
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action? Displayed;

    event Action<string>? DisplayFailed;

    /// <summary>May come before the close, or shortly after it.</summary>
    event Action? Rewarded;

    event Action? Closed;

    bool IsReady { get; }

    void Load();

    void Show();
}
