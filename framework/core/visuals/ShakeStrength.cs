/*
 * Names the shakes that CameraShake turns into 0.3, 0.5 and 0.8 trauma.
 */
namespace Zorvel;

public enum ShakeStrength
{
    Light,
    Medium,
    Heavy,
}
