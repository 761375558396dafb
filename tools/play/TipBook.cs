namespace Cafe.Tools;

/// <summary>
/// What the player knows of tips, day after day. A plain ticket served at once tips a fixed share of its price: the one figure of
/// the tips that no screen spells out, held as a rule of the cafe. The shop's rows say what today's tip jar and the decor bought
/// multiply it by, and the patience bar how much of it is left. A badge on the ticket, a regular's name on it or the day's event
/// may tip more, by a factor that no screen tells, so the player learns it from the first such ticket and holds every later one
/// that looks the same to it.
/// </summary>
public sealed class TipBook
{
    /// <summary>The share of its price that a plain ticket tips with a full patience bar, before any tip jar or decor.</summary>
    public const float FullBarTip = 0.625f;

    /// <summary>For the shop's rounded figures and the game's single precision.</summary>
    private const float Slack = 2e-3f;

    private readonly Dictionary<string, (float Low, float High)> learnt = [];

    /// <summary>What today's tips are multiplied by, as the rows of the tip jar and the decor said before the day.</summary>
    public float Shop { get; private set; } = 1;

    public void Read(float jar, float decor) => Shop = jar * decor;

    /// <summary>
    /// Judges a tip before the combo, on a ticket of this price paid with somewhere between these shares of its patience bar left.
    /// A ticket that looks plain (<paramref name="look"/> none) tips exactly what the rule and the shop say; any other never less,
    /// and by the same factor as every earlier ticket of its look. Gives what was due when the tip is wrong.
    /// </summary>
    public string? DueInstead(string? look, int price, float fewest, float most, int tip)
    {
        var perShare = FullBarTip * Shop * price;

        // Every factor on the plain tip that rounds to this one, for some patience between the two.
        var low = MathF.Max(tip - 0.5f, 0) / (perShare * most) * (1 - Slack);
        var high = fewest > 0 ? (tip + 0.5f) / (perShare * fewest) * (1 + Slack) : float.PositiveInfinity;
        if (tip < 0 || high < 1 || (look == null && low > 1))
            return Coins(1, look == null ? 1 : float.PositiveInfinity);
        if (look == null)
            return null;

        var known = learnt.GetValueOrDefault(look, (1, float.PositiveInfinity));
        if (MathF.Max(low, known.Low) > MathF.Min(high, known.High))
            return Coins(known.Low, known.High) + ", as earlier tickets that looked the same tipped,";
        learnt[look] = (MathF.Max(low, known.Low), MathF.Min(high, known.High));
        return null;

        string Coins(float least, float greatest) => float.IsPositiveInfinity(greatest)
            ? $"{Maths.RoundToInt(perShare * fewest * least)} or more"
            : $"{Maths.RoundToInt(perShare * fewest * least)}..{Maths.RoundToInt(perShare * most * greatest)}";
    }
}
