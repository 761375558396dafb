namespace Cafe;

/// <summary>A stack of lids or sleeves. A tap sends one to the cup that needs it.</summary>
public sealed class ToppingStack : BarStation
{
    private readonly Node? top;

    public required ToppingData Topping { get; init; }

    /// <summary>Lids only: the one that flies to the cup.</summary>
    public Mesh? PieceMesh { get; init; }

    public Material? PieceMaterial { get; init; }

    public float PieceScale { get; init; } = 0.88f;

    /// <summary>The top piece, which dips when one is taken; the stack's own node when not given.</summary>
    public Node Top { get => top ?? Node; init => top = value; }

    public bool IsLid => Topping.Kind == ToppingKind.Lid;

    /// <summary>Puts the topping on with no flight, if the cup wants it now.</summary>
    public bool Drop(Cup? cup)
    {
        if (!cup.Exists() || !HasDay)
            return false;
        if (IsLid ? !Day.WantsLidNow(cup, Topping) : !cup.CanTake(Topping) || !Day.NeedsTopping(cup.Drink, cup.Toppings, Topping))
            return false;

        cup.AddTopping(Topping);
        cup.ShowTopping(Topping, 0.3f);
        return true;
    }

    /// <summary>The cup that a tap would send one to, or the text key of the <paramref name="reason"/> why there is none.</summary>
    public Cup? Target(out string? reason) => IsLid ? Day.LidTarget(Topping, out reason) : Day.ToppingTarget(Topping, out reason);

    protected override void OnTap()
    {
        if (!Day.Progress.IsUnlocked(Topping))
            Reject("bar.locked");
        else if (Target(out var reason) is { } cup)
            SendTo(cup);
        else
            Reject(reason!);
    }

    private void SendTo(Cup cup)
    {
        cup.AddTopping(Topping);
        if (top != null)
            BarFeedback.Squash(top, 0.08f);
        Feedback.Play(Config.Pickup);

        var from = Top.Position + Vector3.Up * 0.05f;
        if (IsLid)
        {
            FlyLid(cup, from);
            return;
        }

        cup.SlideSleeveOn(from);
        Feedback.Haptic(HapticType.Light);
    }

    private void FlyLid(Cup cup, Vector3 from)
    {
        var lid = BarMotion.Piece("FlyingLid", Day.CupRoot, PieceMesh, PieceMaterial);
        (lid.Scale, lid.Position) = (PieceScale, from);
        Tweens.Sequence(this)
            .Then(lid.JumpToWorld(cup.RestingBrim + cup.Node.Up * 0.12f, 0.35f, 0.32f, Ease.OutQuad))
            .OnComplete(() => SnapOn(cup))
            .OnKill(lid.Destroy);
    }

    private void SnapOn(Cup cup)
    {
        if (!cup.Exists())
            return;
        cup.ShowTopping(Topping, 0.25f);
        Feedback.Haptic(HapticType.Light);
        Tweens.After(this, 0.18f, () => Feedback.Play(Config.LidSnap ?? Config.Drop)).Unscaled();
    }
}
