/*
 * Defines the key poses of the people and gathers the clips made from them into one animator
 * controller. Each clip method sets a few poses at points in time, often by copying Standing,
 * Seated or an earlier pose and overriding only the bones that differ. Walking and running share a
 * helper that mirrors half a cycle into a whole one. The controller has a layer for the whole body
 * and a second one, masked to the arms, so that a seated figure can wave or sip while the first
 * layer keeps it sitting.
 */
using static Cafe.PeopleAnimation;
using static Engine.Bone;

namespace Cafe.Content;

/// <summary>
/// How people move. A limb swings forward with negative X, and a right one out to the side with positive Z.
/// Gestures are broad and held high, because the counter hides everything below the chest.
/// </summary>
public static class PeopleClips
{
    /// <summary>
    /// The value that MoveSpeed has in the controller until something sets it; the walking and
    /// running states both take their speed from that parameter.
    /// </summary>
    private const float StrollingSpeed = 1.6f;

    /// <summary>
    /// The left forearm is bent further than the right, so this pose isn't symmetrical. Mirroring a
    /// pose copied from it would swap the arms.
    /// </summary>
    private static readonly BodyPose Standing = new()
    {
        [LeftUpperArm] = new(-12, 0, -23), [LeftLowerArm] = new(-55, 0, 10),
        [RightUpperArm] = new(-4, 0, 23), [RightLowerArm] = new(-25, 0, -8),
    };

    // The seat is 0.06 above a sitting figure's origin.
    private static readonly BodyPose Seated = new()
    {
        Shift = new(0, -0.25f, 0),
        [LeftUpperLeg] = new(-85, -6, 0), [LeftLowerLeg] = new(70, 0, 0),
        [RightUpperLeg] = new(-85, 6, 0), [RightLowerLeg] = new(70, 0, 0),
        [LeftUpperArm] = new(-30, 0, -14), [LeftLowerArm] = new(-60, 0, 22),
        [RightUpperArm] = new(-30, 0, 14), [RightLowerArm] = new(-60, 0, -22),
    };

    /// <summary>
    /// Must stay below Standing and Seated. Static initialisers run from top to bottom, and this
    /// one reads both poses at once, so above them it would find them unset. Waving and sipping are
    /// each made twice under different names, over Standing for the first layer and over Seated for
    /// the arms.
    /// </summary>
    public static AnimatorController Controller { get; } = new(
        new AnimatorLayer([
            new(Idling()),
            new(Walking(), MoveSpeed),
            new(Running(), MoveSpeed),
            new(Waving(Wave, Standing)),
            new(CheckingTime()),
            new(Sulking()),
            new(Scolding()),
            new(Sitting()),
            new(Sipping(WipeMouth, Standing)),
            new(Cheer, Jumping()),
        ]),
        new AnimatorLayer(
            [new(new(ArmsRest, (0, Seated))), new(Sipping(ArmsWipe, Seated)), new(Waving(ArmsWave, Seated))],
            Mask: [LeftUpperArm, LeftLowerArm, RightUpperArm, RightLowerArm]))
    {
        Defaults = new Dictionary<string, float> { [MoveSpeed] = StrollingSpeed },
    };

    /// <summary>
    /// Sways from left to right and back, passing through the same breath out each time. The two
    /// sides are written out rather than mirrored, which keeps the bent left arm on the left. The
    /// last key repeats the first, so the loop closes without a jump.
    /// </summary>
    private static AnimationClip Idling()
    {
        var left = new BodyPose(Standing) { Shift = new(-0.006f, 0, 0), [Spine] = new(-1, 3, 1.5f), [Head] = new(-5, -3, 3) };
        var right = new BodyPose(Standing) { Shift = new(0.006f, 0, 0), [Spine] = new(-1, -3, -1.5f), [Head] = new(-5, 3, -3) };
        var breathOut = new BodyPose(Standing) { Shift = new(0, -0.008f, 0), [Spine] = new(1, 0, 0), [Head] = new(-4, 0, 0) };
        return new(Idle, (0, left), (1.1f, breathOut), (2.2f, right), (3.3f, breathOut), (4.4f, left));
    }

    private static AnimationClip Walking() => Gait(
        Walk,
        1.4f,
        stride: new()
        {
            Shift = new(0, -0.022f, 0), [Hips] = new(0, 5, 0), [Spine] = new(3, -10, 0), [Head] = new(-6, 4, 0),
            [LeftUpperLeg] = new(-30, 0, 0), [LeftLowerLeg] = new(4, 0, 0),
            [RightUpperLeg] = new(22, 0, 0), [RightLowerLeg] = new(18, 0, 0),
            [LeftUpperArm] = new(18, 0, -22), [LeftLowerArm] = new(-35, 0, 0),
            [RightUpperArm] = new(-30, 0, 20), [RightLowerArm] = new(-40, 0, 0),
        },
        passing: new()
        {
            Shift = new(-0.006f, 0.004f, 0), [Spine] = new(2, 0, 2.5f), [Head] = new(-6, 0, -1),
            [RightUpperLeg] = new(-18, 0, 0), [RightLowerLeg] = new(55, 0, 0),
            [LeftUpperArm] = new(-5, 0, -23), [LeftLowerArm] = new(-36, 0, 0),
            [RightUpperArm] = new(-5, 0, 23), [RightLowerArm] = new(-36, 0, 0),
        });

