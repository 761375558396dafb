namespace Cafe.Content;

/// <summary>The outside of a kind of cup.</summary>
public sealed record CupShape(CupKind Kind, float Height, float Foot, float Rim)
{
    public static readonly CupShape HotSmall = new(CupKind.HotSmall, 0.23f, 0.095f, 0.13f);
    public static readonly CupShape HotMedium = new(CupKind.HotMedium, 0.33f, 0.115f, 0.15f);
    public static readonly CupShape Cold = new(CupKind.Cold, 0.39f, 0.1f, 0.14f);
    public static readonly IReadOnlyList<CupShape> All = [HotSmall, HotMedium, Cold];

    public bool IsHot => Kind != CupKind.Cold;

    /// <summary>A profile point at a share of the height, moved outwards by <paramref name="proud"/>.</summary>
    public (float Radius, float Y) At(float share, float proud = 0) => (float.Lerp(Foot, Rim, share) + proud, Height * share);
}
