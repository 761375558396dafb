/*
 * Checks the layout and the animation of an order ticket, built from bare images on a headless
 * host that each test gets anew.
 */
using Cafe;
using static Tests.Day.SmallMenu;

namespace Tests.Day;

public sealed class OrderTicketTests : IDisposable
{
    /// <summary>
    /// Fields are set up from top to bottom, so the host exists before the root goes into the
    /// persistent scene.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly RectNode root = new("Ticket", Scenes.Persistent) { Scale = 0.01f };
    private readonly OrderTicket ticket;

    public OrderTicketTests() => ticket = root.Add(new OrderTicket
    {
        Bubble = new("Bubble", root), Plates = Images(3, 100), Icons = Images(3, 80), Ticks = Images(3, 40), ToppingBadges = Images(15, 40),
        PatienceFill = Images(1, 100)[0],
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void It_is_as_wide_as_its_saucers_and_chips_and_leaves_lids_out()
    {
        ticket.Show(new([new(Latte, Caramel, Lid, Cream, On(Latte, "syrup", ToppingKind.Syrup)), new(Bun)], 10));
        host.Run(1);

        // Three chips 40 wide at steps of 34 span 108, wider than the saucer of 100 above them.
        // With the gap of 12, the bun's saucer and the margins that makes 264. The lid gets no
        // chip.
        Assert.Equal(108 + 12 + 100 + 2 * 22, ticket.Bubble.Size.X);
        Assert.Equal([-56f, 60f], ShownAt(ticket.Plates));
        Assert.Equal([-34f, 0f, 34f], ShownAt(ticket.ToppingBadges));
        Assert.Equal(0.01f, root.Scale, 5);
    }

    [Fact]
    public void It_throbs_when_patience_is_low_until_something_is_served()
    {
        ticket.Show(SmallCafe.OrderOf(Bun));
        // Lets the ticket finish appearing, so that the one tween counted below is the throb,
        // which the second low reading must not start again.
        host.Run(1);
        ticket.SetPatience(0.24f);
        ticket.SetPatience(0.23f);
        Assert.Equal(1, Tweens.Count);

        ticket.MarkServed(0);
        host.Run(1);
        // Nudging a line that is already served starts no tween.
        ticket.Nudge(0);

        Assert.Equal((0, 1f, true), (Tweens.Count, ticket.Bubble.Scale, ticket.Ticks[0].Node.Active));
    }

    private static IEnumerable<float> ShownAt(IEnumerable<Image> images) =>
        images.Where(image => image.Node.Active).Select(image => image.RectNode.AnchoredPosition.X);

    private Image[] Images(int count, float size) =>
        [.. Enumerable.Range(0, count).Select(_ => new RectNode("Image", root) { Size = new(size) }.Add<Image>())];
}
