/*
 * Checks how people are posed: fades, walking speed, arm gestures, seated legs and the turn of the
 * head. Each test plays states on a stick figure driven by a small controller, runs the host, and
 * reads the bones' angles or positions. The clips use a few poses with distinct angles, so a
 * reading tells which clip is showing and how far a fade has come.
 */
using Cafe;
using static Cafe.PeopleAnimation;

namespace Tests;

public sealed class PeopleAnimationTests : IDisposable
{
    private static readonly BodyPose Rest = new();
    private static readonly BodyPose Bowed = new() { [Bone.Spine] = new(40, 0, 0), [Bone.LeftUpperArm] = new(-20, 0, 0) };
    private static readonly BodyPose Raised = new() { [Bone.Spine] = new(-30, 0, 0), [Bone.LeftUpperArm] = new(-80, 0, 0) };

    /// <summary>
    /// Walk bows halfway through its two seconds, so the spine's pitch gives away its phase. Walk
    /// and Run play at the rate held in MoveSpeed, and Cheer stops on its last pose. The second
    /// layer is masked to the left upper arm, so a gesture cannot move the spine.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        new AnimatorLayer([
            new(new(Idle, (0, Rest))),
            new(new(Sit, (0, new(Bowed) { Shift = new(0, -0.4f, 0) }))),
            new(new(Walk, (0, Rest), (1, Bowed), (2, Rest)), MoveSpeed),
            new(new(Run, (0, Rest)), MoveSpeed),
            new(Cheer, new(CheerClip, (0, Rest), (1.5f, Raised)) { Loops = false }),
        ]),
        new AnimatorLayer([new(new(ArmsRest, (0, Rest))), new(new(ArmsWave, (0, Raised)))], Mask: [Bone.LeftUpperArm]));

    private readonly HeadlessHost host = new();
    private readonly Animator animator;

    public PeopleAnimationTests()
    {
        animator = Spawn(new(StickFigure), Scenes.Persistent, 2, Controller);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_interrupted_fade_goes_on_from_the_pose_it_had_reached()
    {
        Play(animator, Sit, 1);
        // This step and the run make half of the one-second fade, so the spine is halfway between
        // 0 and 40. Cheer must then start from that 20 without a jump.
        host.Step(0.1f);
        host.Run(0.4f);
        Assert.Equal(20, Pitch(Bone.Spine), 1f);

        Play(animator, Cheer, 1);
        host.Step();
        Assert.Equal(20, Pitch(Bone.Spine), 1f);

        host.Run(Length(animator, CheerClip) + 0.5f);
        Assert.Equal(-30, Pitch(Bone.Spine), 0.01f);
    }

    [Theory]
    [InlineData(false, 2 * WalkStride, 2)]
    [InlineData(true, RunStride, 1)]
    [InlineData(false, 0.01f, 0.5f)]
    [InlineData(true, 100, 3)]
    public void The_cycle_keeps_up_with_the_ground_within_limits(bool run, float speed, float playback)
    {
        // Playback is ground speed divided by the stride, so two walking strides a second play at
        // 2. The last two rows run into the limits, 0.5 for the slow walk and 3 for the fast run.
        Move(animator, run, speed, 0);

        Assert.Equal(playback, animator.GetFloat(MoveSpeed), 0.001f);
        Assert.Equal(run ? Run : Walk, animator.StateOf());
    }

    [Fact]
    public void A_walk_starts_at_its_phase_and_is_not_restarted_by_the_next_leg_of_the_way()
    {
        // A quarter of the clip is 0.5 s. Five steps of 0.05 s at double speed add another 0.5 s
        // and reach the full bow of 40; had Move restarted the walk, it would be at 20.
        Play(animator, Walk, 0, normalizedTime: 0.25f);
        Move(animator, run: false, 2 * WalkStride, 0.2f);
        for (var i = 0; i < 5; i++)
            host.Step(0.05f);

        Assert.Equal(40, Pitch(Bone.Spine), 0.1f);
    }

    [Fact]
    public void A_gesture_moves_only_the_arms_and_the_last_one_asked_for_wins()
    {
        Play(animator, Sit, 0);
        Gesture(animator, ArmsWave, 0.3f);
        host.Run(0.4f);
        Assert.Equal(-80, Pitch(Bone.LeftUpperArm), 0.1f);
        Assert.Equal(40, Pitch(Bone.Spine), 0.1f);

        Gesture(animator, ArmsWave, 1);
        // Asked for in the same frame, so it replaces the wave above. ArmsRest hands the arm back
        // to the layer below: it returns to Sit's -20, not to the clip's own 0.
        Gesture(animator, ArmsRest, 0.2f);
        host.Run(1.1f);
        Assert.Equal(-20, Pitch(Bone.LeftUpperArm), 0.1f);
    }

    [Fact]
    public void A_seated_foot_finds_the_floor_with_the_knee_up_and_a_look_turns_the_head_until_dropped()
    {
        var ik = animator.Node.Add<PeopleIK>();
        Play(animator, Sit, 0);
        ik.Seat(true, floor: -0.2f);
        host.Run(1);

        var foot = animator.GetBone(Bone.LeftFoot)!.Position;
        Assert.Equal(0, Vector3.Distance(new(-0.34f, -0.04f, 0.84f), foot), 0.001f);
        Assert.True(animator.GetBone(Bone.LeftLowerLeg)!.Position.Y > 0.15f);

        Play(animator, Idle, 0);
        // The point lies 45 degrees to the side, but the head turns only about half of that.
        ik.Look(new(10, 1.6f, 10));
        host.Run(1);
        Assert.InRange(animator.GetBone(Bone.Head)!.Rotation.ToEuler().Y, 20, 26);

        ik.Look(null);
        host.Run(1);
        Assert.Equal(Quaternion.Identity, animator.GetBone(Bone.Head)!.Rotation);
    }

    /// <summary>
    /// The angle is local to the parent bone, so a bowed spine does not add to the arm's reading.
    /// </summary>
    private float Pitch(Bone bone) => animator.GetBone(bone)!.LocalEuler.X;

    private static Node StickFigure()
    {
        var root = new Node("Figure");
        var hips = Joint(Bone.Hips, root, 0.5f);
        var spine = Joint(Bone.Spine, hips, 0);
        Joint(Bone.Head, spine, 0.3f);
        Joint(Bone.LeftUpperArm, spine, 0.25f);
        // The inner calls run first, building the leg from the hip down. Its parts measure 0.26 +
        // 0.24 = 0.5, the height of the hips, so a standing foot is at zero.
        Joint(Bone.LeftFoot, Joint(Bone.LeftLowerLeg, Joint(Bone.LeftUpperLeg, hips, 0), -0.26f), -0.24f);
        return root;

        // The bone's name on the node is all that marks it as that bone, so it must match the
        // enum.
        static Node Joint(Bone bone, Node parent, float y) => new(bone.ToString(), parent) { LocalPosition = new(0, y, 0) };
    }
}
