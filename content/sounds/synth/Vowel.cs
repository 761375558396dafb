namespace Cafe.Content;

/// <summary>The two resonances of the mouth that tell one vowel from another, pitched for small cartoon people.</summary>
internal readonly record struct Vowel(float Jaw, float Tongue)
{
    public static readonly Vowel Ah = new(900, 1400), Eh = new(640, 2150), Ee = new(380, 2750), Oh = new(560, 980), Oo = new(380, 880);

    /// <summary>A hum through closed lips.</summary>
    public static readonly Vowel Mm = new(260, 1150);

    public static readonly IReadOnlyList<Vowel> Open = [Ah, Eh, Ee, Oh, Oo];
}
