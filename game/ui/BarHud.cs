namespace Cafe;

/// <summary>The day's screen: clock, takings and combo in service, and the shop and counter cards before it.</summary>
public sealed class BarHud : Component
{
    public enum Mode
    {
        Hidden,
        Menu,
        Playing,
    }

    public void Bind(CafeDay owner) { }

    public void SetMode(Mode mode) { }

    public void SetClock(float hour, bool closed) { }

    public void SetRush(bool rush) { }

    public void SetMoney(int amount, bool instant) { }

    public void FlyCoins(Vector3 worldPosition, int amount) { }

    public void SetCombo(int combo, float until) { }

    /// <summary>Shakes a showing combo badge and then hides it.</summary>
    public void ShakeCombo() { }

    public void SetEvent(DayEvent? dayEvent) { }

    public void RefreshCounters() { }

    public void RefreshBadge() { }

    public void ShowSummary(
        int day, DayStats stats, int stars, float autoSeconds, Action onContinue, Func<Task<bool>>? doubleUp, Action? onLevelUp) =>
        onContinue();
}
