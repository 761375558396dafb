/*
 * Keeps one layer's clock and its last pose between frames. Each frame the Animator calls Advance,
 * which samples the clip and mixes in any fade, and then BlendInto, which lays the result over the
 * layers before it. Play copies that last pose as the start of a fade.
 */
namespace Engine;

/// <summary>Plays one layer for one animator. A fade sets out from the pose last shown, so interrupting one never jumps.</summary>
internal sealed class LayerPlayer(AnimatorLayer layer)
{
    private readonly Quaternion[] turns = new Quaternion[BodyPose.BoneCount];
    private readonly Quaternion[] fadeTurns = new Quaternion[BodyPose.BoneCount];
    private Vector3 shift, fadeShift;
    private float time, fadeTime, fadeLength;
    private bool posed;

    public AnimatorState State { get; private set; } = layer.States[0];

    public float Weight { get; set; }

    public AnimatorState? Find(string name)
    {
        for (var i = 0; i < layer.States.Count; i++)
        {
            if (layer.States[i].Name == name)
                return layer.States[i];
        }

        return null;
    }

    public void Play(AnimatorState state, float fade, float? startTime)
    {
        // A clip that does not loop, or an explicit start time, restarts even the current state.
        if (state == State && state.Clip.Loops && startTime == null)
            return;
        turns.CopyTo(fadeTurns, 0);
        (State, time, fadeShift, fadeTime, fadeLength) = (state, startTime ?? 0, shift, 0, posed ? fade : 0);
    }

    public void Advance(float seconds, float speed)
    {
        time += seconds * speed;
        fadeTime += seconds;
        // The clocks above run on even at zero weight; only the sampling is skipped.
        posed = Weight > 0;
        if (!posed)
            return;

        shift = State.Clip.Sample(time, turns);
        // A zero fade length returns here, before the division.
        if (fadeTime >= fadeLength)
            return;

        var share = Maths.SmoothStep(fadeTime / fadeLength);
        shift = Vector3.Lerp(fadeShift, shift, share);
        for (var i = 0; i < turns.Length; i++)
            turns[i] = Quaternion.Slerp(fadeTurns[i], turns[i], share);
    }

    public void BlendInto(Span<Quaternion> pose, ref Vector3 hipsShift)
    {
        if (!posed)
            return;
        for (var i = 0; i < (layer.Mask?.Count ?? pose.Length); i++)
        {
            // With a mask of Spine and Head, i = 1 gives bone 2; without one, i is the bone.
            var bone = (int?)layer.Mask?[i] ?? i;
            pose[bone] = Weight < 1 ? Quaternion.Slerp(pose[bone], turns[bone], Weight) : turns[bone];
            if (bone == (int)Bone.Hips)
                hipsShift = Vector3.Lerp(hipsShift, shift, Weight);
        }
    }
}