    /// <summary>
    /// The body is highest at full stride, at 0.025, and lowest in passing, at -0.02. Walking has
    /// it the other way round, which is what tells a run from a fast walk.
    /// </summary>
    private static AnimationClip Running() => Gait(
        Run,
        0.66f,
        stride: new()
        {
            Shift = new(0, 0.025f, 0), [Hips] = new(5, 8, 0), [Spine] = new(9, -18, 0), [Head] = new(-16, 9, 0),
            [LeftUpperLeg] = new(-58, 0, 0), [LeftLowerLeg] = new(25, 0, 0),
            [RightUpperLeg] = new(35, 0, 0), [RightLowerLeg] = new(55, 0, 0),
            [LeftUpperArm] = new(45, 0, -22), [LeftLowerArm] = new(-80, 0, 0),
            [RightUpperArm] = new(-55, 0, 16), [RightLowerArm] = new(-85, 0, 0),
        },
        passing: new()
        {
            Shift = new(0, -0.02f, 0), [Hips] = new(5, 0, 0), [Spine] = new(11, 0, 2), [Head] = new(-16, 0, 0),
            [LeftUpperLeg] = new(-18, 0, 0), [LeftLowerLeg] = new(35, 0, 0),
            [RightUpperLeg] = new(-22, 0, 0), [RightLowerLeg] = new(100, 0, 0),
            [LeftUpperArm] = new(-5, 0, -22), [LeftLowerArm] = new(-82, 0, 0),
            [RightUpperArm] = new(-5, 0, 22), [RightLowerArm] = new(-82, 0, 0),
        });

    /// <summary>
    /// Takes the half cycle in which the left leg leads and mirrors it for the right. A length of
    /// 1.4 puts the keys at 0, 0.35, 0.7, 1.05 and 1.4. Both poses must belong to the same half, or
    /// the legs would swap sides halfway through a step.
    /// </summary>
    private static AnimationClip Gait(string name, float length, BodyPose stride, BodyPose passing) => new(
        name, (0, stride), (length / 4, passing), (length / 2, stride.Mirrored()), (length * 3 / 4, passing.Mirrored()), (length, stride));

    // The right hand waves, and the left holds its bag up to be filled.
    private static AnimationClip Waving(string name, BodyPose body)
    {
        var outward = new BodyPose(body)
        {
            [Spine] = new(-2, 0, 4), [Head] = new(-6, 0, 6),
            [LeftUpperArm] = new(-70, -12, -10), [LeftLowerArm] = new(-62, 0, 0),
            [RightUpperArm] = new(0, -32, 112), [RightLowerArm] = new(0, 0, 16),
        };
        // Most of the wave comes from the forearm, which swings from 16 to 52 degrees while the
        // upper arm moves by only 4. The legs stay as the given body has them, so the gesture
        // works standing or seated.
        var inward = new BodyPose(outward) { [Spine] = new(-2, 0, 5), [RightUpperArm] = new(0, -32, 116), [RightLowerArm] = new(0, 0, 52) };
        return new(name, (0, outward), (0.24f, inward), (0.48f, outward));
    }

    private static AnimationClip CheckingTime()
    {
        var reading = new BodyPose(Standing)
        {
            [Spine] = new(0, 6, 0), [Head] = new(4, -14, 6), [Eyes] = new(4, -4, 0),
            [LeftUpperArm] = new(-82, -14, -8), [LeftLowerArm] = new(-18, 0, 78),
            [RightUpperArm] = new(10, 0, 48), [RightLowerArm] = new(-25, 0, -90),
        };
        // Copies the reading pose, so the eyes have to be reset explicitly or they would stay
        // turned to the wrist.
        var glancingUp = new BodyPose(reading)
        {
            [Spine] = new(-2, 2, 0), [Head] = new(-10, 3, -3), [Eyes] = default, [LeftUpperArm] = new(-68, -10, -8),
        };
        // Two keys with the same pose hold it still: the wrist is read until 0.9, the head comes
        // up by 1.2, stays up until 2.2 and is down again at 2.5.
        return new(CheckTime, (0, reading), (0.9f, reading), (1.2f, glancingUp), (2.2f, glancingUp), (2.5f, reading));
    }

