namespace Cafe;

/// <summary>One customer: walks in, waits at the bar with an order, and leaves happy, for a table, or in a huff.</summary>
public sealed partial class Customer : Component, IServeTarget
{
    private const float ImpatientShare = 0.25f;
    private const float CheckTimeShare = 0.4f;
    private const float CrossedArmsShare = 0.18f;
    private const float MoodFade = 0.25f;
    private const float StompScale = 1.25f;
    private const float UntilGone = 10;

    private CustomerQueue queue = null!;
    private State state;
    private Animator? animator;
    private PeopleIK? ik;
    private float height;
    private string? mood;
    private float reactionUntil;
    private bool knocked;

    private enum State
    {
        Arriving,
        Waiting,
        Dining,
        Leaving,
    }

    /// <summary>Where the character stands on the floor; it is what walks and turns.</summary>
    public required Node Puppet { get; init; }

    public required OrderTicket Ticket { get; init; }

    public AnimatorController? AnimatorController { get; init; }

    public float LookScale { get; init; } = 2;

    /// <summary>How far to the side they walk in from and out to when the cafe has no door.</summary>
    public float WalkDistance { get; init; } = 4.2f;

    /// <summary>The paper bag the order goes into.</summary>
    public Template<Node>? BagTemplate { get; init; }

    public Order Order { get; private set; } = new([], 0);

    /// <summary>What they look like; none for a customer drawn without a body.</summary>
    public Template<Node>? Look { get; private set; }

    public bool IsWaiting => state == State.Waiting && !IsDestroyed;

    private CafeDay? Day => queue?.Day;

    /// <summary>Every customer keeps one pitch, lower for a VIP and higher for someone in a hurry.</summary>
    private float VoicePitch =>
        Order.Kind switch { CustomerKind.Vip => 0.86f, CustomerKind.Hurry => 1.12f, _ => 1 }
        * (0.92f + 0.16f * MathF.Abs(MathF.Sin(Id * 12.9898f)));

    /// <summary>Starts walking in, through the door or else from the side <paramref name="fromSide"/> (±1).</summary>
    public void Begin(CustomerQueue owner, Order order, Template<Node>? look, float fromSide)
    {
        (queue, Order, Look, state, standPoint) = (owner, order, look, State.Arriving, Puppet.LocalPosition);
        Ticket.Node.Active = false;
        owner.Crowd.Add(this);
        body = new("Body", Puppet);
        if (look != null)
        {
            animator = PeopleAnimation.Spawn(look, body, LookScale, AnimatorController);
            height = PeopleAnimation.Height(animator);
            ik = animator.Node.Add<PeopleIK>();
        }

        WalkIn(fromSide)
            .Then(() => SetMood(PeopleAnimation.Idle))
            .Then(Puppet.TurnTo(Quaternion.Euler(0, 180, 0), TurnTime * 1.3f))
            .OnComplete(StartWaiting);
    }

    public void Leave(bool happy, bool perfect = false)
    {
        if (state == State.Leaving)
            return;

        LeaveBar(State.Leaving, happy);
        var walk = Tweens.Sequence(Puppet).Wait(happy ? Celebrate(perfect) : Fume());
        WalkOut(walk, standPoint, Rng.Chance(0.5f) ? -1 : 1, Speed * (happy ? 1 : StompScale));
    }

    /// <summary>Takes the customer out of the cafe at once.</summary>
    public void Remove() => Node.Destroy();

    protected override void Update()
    {
        if (Day is not { } day)
            return;

        if (state == State.Waiting)
        {
            ShowPatience();
            if (day.IsOpenForService)
                LosePatience(day);
        }
        else if (IsSeated && Time.Now >= nextGesture)
        {
            NextGesture();
        }
    }

    protected override void OnDestroy()
    {
        queue?.Crowd.Remove(this);
        if (seatedAt.Exists())
            seatedAt.Release(this);
    }

    private void StartWaiting()
    {
        state = State.Waiting;
        Ticket.Show(Order);

        // Once the ticket stands at its full size, so that what they say finds its place clear of it.
        Tweens.After(this, OrderTicket.PopTime, () => Day?.Greet(this));
        React(IsHurried ? PeopleAnimation.CheckTime : PeopleAnimation.Wave, 1.6f);
        Day?.Feedback.Play(Day.Config.Hello, VoicePitch);
    }

    private void ShowPatience()
    {
        if (Time.Now >= reactionUntil)
        {
            SetMood(Order.PatienceShare switch
            {
                < CrossedArmsShare => PeopleAnimation.CrossedArms,
                < CheckTimeShare => PeopleAnimation.CheckTime,
                _ => PeopleAnimation.Idle,
            });
        }

        // The camera is the barista.
        ik?.Look(mood is PeopleAnimation.Idle or PeopleAnimation.Wave ? Camera.Main?.Node.Position : null);
    }

    private void LosePatience(CafeDay day)
    {
        Order.PatienceLeft -= Time.Delta;
        Ticket.SetPatience(Order.PatienceShare);
        if (!knocked && Order.PatienceShare < ImpatientShare)
        {
            knocked = true;
            day.Feedback.Play(day.Config.Hurry);
            day.Feedback.Haptic(HapticType.Warning);
        }

        if (Order.PatienceLeft <= 0)
            Leave(happy: false);
    }

    private void LeaveBar(State next, bool happy)
    {
        state = next;
        Tweens.Kill(Puppet);
        Ticket.Hide();
        ik?.Look(null);
        queue.Left(this, happy);
    }

    /// <summary>Shows their joy, and returns the seconds it takes.</summary>
    private float Celebrate(bool perfect)
    {
        const float Shortest = 0.7f;
        React(perfect ? PeopleAnimation.Cheer : PeopleAnimation.Wave, UntilGone);
        return perfect ? Math.Max(Shortest, PeopleAnimation.Length(animator, PeopleAnimation.CheerClip)) : Shortest;
    }

    /// <summary>Shows their anger, and returns the seconds it takes.</summary>
    private float Fume()
    {
        if (Day is { } day)
        {
            day.Feedback.Play(day.Config.Angry);
            day.Feedback.Haptic(HapticType.Failure);
            day.Feedback.Float(Loc.Get("customer.left"), Ticket.Center - 0.4f * Vector3.Up, BarFeedback.Warning, 0.9f);
        }

        DropHeld();
        Bag?.Node.Destroy();
        Bag = null;
        React(PeopleAnimation.HandsOnHips, UntilGone);
        return 0.9f;
    }

    /// <summary>Keeps a pose for a while before the mood follows patience again.</summary>
    private void React(string pose, float seconds)
    {
        SetMood(pose);
        reactionUntil = Time.Now + seconds;
    }

    private void SetMood(string next, float fade = MoodFade)
    {
        if (mood == next)
            return;
        mood = next;
        PeopleAnimation.Play(animator, next, fade);
    }
}
