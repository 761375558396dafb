namespace Zorvel;

/// <summary>The pace of haptics, and the pulses of devices without predefined effects.</summary>
public sealed class HapticConfig
{
    /// <summary>Haptics closer together than this are dropped, so rapid taps do not buzz constantly.</summary>
    public float MinInterval { get; init; } = 0.06f;

    public int LightMs { get; init; } = 12;

    public int MediumMs { get; init; } = 22;

    public int HeavyMs { get; init; } = 40;

    public int LightAmplitude { get; init; } = 60;

    public int MediumAmplitude { get; init; } = 140;

    public int HeavyAmplitude { get; init; } = 255;

    public int DurationMs(HapticType type) => ByStrength(type, LightMs, MediumMs, HeavyMs);

    public int Amplitude(HapticType type) => Math.Clamp(ByStrength(type, LightAmplitude, MediumAmplitude, HeavyAmplitude), 1, 255);

    private static int ByStrength(HapticType type, int light, int medium, int heavy) => type switch
    {
        HapticType.Selection or HapticType.Light => light,
        HapticType.Heavy or HapticType.Failure => heavy,
        _ => medium,
    };
}
