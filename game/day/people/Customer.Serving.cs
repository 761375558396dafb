namespace Cafe;

public sealed partial class Customer
{
    // Shares of the character's height.
    private const float HeldShare = 0.14f;
    private const float BagShare = 0.2f;

    private const float ReactionSeconds = 1.2f;

    private readonly List<ServableItem> onTheWay = [];
    private int heldRank;

    /// <summary>A look-alike of the best item they were served.</summary>
    public HeldItem? Held { get; private set; }

    public HeldItem? Bag { get; private set; }

    /// <summary>What a servable thing is on the menu; nothing for an unfinished cup.</summary>
    public static (MenuItemData? Item, IReadOnlyList<ToppingData>? Toppings) ItemOf(ServableItem? item) => item switch
    {
        Cup { IsFinished: true } cup => (cup.Drink, cup.Toppings),
        GoodsItem goods => (goods.Data, goods.Toppings),
        BakedGood good => (good.Data, good.Toppings),
        _ => (null, null),
    };

    /// <summary>Where a delivered item should land. The bag comes out with the first call.</summary>
    public Vector3 ReceivePoint()
    {
        if (Bag == null && BagTemplate != null && animator != null)
        {
            Bag = HeldItem.FromTemplate(BagTemplate, Node, BagShare * height);
            if (!TakeInHand(Bag))
                Bag.Show();
        }

        return Bag?.Mouth ?? Ticket.Center;
    }

    /// <summary>Some line still wants exactly this, once what is already flying to them has been counted.</summary>
    public bool StillWants(MenuItemData? item, IReadOnlyList<ToppingData>? toppings)
    {
        var open = Order.Lines.Where(line => !line.Served && line.Is(item, toppings)).ToList();
        if (open.Count == 0)
            return false;

        // The open lines are all alike, so any one of them tells which of the flying things fill them.
        onTheWay.RemoveAll(thing => !thing.Exists() || !thing.IsDelivering);
        return onTheWay.Select(ItemOf).Count(thing => open[0].Is(thing.Item, thing.Toppings)) < open.Count;
    }

    /// <summary>The item is on its way to them.</summary>
    public void Expect(ServableItem item) => onTheWay.Add(item);

    public bool TryAccept(ServableItem item)
    {
        var (what, toppings) = ItemOf(item);
        if (!IsWaiting || what == null)
            return false;

        if (Order.Wants(what, toppings) is not { } line)
        {
            Day?.Feedback.Reject(Ticket.Node, Loc.Get("customer.not_mine"), Day.Config.Reject);
            React(PeopleAnimation.HandsOnHips, ReactionSeconds);
            return false;
        }

        line.Served = true;
        Ticket.MarkServed(Ticket.IndexOf(line));
        Day?.Feedback.Play(Day.Config.Serve);
        Day?.Feedback.Haptic(HapticType.Light);
        React(PeopleAnimation.Wave, ReactionSeconds);
        Keep(item);
        Bag?.Bump();
        if (Order.IsComplete)
            Pay();
        return true;
    }

    private void Pay()
    {
        var perfect = Order.PatienceShare >= CafeDay.PerfectPatience;
        Day?.Feedback.Fx(CafeFx.Hearts, Ticket.Center, 1);
        Tweens.After(this, 0.18f, () => Day?.Feedback.Play(Day.Config.Thanks, VoicePitch)).Unscaled();
        queue.Paid(this);
        if (TrySit(perfect))
            return;

        DropHeld();
        Leave(happy: true, perfect);
    }

    private void Keep(ServableItem item)
    {
        var rank = HeldItem.Rank(item);
        if (heldRank >= rank || animator == null)
            return;

        DropHeld();
        (Held, heldRank) = (HeldItem.Copy(item, Node, HeldShare * height), rank);
    }

    private bool TakeInHand(HeldItem item)
    {
        if (animator?.GetBone(Bone.LeftHand) is not { } hand)
            return false;
        item.Hold(hand, animator.GetBone(Bone.LeftLowerArm), Puppet, side: -1);
        return true;
    }

    private void DropHeld()
    {
        Held?.Node.Destroy();
        Held = null;
    }
}
