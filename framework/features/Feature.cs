namespace Zorvel;

/// <summary>The level gate and the change event of a feature. Without a configuration it is disabled.</summary>
public abstract class Feature<TConfig> : IFeature, IDisposable where TConfig : FeatureConfig
{
    private readonly ILevelProgress progress;
    private bool watchingAd;

    protected Feature(TConfig? config, ILevelProgress progress)
    {
        Config = config;
        this.progress = progress;
        progress.LevelChanged += OnLevelChanged;
    }

    public event Action? Changed;

    public string Id => Config?.Id ?? GetType().Name;

    public virtual bool IsEnabled => Config is { Enabled: true };

    public bool IsUnlocked => IsEnabled && progress.CurrentLevel >= UnlockLevel;

    public int UnlockLevel => Config?.UnlockLevel ?? 1;

    public bool HasNotification => IsUnlocked && ComputeNotification();

    protected TConfig? Config { get; }

    public virtual void Dispose() => progress.LevelChanged -= OnLevelChanged;

    /// <summary>Asked only while the feature is unlocked.</summary>
    protected abstract bool ComputeNotification();

    protected void NotifyChanged() => Changed?.Invoke();

    /// <summary>Callers during one ad share its answer, so a second request is refused here rather than paid again.</summary>
    protected async Task<bool> WatchAd(IAdsService ads, string placement)
    {
        if (watchingAd)
            return false;

        watchingAd = true;
        try
        {
            return await ads.ShowRewarded(placement);
        }
        finally
        {
            watchingAd = false;
        }
    }

    private void OnLevelChanged(int level) => NotifyChanged();
}
