namespace Zorvel;

/// <summary>Shakes the main camera by a trauma, 0 to 1, that adds up and wears off.</summary>
public interface ICameraShake
{
    void Shake(float trauma);

    void Shake(ShakeStrength strength);

    void Stop();
}
