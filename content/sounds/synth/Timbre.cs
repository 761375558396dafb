/*
 * Describes each material as a list of modes, whose factors Tape.Strike multiplies by its own
 * pitch, decay and gain to lay down one Ring per mode.
 */
namespace Cafe.Content;

/// <summary>How a struck thing rings: each mode's frequency, level and decay against those of the lowest.</summary>
internal sealed record Timbre(params (float Ratio, float Gain, float Decay)[] Modes)
{
    /// <summary>
    /// Struck at 200 Hz with a decay of 0.11, the second mode rings at 324 Hz, half as loud, for
    /// 0.077 seconds.
    /// </summary>
    public static readonly Timbre Wood = new((1, 1, 1), (1.62f, 0.5f, 0.7f), (2.57f, 0.4f, 0.5f), (4.1f, 0.2f, 0.3f));
    public static readonly Timbre Plastic = new((1, 1, 1), (1.9f, 0.6f, 0.7f), (3.3f, 0.4f, 0.5f));
    public static readonly Timbre China = new((1, 1, 1), (1.71f, 0.6f, 0.7f), (2.74f, 0.35f, 0.5f), (3.93f, 0.15f, 0.3f));
    public static readonly Timbre Glass = new((1, 1, 1), (2.32f, 0.45f, 0.6f), (4.25f, 0.15f, 0.35f));
    /// <summary>
    /// The first two modes nearly coincide and so beat against each other: struck at 1000 Hz, 7
    /// times a second.
    /// </summary>
    public static readonly Timbre Coin =
        new((1, 1, 1), (1.007f, 0.4f, 0.9f), (1.68f, 0.5f, 0.7f), (2.31f, 0.35f, 0.6f), (3.6f, 0.15f, 0.4f));
    public static readonly Timbre Tin = new((1, 1, 1), (1.34f, 0.8f, 0.9f), (2.13f, 0.6f, 0.7f), (2.9f, 0.5f, 0.6f), (4.7f, 0.3f, 0.4f));
    public static readonly Timbre Bell = new((1, 1, 1), (1.003f, 0.45f, 1), (2.02f, 0.3f, 0.6f), (2.76f, 0.35f, 0.45f), (5.4f, 0.1f, 0.2f));
    public static readonly Timbre Chime = new((1, 1, 1), (2, 0.2f, 0.6f), (2.76f, 0.12f, 0.3f), (5.4f, 0.06f, 0.12f));
    public static readonly Timbre Marimba = new((1, 1, 1), (3.98f, 0.35f, 0.3f), (9.2f, 0.08f, 0.1f));
}
