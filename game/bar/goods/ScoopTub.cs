namespace Cafe;

/// <summary>A tub of ice cream. A tap scoops onto the good that needs it, or starts a new one for the scoop.</summary>
public sealed class ScoopTub : BarStation
{
    public required ToppingData Flavor { get; init; }

    /// <summary>What a scoop can start: the cone, the cup, the affogato.</summary>
    public IReadOnlyList<BakedData> Products { get; init; } = [];

    /// <summary>The model of each product, in the same order.</summary>
    public IReadOnlyList<Template<BakedGood>> Templates { get; init; } = [];

    /// <summary>The top of each product's stack, in the same order. A new one comes from there, and it dips.</summary>
    public IReadOnlyList<Node> Sources { get; init; } = [];

    /// <summary>The ice cream in the tub, which the scoop comes off and which dips.</summary>
    public Node? Surface { get; init; }

    /// <summary>The scoop in flight, already in the flavour's colour.</summary>
    public Mesh? ScoopMesh { get; init; }

    public Material? ScoopMaterial { get; init; }

    public float ScoopScale { get; init; } = 1;

    public bool Starts(MenuItemData? item) => Products.Contains(item);

    public bool Use()
    {
        if (Day.Making is not { } counter)
            return false;
        if (!Day.Progress.IsUnlocked(Flavor))
            return Reject("bar.locked");

        if (counter.Target(Flavor, out var reason) is { } good)
        {
            good.AddTopping(Flavor);
            Scoop(good);
            return true;
        }

        var index = counter.NextNew(Flavor, Products);
        if (index < 0 || index >= Templates.Count || index >= Sources.Count)
            return Reject(reason!);
        if (counter.Start(Products[index], Templates[index], Sources[index].Position, Flavor, Scoop) == null)
            return Reject("bar.board_full");

        Feedback.Play(Config.Pickup);
        BarFeedback.Squash(Sources[index], 0.1f);
        return true;
    }

    protected override void OnTap()
    {
        // One for each scoop still to go on a good, or to start one.
        if (!Waits())
            Use();
        else if (Day.Making is { } counter && counter.StillToDo(Flavor, Starts) is var most
            && !Day.Keep(this, () => !Waits(), () => Use(), CafeDay.KeepSeconds, most: most))
            Reject(counter.WhySpare(Flavor, promised: most));
    }

    private bool Waits() => Day.Making?.OnlyWaits(Flavor) ?? false;

    private void Scoop(BakedGood good)
    {
        if (Surface != null)
            BarFeedback.Squash(Surface, 0.15f);
        Feedback.Play(Config.Drop, 0.85f);

        var scoop = BarMotion.Piece("FlyingScoop", Day.CupRoot, ScoopMesh, ScoopMaterial);
        (scoop.Scale, scoop.Position) = (ScoopScale, (Surface ?? Node).Position);
        Tweens.Sequence(this)
            .Then(scoop.JumpToWorld(good.ScoopAt, 0.4f, 0.34f, Ease.OutQuad))
            .OnComplete(() => Land(good))
            .OnKill(scoop.Destroy);
    }

    private void Land(BakedGood good)
    {
        if (!good.Exists())
            return;
        good.ShowTopping(Flavor, 0.1f);
        Feedback.Play(Config.Drop, 1.1f);
        Feedback.Haptic(HapticType.Light);
        Day.NudgeWanting(good.Data, good.Toppings);
    }
}
