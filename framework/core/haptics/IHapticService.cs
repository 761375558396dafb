namespace Zorvel;

/// <summary>Vibration, where the device has it and the player wants it. It never fails.</summary>
public interface IHapticService
{
    bool IsSupported { get; }

    void Play(HapticType type);
}
