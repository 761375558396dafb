namespace Zorvel;

/// <summary>The application went to the background, or came back.</summary>
public readonly record struct AppPausedEvent(bool Paused) : IEvent;

/// <summary>A balance changed by <paramref name="Delta"/> and is now <paramref name="Amount"/>.</summary>
public readonly record struct CurrencyChangedEvent(CurrencyDefinition? Currency, long Amount, long Delta, string? Source) : IEvent;

public readonly record struct UserSettingsChangedEvent : IEvent;

public readonly record struct LanguageChangedEvent(string Language) : IEvent;

public readonly record struct LevelLoadedEvent(int LevelNumber, LevelData? Data) : IEvent;

public readonly record struct LevelStartedEvent(int LevelNumber, int Attempt) : IEvent;

public readonly record struct LevelProgressEvent(float Progress) : IEvent;

/// <summary>The star at the zero-based <paramref name="Index"/> was earned, making <paramref name="Stars"/> in all.</summary>
public readonly record struct LevelStarEarnedEvent(int Index, int Stars) : IEvent;

/// <summary>Raised after the game flow has stored the win. The duration is in seconds of game time.</summary>
public readonly record struct LevelWonEvent(int LevelNumber, float Duration, int Stars) : IEvent;

/// <summary>The level was lost, or the player left or restarted it.</summary>
public readonly record struct LevelLostEvent(int LevelNumber, string? Reason, float Duration) : IEvent;

public readonly record struct LevelRevivedEvent(int LevelNumber, int ReviveCount) : IEvent;

/// <summary>The two states may be the same, as on a retry.</summary>
public readonly record struct GameStateChangedEvent(GameState Previous, GameState Current) : IEvent;

/// <summary>A rewarded ad has earned its reward.</summary>
public readonly record struct RewardedAdWatchedEvent(string Placement) : IEvent;

public readonly record struct WheelSpunEvent(bool Free) : IEvent;
