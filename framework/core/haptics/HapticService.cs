/*
 * Lets a haptic through only if the device supports it, the player's setting allows it and the
 * minimum interval has passed, then hands it to the platform's vibrator.
 */
namespace Zorvel;

public sealed partial class HapticService(IUserSettings settings, GameConfig gameConfig, IJavaRuntime java) : IHapticService
{
    private readonly HapticConfig config = gameConfig.Haptics ?? new();
    private readonly Platform platform = new(java);
    /// <summary>
    /// Lets the first haptic pass the interval check even when the clock is near 0.
    /// </summary>
    private float lastPlayTime = float.NegativeInfinity;

    public bool IsSupported => platform.IsSupported;

    public void Play(HapticType type)
    {
        if (!IsSupported || !settings.Haptics || Time.Unscaled - lastPlayTime < config.MinInterval)
            return;
        lastPlayTime = Time.Unscaled;

        try
        {
            platform.Play(type, config);
        }
        catch (Exception)
        {
            // A missed buzz is not worth a line in the log.
        }
    }
}
