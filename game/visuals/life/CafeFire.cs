/*
 * Scales the glow and the spill from their rest sizes by one shared flicker, the sum of a slow,
 * strong noise and a fast, weak one.
 */
namespace Cafe;

/// <summary>Flickers the fire and its light on the hearth.</summary>
public sealed class CafeFire : Component
{
    private const float Least = 0.82f;
    private const float SlowFlicker = 0.22f;
    private const float FastFlicker = 0.12f;

    private Vector3 glowScale, spillScale;
    /// <summary>
    /// A random place in the noise, so that two fires do not flicker alike.
    /// </summary>
    private float seed;

    public Node? Glow { get; init; }

    public Node? Spill { get; init; }

    protected override void OnAwake() =>
        (glowScale, spillScale, seed) = (Glow?.LocalScale ?? default, Spill?.LocalScale ?? default, Rng.Range(0f, 100f));

    protected override void Update()
    {
        var flicker = SlowFlicker * Noise.Perlin(seed, 0.9f * Time.Now) + FastFlicker * Noise.Perlin(seed + 7, 7 * Time.Now);
        Glow?.LocalScale = (Least + flicker) * glowScale;
        // Dividing by both weights leaves their weighted mean, which moves the spill by a fifth of
        // its size.
        Spill?.LocalScale = (0.9f + 0.2f * flicker / (SlowFlicker + FastFlicker)) * spillScale;
    }
}
