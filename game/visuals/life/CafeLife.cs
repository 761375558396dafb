/*
 * Runs the traffic and the seated guests. Each lane counts down to its next arrival, Spawn takes a
 * parked mover or makes one, Move carries it along X, and Park switches it off for reuse once it
 * is out of sight. Seated guests have their own timers and alternate between resting their arms
 * and a gesture.
 */
namespace Cafe;

/// <summary>The street outside: cars, passers-by, and the guests at the pavement tables.</summary>
public sealed class CafeLife : Component
{
    private const int MostSeated = 16;
    private const float EntryMargin = 0.5f;
    private const float ExitMargin = 1;
    private const float GestureFade = 0.3f;
    private const float SipChance = 0.7f;

    private readonly List<Mover> movers = [];
    /// <summary>
    /// Parked movers by template, so a reused one has the right model. The key does not say whether
    /// it walks, so a template belongs in Cars or in People, not both.
    /// </summary>
    private readonly Dictionary<Template<Node>, Stack<Mover>> spare = [];
    private readonly float[] seatedNext = new float[MostSeated];
    private readonly bool[] seatedGesture = new bool[MostSeated];

    public IReadOnlyList<Template<Node>> Cars { get; init; } = [];

    public IReadOnlyList<Lane> Roads { get; init; } = [];

    public IReadOnlyList<Template<Node>> People { get; init; } = [];

    public AnimatorController? AnimatorController { get; init; }

    public float PersonScale { get; init; } = 1.2f;

    public IReadOnlyList<Lane> Pavements { get; init; } = [];

    public IReadOnlyList<Animator> Seated { get; init; } = [];

    /// <summary>Beyond this x, on either side, things are out of sight.</summary>
    public float HalfWidth { get; init; } = 9;

    /// <summary>
    /// Guests beyond the size of the two timer arrays are left alone.
    /// </summary>
    private int SeatedCount => Math.Min(Seated.Count, MostSeated);

    protected override void OnStart()
    {
        // A random first wait keeps the lanes from all sending something at once.
        foreach (var lane in Roads.Concat(Pavements))
            lane.Next = Rng.Range(0, lane.Interval.Max);

        // One car, and below one walker, start within the middle 60% of the width, so the street
        // is not empty at first.
        if (Roads.Count > 0 && Cars.Count > 0)
            Spawn(Roads[0], Cars, Rng.Range(-0.6f, 0.6f) * HalfWidth, walks: false);
        if (Pavements.Count > 0 && People.Count > 0)
            Spawn(Pavements[0], People, Rng.Range(-0.6f, 0.6f) * HalfWidth, walks: true);

        for (var i = 0; i < SeatedCount; i++)
        {
            seatedNext[i] = Rng.Range(2f, 8f);
            PeopleAnimation.Play(Seated[i], PeopleAnimation.Sit, 0, Rng.Value);
        }
    }

    protected override void Update()
    {
        Tick(Roads, Cars, walks: false);
        Tick(Pavements, People, walks: true);
        Move();
        for (var i = 0; i < SeatedCount; i++)
            Fidget(i);
    }

    private void Tick(IReadOnlyList<Lane> lanes, IReadOnlyList<Template<Node>> pool, bool walks)
    {
        for (var i = 0; i < lanes.Count && pool.Count > 0; i++)
        {
            var lane = lanes[i];
            lane.Next -= Time.Delta;
            if (lane.Next > 0)
                continue;
            lane.Next = Rng.Range(lane.Interval.Min, lane.Interval.Max);
            // Things enter on the side they travel away from: with a sign of +1 and a half width
            // of 9, at x = -9.5. EntryMargin must stay below ExitMargin, or Move could park a
            // newcomer straight away.
            Spawn(lane, pool, -lane.Sign * (HalfWidth + EntryMargin), walks);
        }
    }

    private void Spawn(Lane lane, IReadOnlyList<Template<Node>> pool, float x, bool walks)
    {
        var template = Rng.Pick(pool);
        var mover = spare.TryGetValue(template, out var parked) && parked.TryPop(out var reused) ? reused : Make(template, walks);
        mover.Velocity = lane.Sign * lane.Speed * Rng.Range(0.85f, 1.15f);
        (mover.Node.Position, mover.Node.Rotation) = (new(x, lane.Y, lane.Z), Quaternion.Euler(0, 90 * lane.Sign, 0));
        mover.Node.Active = true;
        // A random start in the cycle keeps walkers out of step. Cars carry no animator, so null
        // is passed for them.
        PeopleAnimation.Play(mover.Animator, PeopleAnimation.Walk, 0, Rng.Value);
        movers.Add(mover);
    }

    private Mover Make(Template<Node> template, bool walks)
    {
        // A walker's model is spawned under a node of its own, and that node is what moves; a
        // car's spawned node moves itself.
        var node = walks ? new Node("Passer-by", Node) : template.Spawn(Node);
        return new(node, template, walks ? PeopleAnimation.Spawn(template, node, PersonScale, AnimatorController) : null);
    }

    private void Move()
    {
        // Backwards, because RemoveAt shifts the later movers down. One whose node has been
        // destroyed is dropped without being parked.
        for (var i = movers.Count - 1; i >= 0; i--)
        {
            var mover = movers[i];
            if (mover.Node.Exists())
            {
                mover.Node.Position += Time.Delta * mover.Velocity * Vector3.Right;
                if (MathF.Abs(mover.Node.Position.X) <= HalfWidth + ExitMargin)
                    continue;
                Park(mover);
            }

            movers.RemoveAt(i);
        }
    }

    private void Park(Mover mover)
    {
        mover.Node.Active = false;
        if (!spare.TryGetValue(mover.Template, out var parked))
            spare[mover.Template] = parked = [];
        parked.Push(mover);
    }

    private void Fidget(int guest)
    {
        seatedNext[guest] -= Time.Delta;
        if (seatedNext[guest] > 0)
            return;

        // Flips between gesture and rest; the flag starts false, so a guest's first change is a
        // gesture.
        var gesturing = seatedGesture[guest] = !seatedGesture[guest];
        var gesture = !gesturing ? PeopleAnimation.ArmsRest : Rng.Chance(SipChance) ? PeopleAnimation.ArmsWipe : PeopleAnimation.ArmsWave;
        // Gestures last about two seconds, rests 4 to 10.
        seatedNext[guest] = gesturing ? Rng.Range(1.6f, 2.4f) : Rng.Range(4f, 10f);
        PeopleAnimation.Gesture(Seated[guest], gesture, GestureFade);
    }

    /// <summary>A line along X, in world space, that cars or people follow one way.</summary>
    public sealed class Lane
    {
        public float Z { get; init; }

        public float Y { get; init; }

        /// <summary>+1 is towards +X, −1 towards −X.</summary>
        public float Direction { get; init; } = 1;

        public float Speed { get; init; } = 6;

        /// <summary>The seconds between one and the next.</summary>
        public (float Min, float Max) Interval { get; init; } = (3, 7);

        /// <summary>
        /// Seconds left until the next arrival. It lives on the lane, so a lane listed twice would
        /// count down twice as fast.
        /// </summary>
        internal float Next { get; set; }

        /// <summary>
        /// A direction of 0 counts as +1, so a lane has a way to go.
        /// </summary>
        internal int Sign => Direction >= 0 ? 1 : -1;
    }

    private sealed record Mover(Node Node, Template<Node> Template, Animator? Animator)
    {
        public float Velocity { get; set; }
    }
}
