namespace Cafe.Content;

/// <summary>A sound's level as its progress runs from 0 to 1.</summary>
internal delegate float Envelope(float progress);

/// <summary>The usual envelopes. All start and end at silence.</summary>
internal static class Envelopes
{
    /// <summary>Sudden, then dying away.</summary>
    public static float Hit(float progress) => MathF.Min(1, progress * 40) * MathF.Exp(-3.5f * progress) * (1 - progress);

    /// <summary>A quick rise and a long fall, like a breath.</summary>
    public static float Puff(float progress) => Smooth(progress * 8) * (1 - progress) * (1 - progress);

    /// <summary>Up and down evenly.</summary>
    public static float Swell(float progress) => Smooth(2 * MathF.Min(progress, 1 - progress));

    /// <summary>Level, with soft edges.</summary>
    public static float Hold(float progress) => Smooth(progress * 7) * Smooth((1 - progress) * 3);

    /// <summary>Eases from 0 to 1, and stays there beyond either end.</summary>
    public static float Smooth(float x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);
}
