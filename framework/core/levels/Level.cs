namespace Zorvel;

/// <summary>The root component of every level. It is injected, wakes, is bound, and then gets <see cref="OnLoaded"/>.</summary>
public abstract class Level : Component
{
    public LevelData? Data { get; internal set; }

    public int LevelNumber { get; internal set; }

    public LevelSession? Session { get; internal set; }

    public virtual bool CanRevive => true;

    /// <summary>The gameplay screen shows a progress bar.</summary>
    public virtual bool ShowsProgress => false;

    public bool IsPlaying => Session?.State == LevelState.Playing;

    public virtual void OnLoaded() { }

    public virtual void OnStarted() { }

    /// <summary>Before anything else reacts to the win.</summary>
    public virtual void OnWon() { }

    /// <summary>Not called when the player leaves or restarts the level.</summary>
    public virtual void OnLost(string reason) { }

    public virtual void OnRevived() { }

    public virtual void OnPaused(bool paused) { }

    public virtual void OnUnloading() { }

    /// <inheritdoc cref="LevelSession.Win"/>
    protected void Win(int stars = -1) => Session?.Win(stars);

    protected void Lose(string? reason = null) => Session?.Lose(reason);

    protected void SetProgress(float progress) => Session?.SetProgress(progress);
}
