/*
 * Describes a level's light as fixed values, which Apply writes out. Ambient light and fog go to
 * the global Graphics state, while the sun and the background go to the objects passed in, each
 * skipped when it does not exist.
 */
namespace Zorvel;

/// <summary>A level's sun, ambient light, fog and background.</summary>
public sealed class LightingPreset
{
    public Color SunColor { get; init; } = new(1, 0.96f, 0.9f);

    public float SunIntensity { get; init; } = 1;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 SunRotation { get; init; } = new(50, -35, 0);

    public float ShadowStrength { get; init; } = 0.45f;

    public Color SkyColor { get; init; } = new(0.62f, 0.68f, 0.78f);

    public Color EquatorColor { get; init; } = new(0.52f, 0.56f, 0.63f);

    public Color GroundColor { get; init; } = new(0.36f, 0.38f, 0.43f);

    /// <summary>
    /// Scales the sky, equator and ground colours alike; the sun has its own intensity.
    /// </summary>
    public float AmbientIntensity { get; init; } = 1;

    public Color CameraBackground { get; init; } = new(0.81f, 0.89f, 0.95f);

    public bool Fog { get; init; }

    public Color FogColor { get; init; } = new(0.81f, 0.89f, 0.95f);

    /// <summary>
    /// Start and end matter only while Fog is on.
    /// </summary>
    public float FogStart { get; init; } = 30;

    public float FogEnd { get; init; } = 80;

    public void Apply(Sun? sun, Camera? camera)
    {
        Graphics.Ambient = new(SkyColor * AmbientIntensity, EquatorColor * AmbientIntensity, GroundColor * AmbientIntensity);
        // Null clears the fog, so that of an earlier preset does not linger in a level without
        // any.
        Graphics.Fog = Fog ? new Fog(FogColor, FogStart, FogEnd) : null;
        if (sun.Exists())
        {
            (sun.Color, sun.Intensity, sun.ShadowStrength) = (SunColor, SunIntensity, ShadowStrength);
            sun.Node.Rotation = Quaternion.Euler(SunRotation);
        }

        if (camera.Exists())
            camera.Background = CameraBackground;
    }
}
