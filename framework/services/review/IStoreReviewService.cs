namespace Zorvel;

/// <summary>Asks the player to rate the game, rarely.</summary>
public interface IStoreReviewService
{
    bool ShouldAskAfterWin(int level);

    /// <summary>Runs the review flow when one is due; true when it was.</summary>
    Task<bool> TryAskAfterWin(int level);

    /// <summary>Runs the review flow with no condition and no record.</summary>
    Task Ask();
}
