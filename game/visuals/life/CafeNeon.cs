/*
 * Computes one brightness level per frame and applies it to the alpha of the tubes and the glow,
 * working from the colours stored in OnAwake so that dimming does not accumulate.
 */
namespace Cafe;

/// <summary>A neon sign that hums, and now and then flickers twice.</summary>
public sealed class CafeNeon : Component
{
    private const float DimLevel = 0.25f;

    private Color[] tubeColors = [];
    private Color glowColor;
    private float nextFlicker;
    private float flickerStart = -10;

    public IReadOnlyList<Graphic> Tubes { get; init; } = [];

    public Graphic? Glow { get; init; }

    protected override void OnAwake()
    {
        tubeColors = [.. Tubes.Select(tube => tube.Color)];
        glowColor = Glow?.Color ?? default;
        nextFlicker = Time.Now + Rng.Range(5f, 10f);
    }

    protected override void Update()
    {
        var now = Time.Now;
        if (now >= nextFlicker)
            (flickerStart, nextFlicker) = (now, now + Rng.Range(8f, 16f));

        // Two dips, up to 0.07 seconds and from 0.14 to 0.2; otherwise the level hums between 0.8
        // and 1.
        var level = now - flickerStart is (> 0 and < 0.07f) or (> 0.14f and < 0.2f) ? DimLevel : 0.9f + 0.1f * MathF.Sin(3.3f * now);
        for (var i = 0; i < Tubes.Count; i++)
            Tubes[i].Color = tubeColors[i].WithAlpha(tubeColors[i].A * level);
        // Squared, so the glow dims harder: 0.25 on the tubes is 0.0625 here.
        Glow?.Color = glowColor.WithAlpha(glowColor.A * level * level);
    }
}
