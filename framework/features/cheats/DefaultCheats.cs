/*
 * Registers the framework's cheats in Initialize and takes those same ones out in Dispose, leaving
 * the commands that others added. The private Add notes each command the registry returns, because
 * removal needs that object. Outside development builds nothing is registered, so Dispose then has
 * nothing to remove.
 */
using Zorvel.UI;

namespace Zorvel;

/// <summary>The framework's own developer commands, present in development builds while the game scene lasts.</summary>
public sealed class DefaultCheats(
    ICheatRegistry registry,
    GameFlow flow,
    ILevelProgress progress,
    IEconomyService economy,
    ITimeService time,
    IConsentService consent,
    ISaveService save,
    IFloatingText floatingText,
    ICameraShake cameraShake,
    IStoreReviewService storeReview,
    INotificationService notifications,
    IDailyMissionsService missions) : IInitializable, IDisposable
{
    private readonly List<CheatCommand> added = [];

    public void Initialize()
    {
        if (!ZorvelRuntime.IsDevelopment)
            return;

        Add("Economy", "+1K coins", () => economy.Add(economy.Soft, 1_000, "cheat"));
        Add("Economy", "+100K coins", () => economy.Add(economy.Soft, 100_000, "cheat"));
        // The session is looked up when the command runs, not when it is registered, so it is the
        // one current at that moment.
        Add("Level", "Win level", () => flow.Session.Win());
        Add("Level", "Lose level", () => flow.Session.Lose("cheat"));
        Add("Level", "Level +1", () => Jump(1));
        Add("Level", "Level -1", () => Jump(-1));
        Add("Level", "Level +10", () => Jump(10));
        // Offsets add up: one day twice and one hour once make 49 hours, until the reset sets
        // zero.
        Add("Time", "+1 day", () => time.DebugOffset += TimeSpan.FromDays(1));
        Add("Time", "+1 hour", () => time.DebugOffset += TimeSpan.FromHours(1));
        Add("Time", "Reset time", () => time.DebugOffset = TimeSpan.Zero);
        // Any scale other than 1 goes back to 1, so only normal speed switches to 3.
        Add("Time", "Speed x1 / x3", () => Time.Scale = Maths.Approximately(Time.Scale, 1) ? 3 : 1);
        Add("Juice", "Praise (random)", () => floatingText.Praise(Rng.Pick(Enum.GetValues<PraiseTier>())));
        Add("Juice", "Camera shake", () => cameraShake.Shake(ShakeStrength.Heavy));
        Add("Ads", "Reset GDPR consent (next launch)", consent.ResetConsent);
        // The command is a plain Action and cannot await the prompt, so its task is let go.
        Add("Engagement", "Store review prompt", () => storeReview.Ask().Forget());
        Add("Engagement", "Complete daily missions", missions.DebugCompleteAll);
        Add("Engagement", "Notification 10 s after leaving the app", () => notifications.SendTest(10));
        Add("Save", "Delete save + quit", DeleteSaveAndQuit);
    }

    public void Dispose()
    {
        added.ForEach(registry.Remove);
        added.Clear();
    }

    private void Add(string group, string label, Action execute) => added.Add(registry.Add(group, label, execute));

    /// <summary>
    /// Takes negative steps too. The new level is set first, so that the reload that follows can
    /// use it: the menu reloads its level in place, and any other state goes home.
    /// </summary>
    private void Jump(int levels)
    {
        progress.SetLevel(progress.CurrentLevel + levels);
        if (flow.State == GameState.Menu)
            flow.ReloadMenuLevel();
        else
            flow.GoHome();
    }

    private void DeleteSaveAndQuit()
    {
        save.DeleteAll();
        App.Quit();
    }
}