    private static AnimationClip Sulking()
    {
        var folded = new BodyPose
        {
            [Spine] = new(-4, -5, 0), [Head] = new(-8, -12, -4), [Eyes] = new(0, 6, 0),
            [LeftUpperArm] = new(-72, 0, -10), [LeftLowerArm] = new(0, 0, 96),
            [RightUpperArm] = new(-56, 0, 10), [RightLowerArm] = new(12, 0, -92),
            [RightUpperLeg] = new(-12, 15, 0),
        };
        // Only the head, the right foot and a slight lift of the body change, so the arms stay
        // folded while the foot taps once every 0.4.
        var tapping = new BodyPose(folded) { Shift = new(0, 0.007f, 0), [Head] = new(-10, -12, -3), [RightFoot] = new(-28, 0, 0) };
        return new(CrossedArms, (0, folded), (0.2f, tapping), (0.4f, folded));
    }

    private static AnimationClip Scolding()
    {
        var akimbo = new BodyPose
        {
            [Spine] = new(5, 0, 0), [Head] = new(-11, 15, 0),
            [LeftUpperArm] = new(0, 0, -64), [LeftLowerArm] = new(-30, 0, 96),
            [RightUpperArm] = new(0, 0, 64), [RightLowerArm] = new(-30, 0, -96),
            [LeftUpperLeg] = new(0, 0, -6), [RightUpperLeg] = new(0, 0, 6),
        };
        // The arms and legs are symmetrical, so mirroring changes nothing but the head's turn,
        // from 15 to -15 degrees. The result is a shake of the head; an uneven limb in the pose
        // would start to swing as well.
        return new(HandsOnHips, (0, akimbo), (0.24f, akimbo.Mirrored()), (0.48f, akimbo));
    }

    private static AnimationClip Sitting()
    {
        var leaning = new BodyPose(Seated) { [Spine] = new(3, 0, 1.5f), [Head] = new(-8, 10, 4) };
        var upright = new BodyPose(Seated) { [Spine] = new(-2, 0, 0), [Head] = new(-6, 0, 0) };
        // Seated is symmetrical, so the mirrored pose keeps the limbs where they are and only
        // leans the back and turns the head the other way.
        return new(Sit, (0, leaning), (1.6f, upright), (3.2f, leaning.Mirrored()), (4.8f, upright), (6.4f, leaning));
    }

    // The left hand, which holds the cup, comes up to the mouth.
    private static AnimationClip Sipping(string name, BodyPose body)
    {
        // Overrides just the head and the left arm, leaving the rest to the given body. The clip
        // starts and ends at the mouth, and the tipped pose between raises the arm a little
        // further and leans the head back.
        var atMouth = new BodyPose(body) { [Head] = new(-6, 0, 0), [LeftUpperArm] = new(-92, 8, 0), [LeftLowerArm] = new(-38, 0, 38) };
        var tipped = new BodyPose(atMouth) { [Head] = new(-10, 0, 0), [LeftUpperArm] = new(-100, 10, 0), [LeftLowerArm] = new(-42, 0, 42) };
        return new(name, (0, atMouth), (0.7f, tipped), (1.4f, atMouth));
    }

    private static AnimationClip Jumping()
    {
        // Thigh, shin and foot turn by -35, 70 and -35 degrees, which add up to 0, so the soles
        // stay level while the body sinks.
        var crouched = new BodyPose
        {
            Shift = new(0, -0.055f, 0), [Spine] = new(9, 0, 0), [Head] = new(-12, 0, 0),
            [LeftUpperLeg] = new(-35, 0, 0), [LeftLowerLeg] = new(70, 0, 0), [LeftFoot] = new(-35, 0, 0),
            [RightUpperLeg] = new(-35, 0, 0), [RightLowerLeg] = new(70, 0, 0), [RightFoot] = new(-35, 0, 0),
            [LeftUpperArm] = new(0, 30, -70), [LeftLowerArm] = new(0, 0, -70),
            [RightUpperArm] = new(0, -30, 70), [RightLowerArm] = new(0, 0, 70),
        };
        var aloft = new BodyPose
        {
            Shift = new(0, 0.13f, 0), [Spine] = new(-6, 0, 0), [Head] = new(-10, 0, 5),
            [LeftUpperLeg] = new(0, 0, -10), [LeftLowerLeg] = new(45, 0, 0),
            [RightUpperLeg] = new(0, 0, 10), [RightLowerLeg] = new(45, 0, 0),
            [LeftUpperArm] = new(0, 22, -125), [LeftLowerArm] = new(0, 0, -22),
            [RightUpperArm] = new(0, -22, 125), [RightLowerArm] = new(0, 0, 22),
        };
        // A second, lower jump, 0.07 high after 0.13. The limbs are symmetrical, so mirroring only
        // tilts the head to the other side.
        var hop = new BodyPose(aloft.Mirrored()) { Shift = new(0, 0.07f, 0) };
        // Puts the body back at floor height and straightens the knees, but keeps the arms up. The
        // clip doesn't loop, so it may end in this pose instead of returning to the first.
        var landed = new BodyPose(aloft) { Shift = default, [LeftLowerLeg] = default, [RightLowerLeg] = default };
        return new(CheerClip, (0, Standing), (0.16f, crouched), (0.4f, aloft), (0.64f, crouched), (0.85f, hop), (1.05f, landed))
        {
            Loops = false,
        };
    }
}
