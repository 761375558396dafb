/*
 * Checks tweens and sequences on a node in the persistent scene: how they end, keep order, loop,
 * follow time and pace, and stand callbacks that interfere with them. Each test builds its tweens,
 * lets the host run for a stretch of time, then compares the node's transform and the words that
 * Note's callbacks left in calls. Frames are 0.05 s long, so half a second is ten of them. Fields
 * are initialised in order, which puts the host in place before the node joins the scene.
 */
namespace Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new(new() { FrameTime = 0.05f });
    private readonly Node node = new("Thing", Scenes.Persistent);
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The move is linear over one second, so an ending forced after 0.5 s leaves x at 0.5 if it
    /// kills and at 1 if it completes. The callback at 0.8 s is still ahead at that point: a plain
    /// completion skips it, yet OnComplete is heard either way.
    /// </summary>
    [Theory]
    [InlineData("kill", 0.5f, "killed")]
    [InlineData("complete", 1, "completed killed")]
    [InlineData("complete with callbacks", 1, "call completed killed")]
    [InlineData("run out", 1, "call completed killed")]
    [InlineData("destroy", 0.5f, "killed")]
    public void However_a_sequence_ends_the_kill_callback_comes_once_and_last(string ending, float x, string expected)
    {
        var sequence = Tweens.Sequence(node).Then(node.MoveTo(Vector3.Right, 1, Ease.Linear)).Insert(0.8f, Note("call"))
            .OnKill(Note("killed")).OnComplete(Note("completed"));
        host.Run(0.5f);

        if (ending == "kill")
            Tweens.Kill(node);
        else if (ending == "destroy")
            node.Destroy();
        else if (ending.StartsWith("complete"))
            Tweens.Complete(node, withCallbacks: ending != "complete");
        // Lets the untouched sequence run out, and gives one that has ended time to call back
        // wrongly. The Kill after it must add no second "killed".
        host.Run(1);
        sequence.Kill();

        Assert.Equal(x, node.LocalPosition.X, 3);
        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_long_frame_keeps_the_order_and_each_step_starts_where_the_last_ended()
    {
        // PrependWait moves what is there by a second: "half" to 1.5, "first" to 2 and "second" to
        // 3. "start" is inserted afterwards and stays at 0. Unscaled time is needed because game
        // time is capped per frame, and the single step of 10 s has to pass the whole sequence.
        Tweens.Sequence(node).Unscaled()
            .Then(node.MoveTo(new(2, 0, 0), 1).OnComplete(Note("first")))
            .Then(node.PunchPosition(Vector3.One, 1).OnComplete(Note("second")))
            .Insert(0.5f, Note("half"))
            .PrependWait(1)
            .Insert(0, Note("start"));

        host.Step(10);

        Assert.Equal(["start", "half", "first", "second"], calls);
        // A punch ends where it began, so this holds only if it took its start from the end of the
        // move and not from the node's place at the outset.
        Assert.Equal(new(2, 0, 0), node.LocalPosition);
    }

    [Fact]
    public void A_sequence_held_or_slowed_by_its_pace_holds_or_slows_its_steps_too()
    {
        var walk = Tweens.Sequence(node).Then(node.MoveTo(new(2, 0, 0), 1, Ease.Linear)).OnComplete(Note("there"));

        walk.Pace = 0;
        host.Run(1);
        var held = node.LocalPosition.X;
        // Half pace covers half of the walk in a second, so x is 1 of 2. The rest takes 0.5 s at
        // full pace, and 0.6 s leaves room to spare.
        walk.Pace = 0.5f;
        host.Run(1);

        Assert.Equal(0, held, 0.001f);
        Assert.Equal(1, node.LocalPosition.X, 0.001f);
        walk.Pace = 1;
        host.Run(0.6f);
        Assert.Equal(["there"], calls);
    }

    [Fact]
    public void A_tween_outlives_deactivation_and_a_kill_aimed_at_a_component()
    {
        var component = node.Add<AudioSource>();
        node.ScaleTo(2, 1);
        node.Active = false;
        // The tween belongs to the node, so a kill aimed at one of its components must leave it
        // running.
        Tweens.Kill(component);

        host.Run(1);

        Assert.Equal(2, node.Scale);
    }

    [Fact]
    public void Callbacks_may_kill_complete_create_and_throw()
    {
        var other = new object();
        // The first callback kills the sequence it runs in, so its second note is never heard. The
        // next sequence completes itself from within and skips its wait of 5 s, which would
        // otherwise outlast the run.
        Tweens.Sequence(node).Then(() => Tweens.Kill(node)).Then(Note("after its own kill"));
        Tweens.Sequence(other).Then(() => Tweens.Complete(other)).Wait(5).OnComplete(Note("completed itself"));
        // The throw ends this tween, but its kill callback still comes and may start another one.
        Tweens.After(null, 0.1f, () => throw new InvalidOperationException("a tween throws"))
            .OnKill(() => Tweens.After(null, 0.1f, Note("made later")));

        host.Run(1);

        Assert.Equal(["completed itself", "made later"], calls);
        host.AssertErrors("a tween throws");
    }

    [Theory]
    [InlineData(LoopMode.Yoyo, false, 0.75f)]
    [InlineData(LoopMode.Yoyo, true, 0.75f)]
    [InlineData(LoopMode.Restart, false, 0.25f)]
    [InlineData(LoopMode.Restart, true, 0.25f)]
    public void A_loop_restarts_or_comes_back(LoopMode mode, bool inSequence, float x)
    {
        // After 3.25 s three passes are over and the fourth is a quarter through: 0.25 when
        // restarting, or 1 - 0.25 = 0.75 on the way back. Looping the move or a sequence around it
        // must give the same.
        var move = node.MoveTo(Vector3.Right, 1, Ease.Linear);
        (inSequence ? Tweens.Sequence(node).Then(move) : move).Loop(Tween.Forever, mode);

        host.Run(3.25f);

        Assert.Equal(x, node.LocalPosition.X, 3);
    }

    [Fact]
    public void Stopped_game_time_holds_only_scaled_tweens()
    {
        Time.Scale = 0;
        Tweens.After(node, 0.1f, Note("game"));
        Tweens.After(node, 0.1f, Note("real")).Unscaled();

        host.Run(1);

        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void Wobbles_end_where_they_began_and_turns_may_go_round_twice()
    {
        node.LocalPosition = new(0.1f, 0.2f, 0.3f);
        node.ShakePosition(new(1, 0, 0), 0.3f, vibrato: 18, randomness: 0);
        node.PunchScale(0.5f, 0.3f);
        node.TurnTo(new Vector3(0, 720, 0), 0.4f, Ease.Linear);

        // 720 degrees in 0.4 s make 180 after 0.1 s, so the node faces backwards. A turn by the
        // shortest way would not move at all. The shake has no strength along y, which therefore
        // stays exact.
        host.Run(0.1f);
        Assert.NotEqual(0.1f, node.LocalPosition.X);
        Assert.Equal(0.2f, node.LocalPosition.Y);
        Assert.Equal(-1, node.Forward.Z, 3);

        host.Run(1);
        Assert.Equal((new Vector3(0.1f, 0.2f, 0.3f), Vector3.One), (node.LocalPosition, node.LocalScale));
    }

    /// <summary>
    /// Returns a callback and records nothing itself; the word is added each time the callback
    /// runs.
    /// </summary>
    private Action Note(string what) => () => calls.Add(what);
}
