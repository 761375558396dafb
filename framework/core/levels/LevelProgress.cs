/*
 * Keeps the player's place among the levels in the "levels" section of the save. Completing,
 * skipping and setting a level all go through MoveTo, which resets the attempts and the secured
 * win. The unpaid reward and multiplier outlast such a move, until ForgetUnpaid or their setters
 * change them.
 */
namespace Zorvel;

public sealed class LevelProgress(GameConfig config, ISaveService save) : ILevelProgress, IBootTask
{
    public event Action<int>? LevelChanged;

    public int CurrentLevel => Math.Max(Data.Level, 1);

    public int Attempts => Data.Attempts;

    public LevelData? CurrentData => Resolve(CurrentLevel);

    public bool WinSecured
    {
        get => Data.WinSecured;
        set
        {
            Data.WinSecured = value;
            save.MarkDirty();
        }
    }

    public long UnpaidReward
    {
        get => Data.UnpaidReward;
        set
        {
            Data.UnpaidReward = value;
            save.MarkDirty();
        }
    }

    public int UnpaidMultiplier
    {
        get => Data.UnpaidMultiplier;
        set
        {
            Data.UnpaidMultiplier = value;
            save.MarkDirty();
        }
    }

    public int BootOrder => BootStage.Progress;

    /// <summary>
    /// Fetched on first use and then kept, so that changes land in the live record the save service
    /// writes.
    /// </summary>
    private LevelProgressSave Data => field ??= save.Get<LevelProgressSave>("levels");

    public Task BootAsync(CancellationToken ct)
    {
        _ = Data;
        if (config.Levels is not { Count: > 0 })
            ZorvelLog.Error("Levels", "GameConfig has no level catalog (or it is empty).");
        return Task.CompletedTask;
    }

    public LevelData? Resolve(int levelNumber) => config.Levels?.Resolve(levelNumber);

    public void ForgetUnpaid()
    {
        (Data.UnpaidReward, Data.UnpaidMultiplier) = (0, 0);
        save.MarkDirty();
    }

    public void RegisterAttempt()
    {
        Data.Attempts++;
        save.MarkDirty();
    }

    public void CompleteCurrent()
    {
        Data.Wins++;
        MoveTo(CurrentLevel + 1);
    }

    public void SkipCurrent()
    {
        Data.Skips++;
        MoveTo(CurrentLevel + 1);
    }

    /// <summary>
    /// Writes at once, after the LevelChanged listeners have run; completing or skipping only marks
    /// the save dirty.
    /// </summary>
    public void SetLevel(int levelNumber)
    {
        MoveTo(levelNumber);
        save.Commit();
    }

    /// <summary>
    /// A number below 1 becomes 1, so -3 stores 1. LevelChanged is raised even when the level stays
    /// the same.
    /// </summary>
    private void MoveTo(int levelNumber)
    {
        (Data.Level, Data.Attempts, Data.WinSecured) = (Math.Max(levelNumber, 1), 0, false);
        save.MarkDirty();
        LevelChanged?.Invoke(Data.Level);
    }
}
