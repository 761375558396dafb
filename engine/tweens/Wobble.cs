namespace Engine;

/// <summary>The offsets of a punch or a shake: a few swings that start and end at exactly zero.</summary>
internal sealed class Wobble(Vector3[] peaks, bool slowsDown)
{
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings back past the rest, 0..1.</param>
    public static Wobble Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var peaks = Swings(duration, vibrato);
        for (var i = 0; i < peaks.Length - 1; i++)
            peaks[i] = punch * (1 - (float)i / peaks.Length) * (i % 2 == 0 ? 1 : -Maths.Clamp01(elasticity));
        return new(peaks, slowsDown: true);
    }

    /// <param name="randomness">How many degrees each swing may stray from straight back; 0 keeps to one line.</param>
    public static Wobble Shake(Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var peaks = Swings(duration, vibrato);
        var direction = Vector3.One;
        for (var i = 0; i < peaks.Length - 1; i++)
        {
            direction = randomness > 0 ? Quaternion.Around(Rng.OnSphere, Rng.Range(0, randomness)).Rotate(-direction) : -direction;
            peaks[i] = strength * Vector3.Clamp(direction, -Vector3.One, Vector3.One) * (fadeOut ? 1 - (float)i / peaks.Length : 1);
        }

        return new(peaks, fadeOut);
    }

    public Vector3 At(float share)
    {
        var count = peaks.Length;
        var total = slowsDown ? count * (count + 1) / 2 : count;
        var left = share * total;
        for (var i = 0; i < count; i++)
        {
            var span = slowsDown ? i + 1 : 1;
            if (left < span)
                return Vector3.Lerp(i > 0 ? peaks[i - 1] : Vector3.Zero, peaks[i], Ease.OutQuad.At(left / span));
            left -= span;
        }

        return Vector3.Zero;
    }

    private static Vector3[] Swings(float duration, int vibrato) => new Vector3[Math.Max((int)(vibrato * duration), 2)];
}
