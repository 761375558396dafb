namespace Zorvel;

/// <summary>A reason to come back, unlocked at some level.</summary>
public interface IFeature
{
    string Id { get; }

    bool IsEnabled { get; }

    bool IsUnlocked { get; }

    int UnlockLevel { get; }

    /// <summary>Something is waiting for the player: the red dot.</summary>
    bool HasNotification { get; }

    /// <summary>Its own state or the player's level changed.</summary>
    event Action? Changed;
}
