/*
 * Checks the people at the counter: their size and triangle budgets, the face that goes with each
 * animation state, the layout of the order ticket, and that a running animation allocates nothing.
 * The tests spawn their subjects into the persistent scene of a bare host, without a game driver,
 * and move time on by running that host.
 */
using Cafe;
using Cafe.Content;
using static Cafe.PeopleAnimation;

namespace Tests;

public sealed class PeopleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each has its own host, and Dispose ends
    /// it.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_look_fits_under_its_ticket_and_within_its_triangles_and_can_hold_a_bag()
    {
        Template<Node>[] customers =
            [.. Looks.Ordinary, .. Looks.Hurried, .. Looks.Vip, .. Looks.Critics, .. Regulars.All.Select(regular => regular.Look!)];

        // Customers may have about four times the triangles of passers-by, 2050 against 500.
        Assert.All(customers, look => Check(look, mostTriangles: 2050));
        Assert.All(Looks.PassersBy, look => Check(look, mostTriangles: 500));

        static void Check(Template<Node> look, int mostTriangles)
        {
            var person = Spawn(look, Scenes.Persistent, 2, PeopleClips.Controller);
            var meshes = person.Node.GetAllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Mesh!);
            Assert.InRange(Height(person), 1.9f, 2.2f);
            Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, mostTriangles);
            // A NaN or infinite part of any normal carries through the sum, so one look at its
            // length covers the whole mesh.
            Assert.All(meshes, mesh => Assert.True(float.IsFinite(mesh.Normals.Aggregate(Vector3.Add).Length())));
            Assert.NotNull(person.GetBone(Bone.LeftHand));
        }
    }

    [Fact]
    public void The_face_follows_every_state_and_keeps_its_temper_on_the_way_out()
    {
        // One person goes through the whole list, so the order counts: Walk shows Aloof at first
        // but Glad once Cheer has come before it.
        var person = Spawn(Looks.Critics[0], Scenes.Persistent, 2, PeopleClips.Controller);
        var face = person.Node.GetInChildren<PersonFace>()!;
        (string State, Expression Shown)[] visit =
        [
            (Walk, Expression.Aloof), (Wave, Expression.Glad), (Idle, Expression.Aloof), (CheckTime, Expression.Worried),
            (CrossedArms, Expression.Cross), (HandsOnHips, Expression.Angry), (Run, Expression.Cross), (Cheer, Expression.Delighted),
            (Walk, Expression.Glad), (WipeMouth, Expression.Savouring), (Sit, Expression.Content),
        ];

        foreach (var (state, shown) in visit)
        {
            Play(person, state, 0.25f);
            // Runs a little longer than the 0.25 given to Play, so the new state has taken hold
            // when the face is read.
            host.Run(0.3f);
            Assert.Equal(shown, face.Expression);
        }

        // The person is still in Sit, whose face is Content, so Savouring here comes from the
        // gesture.
        Gesture(person, ArmsWipe, 0.3f);
        host.Run(0.3f);
        Assert.Equal(Expression.Savouring, face.Expression);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    [InlineData(3, 5)]
    public void A_ticket_keeps_clear_of_its_neighbours_and_its_chips_stay_on_the_card(int lines, int toppings)
    {
        ToppingData[] all = [IceCreamMenu.Mint, IceCreamMenu.Vanilla, IceCreamMenu.Fudge, IceCreamMenu.Sprinkles, IceCreamMenu.Cherry];
        var ticket = CustomerTemplate.Customer.Spawn(Scenes.Persistent).Ticket;

        // Each line gets the first toppings of the list; with 0 the slice is empty and the cone is
        // bare.
        ticket.Show(new(Enumerable.Range(0, lines).Select(_ => new Order.Line(IceCreamMenu.Cone, all[..toppings])), patience: 60));
        host.Run(1);

        Assert.InRange(ticket.Bubble.Size.X * ticket.Bubble.WorldScale.X, 0.9f, 1.1f);
        // Chips that lie on the same spot merge into one position, so an overlap lowers the count:
        // 3 lines of 5 toppings must give 15 places.
        var chips = ticket.ToppingBadges.Where(chip => chip.IsRunning).Select(chip => chip.Node.Position).Distinct().ToList();
        Assert.Equal(lines * toppings, chips.Count);
        Assert.All(chips, chip => Assert.True(ticket.Card!.Rect.Contains(ticket.Card.ToLocal(chip).XY)));
    }

    [Fact]
    public void An_animated_person_allocates_nothing()
    {
        var person = Spawn(Looks.Mabel, Scenes.Persistent, 2, PeopleClips.Controller);
        var ik = person.Node.Add(new PeopleIK { SeatedAtStart = true });
        ik.Look(new(1, 3, 5));
        Play(person, Walk, 10);
        Gesture(person, ArmsWave, 0.1f);
        // A first run gets one-time allocations out of the way before the counter is read.
        host.Run(1);

        // Counts this thread only, and the expected difference is exactly 0 bytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
