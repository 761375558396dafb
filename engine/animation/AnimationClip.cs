namespace Engine;

/// <summary>
/// A motion through keyed poses, the first at time 0 and the last at the clip's end. It flows through a key without a halt,
/// and never swings past one. A loop ends on the pose it begins with.
/// </summary>
public sealed class AnimationClip(string name, params (float Time, BodyPose Pose)[] keys)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => keys[^1].Time;

    /// <summary>Starts over at its end; otherwise it holds its last pose.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>Writes every bone's turn at <paramref name="time"/>, and returns the shift of the hips.</summary>
    internal Vector3 Sample(float time, Span<Quaternion> turns)
    {
        time = Loops && Length > 0 ? Maths.Repeat(time, Length) : Maths.Clamp(time, 0, Length);
        var last = keys.Length - 1;
        var index = 0;
        while (index < last - 1 && keys[index + 1].Time <= time)
            index++;

        var (from, to) = (keys[index], keys[Math.Min(index + 1, last)]);
        var before = index > 0 ? keys[index - 1].Pose : Loops && last > 0 ? keys[last - 1].Pose : from.Pose;
        var after = index + 2 <= last ? keys[index + 2].Pose : Loops && last > 0 ? keys[1].Pose : to.Pose;
        var share = Maths.InverseLerp(from.Time, to.Time, time);
        for (Bone bone = 0; (int)bone < turns.Length; bone++)
            turns[(int)bone] = Quaternion.Euler(Curve(before[bone], from.Pose[bone], to.Pose[bone], after[bone], share));
        return Curve(before.Shift, from.Pose.Shift, to.Pose.Shift, after.Shift, share);
    }

    private static Vector3 Curve(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float share)
    {
        var step = to - from;
        var (leaving, arriving) = (Slope(from - before, step), Slope(step, after - to));
        return from + step * Maths.SmoothStep(share) + (leaving * (1 - share) - arriving * share) * share * (1 - share);
    }

    // The harmonic mean of two steps, or zero where they disagree: the slope that cannot overshoot.
    private static Vector3 Slope(Vector3 a, Vector3 b)
    {
        return new(Part(a.X, b.X), Part(a.Y, b.Y), Part(a.Z, b.Z));

        static float Part(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }
}
