namespace Zorvel;

/// <summary>The switch and the level gate that every feature has.</summary>
public abstract class FeatureConfig
{
    public abstract string Id { get; }

    public bool Enabled { get; init; } = true;

    /// <summary>The feature's button shows a padlock until the player reaches this level.</summary>
    public int UnlockLevel { get; init => field = Math.Max(value, 1); } = 1;
}
