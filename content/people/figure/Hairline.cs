/*
 * Describes hair edges as lists of bearing and pitch, which Figure.Hair turns into the columns of
 * its sheet. Ready-made styles join a fringe to a back: Both mirrors a symmetric fringe, and Round
 * puts the back on either side of it. Bearings must rise from -180 to 180, so that the two ends
 * meet behind the head and the sheet closes.
 */
namespace Cafe.Content;

/// <summary>
/// Where hair ends, all round the head: degrees above the eyes for each bearing from the nose.
/// <paramref name="Hang"/> is how straight it falls below the ears, where the skull curves away.
/// </summary>
internal sealed record Hairline((float Yaw, float Pitch)[] Edge, float Hang = 0, float Volume = 1.11f)
{
    /// <summary>
    /// Right half only. It has to start beyond the fringe's last bearing, here 64 after at most 52,
    /// and end at 180.
    /// </summary>
    private static readonly (float, float)[] Nape = [(64, 14), (74, -12), (84, 6), (102, 2), (118, -30), (148, -44), (180, -48)];
    private static readonly (float, float)[] Curtain = [(58, 12), (66, -44), (88, -52), (118, -52), (148, -52), (180, -52)];

    /// <summary>
    /// Lopsided, so it is written out from left to right instead of going through Both.
    /// </summary>
    private static readonly (float, float)[] SweptFringe =
        [(-52, 30), (-34, 52), (-22, 40), (-4, 31), (2, 37), (26, 25), (30, 31), (52, 16)];
    private static readonly (float, float)[] PartedFringe = Both([(0, 52), (12, 38), (30, 28), (48, 21)]);
    private static readonly (float, float)[] RaggedFringe = Both([(0, 40), (13, 26), (25, 37), (40, 22), (50, 29)]);
    private static readonly (float, float)[] StraightFringe = Both([(0, 29), (22, 29), (44, 26)]);
    private static readonly (float, float)[] HighFringe = Both([(0, 42), (22, 44), (46, 40)]);

    /// <summary>
    /// Static initialisers run from top to bottom, so the arrays must stay above the styles that
    /// use them.
    /// </summary>
    public static Hairline Cropped { get; } = new(Round(HighFringe, Nape), Volume: 1.07f);

    public static Hairline Swept { get; } = new(Round(SweptFringe, Nape));

    public static Hairline Parted { get; } = new(Round(PartedFringe, Nape));

    public static Hairline Ragged { get; } = new(Round(RaggedFringe, Nape));

    public static Hairline Bob { get; } = new(Round(StraightFringe, Curtain), Hang: 0.8f, Volume: 1.14f);

    public static Hairline SweptBob { get; } = new(Round(SweptFringe, Curtain), Hang: 0.8f, Volume: 1.14f);

    public static Hairline Veiled { get; } = new(Round(Both([(0, 42), (22, 38), (44, 26)]), Curtain), Hang: 0.35f, Volume: 1.13f);

    /// <summary>Few enough corners for someone seen across the street.</summary>
    public static Hairline Distant { get; } = new(Both([(0, 32), (45, 26), (85, -10), (130, -45), (180, -50)]), Volume: 1.16f);

    private static (float, float)[] Round((float, float)[] fringe, (float Yaw, float Pitch)[] back) => [.. Left(back), .. fringe, .. back];

    /// <summary>
    /// The first point must lie at bearing 0. It is left out of the mirrored half so that it
    /// appears once: four points give seven.
    /// </summary>
    private static (float, float)[] Both((float Yaw, float Pitch)[] right) => [.. Left(right[1..]), .. right];

    /// <summary>
    /// Reversing keeps the negated bearings rising: 64, 74 becomes -74, -64. The shared array
    /// itself is not changed.
    /// </summary>
    private static IEnumerable<(float, float)> Left((float Yaw, float Pitch)[] right) =>
        Enumerable.Reverse(right).Select(point => (-point.Yaw, point.Pitch));
}
