namespace Cafe;

/// <summary>A crate of one fruit. A tap throws a piece into the blender that needs it, starting a smoothie if need be.</summary>
public sealed class FruitCrate : BarStation
{
    private const float FlightTime = 0.42f;

    public required ToppingData Fruit { get; init; }

    /// <summary>The piece on top of the pile, with its origin at its middle. A copy of it flies, and lands at half the size.</summary>
    public required Node Pick { get; init; }

    /// <summary>The smoothies that this crate can start.</summary>
    public IReadOnlyList<BakedData> Products { get; init; } = [];

    /// <summary>The cup of each product, in the same order.</summary>
    public IReadOnlyList<Template<BakedGood>> Cups { get; init; } = [];

    public bool Starts(MenuItemData? item) => Products.Contains(item);

    public bool Use()
    {
        if (Day.Making is not { } counter)
            return false;
        if (!Day.Progress.IsUnlocked(Fruit))
            return Reject("bar.locked");
        if (counter.BlenderFor(Fruit, Products, Cups, out var reason) is not { } blender)
            return Reject(reason!);

        blender.Add(Fruit);
        Toss(blender);
        return true;
    }

    protected override void OnTap() => Use();

    private void Toss(SmoothieBlender blender)
    {
        BarFeedback.Squash(Pick, 0.12f);
        Feedback.Play(Config.Pickup);

        var batch = blender.Batch;
        var piece = BarMotion.Copy(Pick, Day.CupRoot);
        Tweens.Sequence(this)
            .Then(piece.JumpToWorld(blender.Contents.Position + Rng.InSphere * 0.02f, 0.5f, FlightTime, Ease.OutQuad))
            .Join(piece.TurnTo(new Vector3(Rng.Range(-180f, 180f), Rng.Range(-180f, 180f), 0), FlightTime))
            .Join(piece.ScaleTo(piece.LocalScale / 2, FlightTime, Ease.InQuad))
            .OnComplete(() => Feedback.Haptic(HapticType.Light))
            .OnKill(() => blender.Landed(piece, batch));
    }
}
