namespace Cafe;

/// <summary>What a customer carries: their paper bag, or a look-alike of something they were served. It is only for show.</summary>
public sealed class HeldItem : Component
{
    private const float PutDownTime = 0.3f;

    private Node? hand;
    private Node? forearm;
    private Node? body;
    private float side;
    private bool hangs;
    private float size = 1;
    private Bounds bounds;
    private Vector3? rest;
    private float grip = 1;

    /// <summary>Where a delivered item lands on it.</summary>
    public Vector3 Mouth => Node.ToWorld(Vector3.Lerp(bounds.Center, LocalTop, 0.7f));

    private Vector3 LocalTop => bounds.Center with { Y = bounds.Max.Y };

    private Vector3 LocalBottom => bounds.Center with { Y = bounds.Min.Y };

    /// <summary>Which of two served items is the better one to be seen holding.</summary>
    public static int Rank(ServableItem? item) => item switch
    {
        Cup => 3,
        GoodsItem { Data: BottleData } => 2,
        GoodsItem or BakedGood => 1,
        _ => 0,
    };

    /// <summary>A hidden look-alike of the item, with its meshes and colours but none of its behaviour.</summary>
    public static HeldItem Copy(ServableItem item, Node parent, float height)
    {
        var copy = BarMotion.CopyMeshes(item.Node);
        copy.Name = "Held " + item.Node.Name;
        return Make(copy, parent, height, hangs: false);
    }

    /// <summary>A hidden bag, which hangs from the hand by its top.</summary>
    public static HeldItem FromTemplate(Template<Node> template, Node parent, float height)
    {
        var bag = template.Build();
        bag.GetAllInChildren<BoxCollider>(includeInactive: true).ForEach(collider => collider.Destroy());
        return Make(bag, parent, height, hangs: true);
    }

    public void Show()
    {
        Node.Active = true;
        Tweens.Kill(Node);
        Node.PopIn(0.25f, to: new(size));
    }

    /// <summary>Pops up in a hand, and follows it from now on, facing where <paramref name="body"/> faces.</summary>
    public void Hold(Node hand, Node? forearm, Node? body, float side)
    {
        (this.hand, this.forearm, this.body, this.side) = (hand, forearm, body, side);
        Show();
        Follow();
    }

    /// <summary>Where it stands when it is not gripped.</summary>
    public void SetRest(Vector3 spot) => rest = spot;

    /// <summary>Moves between the hand and the rest point.</summary>
    public void Grip(bool inHand, float time, float delay)
    {
        Tweens.Kill(this);
        Tweens.To(this, () => grip, value => grip = value, inHand ? 1 : 0, time, Ease.InOutSine).Delayed(delay);
    }

    /// <summary>Leaves the hand for good and hops onto a table.</summary>
    public void PutDown(Vector3 spot, Node parent)
    {
        Tweens.Kill(this);
        Tweens.Kill(Node);
        hand = null;
        Node.Scale = size;
        Node.SetParent(parent, keepWorld: true);
        var turn = Quaternion.Euler(0, Node.Rotation.ToEuler().Y + Rng.Range(-40f, 40f), 0);
        Node.JumpToWorld(spot - turn.Rotate(LocalBottom * Node.WorldScale), 0.12f, PutDownTime, Ease.OutQuad);
        Node.TurnToWorld(turn, PutDownTime);
    }

    public void Bump()
    {
        Tweens.Complete(Node);
        Node.PunchScale(0.14f * size, 0.3f, 6, 0.6f);
    }

    protected override void LateUpdate() => Follow();

    private static HeldItem Make(Node look, Node parent, float height, bool hangs)
    {
        (look.LocalPosition, look.LocalRotation, look.Scale) = (Vector3.Zero, Quaternion.Identity, 1);
        var held = look.Add(new HeldItem { hangs = hangs, bounds = MeshRenderer.BoundsOf(look) ?? default });
        var ownHeight = held.bounds.Size.Y * parent.WorldScale.Y;
        held.size = ownHeight > 0.0001f ? height / ownHeight : 1;
        (look.Scale, look.Active) = (0, false);
        return parent.AddChild(held);
    }

    private void Follow()
    {
        if (hand == null)
            return;

        var forward = body?.Forward.Flat ?? Vector3.Zero;
        var facing = forward.LengthSquared() > 0.0001f ? Quaternion.Look(forward) : Quaternion.Identity;
        var scale = Node.WorldScale;
        var palm = hand.Position + 0.35f * (hand.Position - (forearm ?? hand).Position);
        var beside = new Vector3(side * 1.1f, 0, 0.3f) * bounds.Extents.X * scale.X;
        var position = palm + facing.Rotate(beside - (hangs ? LocalTop : bounds.Center) * scale);
        if (rest is { } spot && grip < 1)
            position = Vector3.Lerp(spot - facing.Rotate(LocalBottom * scale), position, Maths.Clamp01(grip));
        (Node.Position, Node.Rotation) = (position, facing);
    }
}
